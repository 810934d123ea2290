using System.Text;

namespace Murrowen.Model.Json;

/// <summary>A JSON object whose members keep the order in which they were first added.</summary>
public sealed class JSONObject : JSONNode
{
    private readonly List<KeyValuePair<string, JSONNode>> _members = [];
    private readonly Dictionary<string, int> _index = [];

    /// <inheritdoc/>
    public override bool IsObject => true;

    /// <inheritdoc/>
    public override IReadOnlyList<JSONNode> Children => [.. _members.Select(m => m.Value)];

    /// <summary>The members in order.</summary>
    public IReadOnlyList<KeyValuePair<string, JSONNode>> Members => _members;

    /// <inheritdoc/>
    public override string Value => ToString();

    /// <inheritdoc/>
    public override JSONNode? this[string key] => _index.TryGetValue(key, out var at) ? _members[at].Value : null;

    /// <summary>Sets a member; a repeated key replaces the earlier value in its place.</summary>
    public void Add(string key, JSONNode value)
    {
        if (_index.TryGetValue(key, out var at))
        {
            _members[at] = new(key, value);
            return;
        }

        _index[key] = _members.Count;
        _members.Add(new(key, value));
    }

    /// <inheritdoc/>
    public override void WriteTo(StringBuilder output)
    {
        output.Append('{');
        for (var i = 0; i < _members.Count; i++)
        {
            if (i > 0)
            {
                output.Append(',');
            }

            JSONWriter.WriteString(_members[i].Key, output);
            output.Append(':');
            _members[i].Value.WriteTo(output);
        }

        output.Append('}');
    }
}
