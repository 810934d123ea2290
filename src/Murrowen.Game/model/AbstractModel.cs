using System.Globalization;
using Murrowen.Model.Json;
using Murrowen.Runtime;

namespace Murrowen.Model;

/// <summary>
/// Base of every model: maps the class's persisted properties to and from one compact JSON
/// file in the data directory. Every scalar is written as a JSON string; reading is lenient.
/// </summary>
public abstract partial class AbstractModel : IModel
{
    /// <summary>Model files larger than this are treated as damaged rather than read into memory.</summary>
    public const long MaxFileBytes = SafeFile.MaxReadBytes;

    private readonly HashSet<string> _unreadableFiles = new(StringComparer.Ordinal);

    static AbstractModel() => ProcessState.OnReset(RepairedThisStart.Clear);

    // The files whose original was copied aside in this start: one copy each, not one per load.
    private static HashSet<string> RepairedThisStart { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// True for the player's own files (profile, histories, exercise settings): when reading one had
    /// to repair anything, its original bytes are copied aside before anything can write over them.
    /// </summary>
    protected virtual bool IsPlayersFile => false;

    /// <summary>The file name that the parameterless <see cref="Load()"/> and <see cref="SaveForFile()"/> use.</summary>
    protected virtual FilePath DefaultFilename => string.Empty;

    /// <summary>The class's persisted properties in declaration order.</summary>
    protected virtual IReadOnlyList<PersistedProperty> Properties => [];

    /// <summary>Why the last save did not reach the disk, in words a player reads; none when it did (or nothing was saved yet).</summary>
    public string? SaveFailure { get; private set; }

    /// <summary>Saves to the class's default file.</summary>
    public virtual void SaveForFile() => SaveForFile(DefaultFilename);

    /// <summary>
    /// Writes <see cref="Serialize"/> to the file; a failure is logged and the previous file stays.
    /// A file this model could not read is left alone too: the model holds defaults, not its contents.
    /// </summary>
    public virtual void SaveForFile(FilePath filename)
    {
        if (_unreadableFiles.Contains(filename.path))
        {
            SaveFailure = $"{filename} could not be read, so it is not written over.";
            Log.Error($"File save skipped. filename = {filename}, the file could not be read and would lose what it holds");
            FileManager.ReportSkippedSave(filename);
            return;
        }

        try
        {
            FileManager.Save(filename, Serialize(), FileManager.BackupScope.NoAction);
            SaveFailure = null;
        }
        catch (Exception exception)
        {
            SaveFailure = exception.Message;
            Log.Error(string.Format(CultureInfo.InvariantCulture, "File save error. filename = {0}, error message = {1} \n {2}", filename, exception.Message, exception.StackTrace));
        }
    }

    /// <summary>The compact JSON text of the persisted properties.</summary>
    public virtual string Serialize() => SerializeJSONNode().ToString();

    /// <summary>One key per persisted property, in table order.</summary>
    public virtual JSONObject SerializeJSONNode()
    {
        var node = new JSONObject();
        foreach (var property in Properties)
        {
            node.Add(property.Name, PropertyToJSON(property));
        }

        return node;
    }

    /// <summary>The JSON form of one property: a nested model as an object, a list of models as an array, anything else as a string.</summary>
    /// <exception cref="InvalidOperationException">A text property holds no text.</exception>
    public virtual JSONNode PropertyToJSON(PersistedProperty property)
    {
        var value = property.GetValue(this);
        switch (value)
        {
            case AbstractModel model:
                return model.SerializeJSONNode();
            case IEnumerable<AbstractModel> models:
                var list = new JSONArray();
                foreach (var entry in models)
                {
                    list.Add(entry.SerializeJSONNode());
                }

                return list;
            case string text:
                return new JSONString(text);
            case Array array:
                var elements = new JSONArray();
                foreach (var element in array)
                {
                    elements.Add(new JSONString(JSONConvert.ToText(element)));
                }

                return elements;
            case null when property.Type == typeof(string):
                throw new InvalidOperationException($"{property.Name} holds no text.");
            case null:
                return JSONToken.Null;
            default:
                return new JSONString(JSONConvert.ToText(value));
        }
    }

    /// <summary>Does nothing in the base class.</summary>
    public virtual void Reset()
    {
    }
}
