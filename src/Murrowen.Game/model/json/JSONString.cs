using System.Text;

namespace Murrowen.Model.Json;

/// <summary>A text value: a quoted string, or an unquoted token that is no number, boolean or null.</summary>
public sealed class JSONString(string value) : JSONNode
{
    /// <inheritdoc/>
    public override string Value { get; } = value;

    /// <inheritdoc/>
    public override void WriteTo(StringBuilder output) => JSONWriter.WriteString(Value, output);
}
