namespace Murrowen.Phone;

/// <summary>The phone's page (HTML, style and script of this project), read once from the assembly.</summary>
internal static class PhonePage
{
    private static readonly Dictionary<string, byte[]> Files = new(StringComparer.Ordinal);

    /// <summary>The bytes of one of the page's files.</summary>
    public static byte[] File(string name)
    {
        lock (Files)
        {
            if (!Files.TryGetValue(name, out var bytes))
            {
                using var stream = typeof(PhonePage).Assembly.GetManifestResourceStream("Page/" + name)
                    ?? throw new InvalidOperationException($"The phone page's file {name} is missing from the build.");
                using var copy = new MemoryStream();
                stream.CopyTo(copy);
                bytes = copy.ToArray();
                Files[name] = bytes;
            }

            return bytes;
        }
    }
}
