using Murrowen.Model.Json;

namespace Murrowen.Model;

/// <summary>One persisted property of a model class: its JSON key, its type, its accessors and optional file hook.</summary>
public sealed class PersistedProperty
{
    private readonly Func<AbstractModel, object?> _getter;
    private readonly Action<AbstractModel, object?> _setter;

    internal PersistedProperty(string name, Type type, Func<AbstractModel, object?> getter, Action<AbstractModel, object?> setter, Action<AbstractModel, JSONNode>? fileHook)
    {
        Name = name;
        Type = type;
        _getter = getter;
        _setter = setter;
        FileHook = fileHook;
    }

    /// <summary>The property's name, which is also its JSON key.</summary>
    public string Name { get; }

    /// <summary>The property's type.</summary>
    public Type Type { get; }

    /// <summary>The "Set{Name}FromFile" operation that takes the JSON value instead of the loader, if the class has one.</summary>
    internal Action<AbstractModel, JSONNode>? FileHook { get; }

    /// <summary>Reads the property of a model.</summary>
    public object? GetValue(AbstractModel model) => _getter(model);

    /// <summary>Writes the property of a model (a private setter included).</summary>
    public void SetValue(AbstractModel model, object? value) => _setter(model, value);
}
