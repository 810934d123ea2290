using System.Collections;
using Murrowen.Model.Json;

namespace Murrowen.Model;

/// <summary>
/// The persisted properties of a model class in declaration order, which is also the key order
/// of its file. Written as a collection initializer, one line per property:
/// <c>{ nameof(Set), m =&gt; m.Set, (m, v) =&gt; m.Set = v }</c>, with a fourth element for a file hook.
/// </summary>
public sealed class PropertyTable<TModel> : IReadOnlyList<PersistedProperty>
    where TModel : AbstractModel
{
    private readonly List<PersistedProperty> _properties = [];

    /// <inheritdoc/>
    public int Count => _properties.Count;

    /// <inheritdoc/>
    public PersistedProperty this[int index] => _properties[index];

    /// <summary>Adds a property with its getter, setter and optional file hook.</summary>
    public void Add<TValue>(string name, Func<TModel, TValue> get, Action<TModel, TValue> set, Action<TModel, JSONNode>? fromFile = null) =>
        _properties.Add(new PersistedProperty(
            name,
            typeof(TValue),
            model => get((TModel)model),
            (model, value) => set((TModel)model, (TValue)value!),
            fromFile is null ? null : (model, node) => fromFile((TModel)model, node)));

    /// <inheritdoc/>
    public IEnumerator<PersistedProperty> GetEnumerator() => _properties.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
