using Murrowen.Model.Json;

namespace Murrowen.Model;

/// <summary>
/// Finds what the lenient reader changed in a file: every key of the file whose value the model's
/// own writer would write differently (ignored, converted or clamped), so the original can be
/// kept before a save replaces the only copy.
/// </summary>
public static class FileRepairs
{
    /// <summary>The paths ("Datas[2].Rep") of the values in <paramref name="read"/> that <paramref name="written"/> does not hold alike.</summary>
    public static List<string> Find(JSONNode read, JSONNode written)
    {
        var repaired = new List<string>();
        Compare(read, written, string.Empty, repaired);
        return repaired;
    }

    private static void Compare(JSONNode read, JSONNode? written, string path, List<string> repaired)
    {
        if (written is null)
        {
            repaired.Add(path);
        }
        else if (read is JSONObject readObject)
        {
            CompareMembers(readObject, written, path, repaired);
        }
        else if (read.IsArray)
        {
            CompareElements(read, written, path, repaired);
        }
        else if (!read.IsNull && (written.IsObject || written.IsArray || !SameScalar(read.Value, written.Value)))
        {
            repaired.Add(path);
        }
    }

    private static void CompareMembers(JSONObject read, JSONNode written, string path, List<string> repaired)
    {
        if (!written.IsObject)
        {
            repaired.Add(path);
            return;
        }

        foreach (var (key, value) in read.Members)
        {
            Compare(value, written[key], path.Length == 0 ? key : $"{path}.{key}", repaired);
        }
    }

    private static void CompareElements(JSONNode read, JSONNode written, string path, List<string> repaired)
    {
        if (!written.IsArray || written.Children.Count != read.Children.Count)
        {
            repaired.Add(path);
            return;
        }

        for (var i = 0; i < read.Children.Count; i++)
        {
            Compare(read.Children[i], written.Children[i], $"{path}[{i}]", repaired);
        }
    }

    // Booleans are written "True"/"False" but read in any case; anything else must read back as it stands.
    private static bool SameScalar(string read, string written) =>
        read == written || (written is "True" or "False" && read.Equals(written, StringComparison.OrdinalIgnoreCase));
}
