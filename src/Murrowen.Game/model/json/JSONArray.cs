/*
 * Holds child nodes in the order they were added and writes them without whitespace, each child
 * appending its own text to the one shared builder.
 */
using System.Text;

namespace Murrowen.Model.Json;

/// <summary>A JSON array.</summary>
public sealed class JSONArray : JSONNode
{
    private readonly List<JSONNode> _elements = [];

    /// <inheritdoc/>
    public override bool IsArray => true;

    /// <inheritdoc/>
    public override IReadOnlyList<JSONNode> Children => _elements;

    /// <inheritdoc/>
    public override string Value => ToString();

    /// <summary>Appends an element.</summary>
    public void Add(JSONNode element) => _elements.Add(element);

    /// <inheritdoc/>
    public override void WriteTo(StringBuilder output)
    {
        output.Append('[');
        for (var i = 0; i < _elements.Count; i++)
        {
            // The comma precedes each element but the first, so two elements give [a,b] and an
            // empty array gives [].
            if (i > 0)
            {
                output.Append(',');
            }

            _elements[i].WriteTo(output);
        }

        output.Append(']');
    }
}
