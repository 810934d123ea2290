using System.Text;
using Murrowen.Model.Json;
using Murrowen.Runtime;

namespace Murrowen.Model;

/// <summary>
/// Base of every model: maps the class's persisted properties to and from one compact JSON
/// file in the data directory. Every scalar is written as a JSON string; reading is lenient.
/// </summary>
public abstract class AbstractModel : IModel
{
    /// <summary>Model files larger than this are treated as damaged rather than read into memory.</summary>
    public const long MaxFileBytes = 4 * 1024 * 1024;

    /// <summary>The file name that the parameterless <see cref="Load()"/> and <see cref="SaveForFile()"/> use.</summary>
    protected virtual FilePath DefaultFilename => string.Empty;

    /// <summary>The class's persisted properties in declaration order.</summary>
    protected virtual IReadOnlyList<PersistedProperty> Properties => [];

    /// <summary>Saves to the class's default file.</summary>
    public virtual void SaveForFile() => SaveForFile(DefaultFilename);

    /// <summary>Writes <see cref="Serialize"/> to the file; a failure is logged and the previous file stays.</summary>
    public virtual void SaveForFile(FilePath filename)
    {
        try
        {
            FileManager.Save(filename, Serialize(), FileManager.BackupScope.NoAction);
        }
        catch (Exception exception)
        {
            Log.Error(string.Format("File save error. filename = {0}, error message = {1} \n {2}", filename, exception.Message, exception.StackTrace));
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

    /// <summary>The JSON form of one property: a nested model as its text, a list of models as an array, anything else as a string.</summary>
    /// <exception cref="InvalidOperationException">A text property holds no text.</exception>
    public virtual JSONNode PropertyToJSON(PersistedProperty property)
    {
        var value = property.GetValue(this);
        switch (value)
        {
            case AbstractModel model:
                return new JSONString(model.Serialize());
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

    /// <summary>Loads the class's default file.</summary>
    public virtual void Load() => Load(DefaultFilename);

    /// <summary>
    /// Reads the file and applies it. A missing or empty file changes nothing. A damaged file
    /// (malformed JSON, not an object, too deep, too large, not UTF-8) changes nothing either: it is kept beside
    /// its old name and the log says which file and why, so the game goes on with the defaults.
    /// </summary>
    public virtual void Load(FilePath filename)
    {
        try
        {
            var text = LoadFromFile(filename);
            if (string.IsNullOrWhiteSpace(text))
            {
                return;
            }

            var node = JSONParser.Parse(text);
            if (!node.IsObject)
            {
                // Applying it would change nothing and the next save would overwrite what the player wrote.
                throw new JSONParseException("The file does not hold a JSON object.");
            }

            Load(node);
        }
        catch (JSONParseException exception)
        {
            KeepDamaged(filename, exception);
        }
    }

    /// <summary>
    /// Applies a parsed JSON object to the persisted properties named in it. Every value is
    /// converted before any is assigned, so a value that fails leaves the model unchanged.
    /// </summary>
    /// <exception cref="JSONParseException">A value does not fit its property.</exception>
    public virtual void Load(JSONNode node)
    {
        var assignments = new List<Action>();
        foreach (var property in Properties)
        {
            var hook = GetPropertySetter(property.Name);
            var value = node[property.Name];
            if (value is null || value.IsNull)
            {
                continue;
            }

            if (hook is not null)
            {
                assignments.Add(() => hook(value));
            }
            else if (JSONConvert.TryConvert(value, property.Type, out var converted))
            {
                assignments.Add(() => property.SetValue(this, converted));
            }
        }

        foreach (var assign in assignments)
        {
            assign();
        }
    }

    /// <summary>Does nothing in the base class.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>The file's text: none when it does not exist, empty after a read failure (logged).</summary>
    /// <exception cref="JSONParseException">The file is too large or not UTF-8 text.</exception>
    public static string? LoadFromFile(FilePath filename)
    {
        try
        {
            var info = new FileInfo(filename.getFullPath());
            if (info.Exists && info.Length > MaxFileBytes)
            {
                throw new JSONParseException($"The file holds {info.Length} bytes, more than the {MaxFileBytes} a model file may hold.");
            }

            return FileManager.Load(filename);
        }
        catch (DecoderFallbackException exception)
        {
            throw new JSONParseException("The file is not UTF-8 text.", exception);
        }
        catch (Exception exception) when (exception is not JSONParseException)
        {
            Log.Error(string.Format("File load error. filename = {0}, error message = {1} \n {2}", filename, exception.Message, exception.StackTrace));
            return string.Empty;
        }
    }

    /// <summary>The file hook "Set{propertyName}FromFile" of this model's class, or none.</summary>
    public Action<JSONNode>? GetPropertySetter(string propertyName)
    {
        var property = Properties.FirstOrDefault(p => p.Name == propertyName);
        return property?.FileHook is { } hook ? node => hook(this, node) : null;
    }

    /// <summary>Converts <paramref name="json"/> to the property's type and assigns it; other types are left unchanged.</summary>
    public void SetPropertyDefault(JSONNode json, PersistedProperty property)
    {
        if (JSONConvert.TryConvert(json, property.Type, out var value))
        {
            property.SetValue(this, value);
        }
    }

    private static void KeepDamaged(FilePath filename, JSONParseException reason)
    {
        try
        {
            var keptAs = FileManager.KeepDamaged(filename);
            Log.Error($"File damaged. filename = {filename}, kept as {Path.GetFileName(keptAs)}, error message = {reason.Message}");
        }
        catch (Exception exception)
        {
            Log.Error($"File damaged. filename = {filename}, error message = {reason.Message}; it could not be kept aside: {exception.Message}");
        }
    }
}
