using System.Globalization;
using System.Text;
using Murrowen.Model.Json;
using Murrowen.Runtime;

namespace Murrowen.Model;

public abstract partial class AbstractModel
{
    // Set while a blank model is made: its constructor's load reads nothing.
    [ThreadStatic]
    private static bool _readingNoFiles;

    /// <summary>The full path where a load kept the file's original bytes (damaged or repaired), or none.</summary>
    public string? KeptAsideAs { get; private set; }

    /// <summary>True when the file exists but could not be read: this model does not write over it.</summary>
    public bool CannotRead(FilePath filename) => _unreadableFiles.Contains(filename.path);

    /// <summary>Loads the class's default file.</summary>
    public virtual void Load() => Load(DefaultFilename);

    /// <summary>
    /// Reads the file and applies it. A missing or empty file changes nothing. A damaged file
    /// (malformed JSON, not an object, too deep, too large, not UTF-8) changes nothing either: it is kept beside
    /// its old name and the log says which file and why, so the game goes on with the defaults.
    /// </summary>
    public virtual void Load(FilePath filename)
    {
        if (_readingNoFiles)
        {
            return;
        }

        try
        {
            var (text, unreadable) = ReadFile(filename);
            if (unreadable)
            {
                _unreadableFiles.Add(filename.path);
                return;
            }

            _unreadableFiles.Remove(filename.path);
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
            FillMissingTexts();
            KeepInRange();
            if (IsPlayersFile)
            {
                KeepIfRepaired(filename, node);
            }
        }
        catch (JSONParseException exception)
        {
            KeepDamaged(filename, exception);
        }
    }

    /// <summary>Makes a model as its constructor does but reading no file: its starting values, to see what a file's content would become.</summary>
    public static T Blank<T>(Func<T> create)
        where T : AbstractModel
    {
        _readingNoFiles = true;
        try
        {
            return create();
        }
        finally
        {
            _readingNoFiles = false;
        }
    }

    /// <summary>
    /// Applies a file's JSON object as a load does (conversions, ranges) and returns the keys the
    /// game would repair in it; on a <see cref="Blank{T}"/> model, what reading a file of that
    /// content would repair. None when the game would read it as it stands.
    /// </summary>
    public List<string> RepairsOf(JSONNode node)
    {
        Load(node);
        FillMissingTexts();
        KeepInRange();
        return FileRepairs.Find(node, SerializeJSONNode());
    }

    /// <summary>
    /// Brings every value a file gave into the range the game's rules take (caps, the steppers'
    /// ranges, known codes). Runs after a file was applied, before the repair check, so a value
    /// moved into range counts as repaired and the original is kept aside. Does nothing here.
    /// </summary>
    protected virtual void KeepInRange()
    {
    }

    // A file without a text (or with null for it) reads as empty text, which the writer can write again.
    private void FillMissingTexts()
    {
        foreach (var property in Properties)
        {
            if (property.Type == typeof(string) && property.GetValue(this) is null)
            {
                property.SetValue(this, string.Empty);
            }
        }
    }

    private void KeepIfRepaired(FilePath filename, JSONNode read)
    {
        var repaired = FileRepairs.Find(read, SerializeJSONNode());
        if (repaired.Count == 0 || RepairedThisStart.Contains(filename.getFullPath()))
        {
            return;
        }

        try
        {
            var keptAs = FileManager.KeepRepaired(filename);
            KeptAsideAs = keptAs;
            RepairedThisStart.Add(filename.getFullPath());
            Log.Error($"File repaired. filename = {filename}, kept as {Path.GetFileName(keptAs)}, repaired keys = {string.Join(", ", repaired)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _unreadableFiles.Add(filename.path);
            Log.Error($"File repaired. filename = {filename}, repaired keys = {string.Join(", ", repaired)}; the original could not be kept aside, so the file is not written over: {exception.Message}");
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

    /// <summary>The file's text: none when it does not exist, empty after a read failure (logged).</summary>
    /// <exception cref="JSONParseException">The file is too large or not UTF-8 text.</exception>
    public static string? LoadFromFile(FilePath filename)
    {
        var (text, unreadable) = ReadFile(filename);
        return unreadable ? string.Empty : text;
    }

    /// <summary>The file's text (none when it does not exist), and whether reading it failed (logged).</summary>
    /// <exception cref="JSONParseException">The file is too large or not UTF-8 text.</exception>
    private static (string? Text, bool Unreadable) ReadFile(FilePath filename)
    {
        try
        {
            return (FileManager.Load(filename), false);
        }
        catch (DecoderFallbackException exception)
        {
            throw new JSONParseException("The file is not UTF-8 text.", exception);
        }
        catch (InvalidDataException exception)
        {
            throw new JSONParseException($"The file is too large: {exception.Message}.", exception);
        }
        catch (Exception exception) when (exception is not JSONParseException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "File load error. filename = {0}, error message = {1} \n {2}", filename, exception.Message, exception.StackTrace));
            return (null, true);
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

    private void KeepDamaged(FilePath filename, JSONParseException reason)
    {
        try
        {
            var keptAs = FileManager.KeepDamaged(filename);
            KeptAsideAs = keptAs;
            Log.Error($"File damaged. filename = {filename}, kept as {Path.GetFileName(keptAs)}, error message = {reason.Message}");
        }
        catch (Exception exception)
        {
            _unreadableFiles.Add(filename.path);
            Log.Error($"File damaged. filename = {filename}, error message = {reason.Message}; it could not be kept aside, so it is not written over: {exception.Message}");
        }
    }
}
