using System.Text;

namespace Murrowen.Model.Json;

/// <summary>A bare number, <c>true</c>, <c>false</c> or <c>null</c>, kept as written.</summary>
public sealed class JSONToken : JSONNode
{
    private readonly bool _isNumber;

    private JSONToken(string text, bool isNumber)
    {
        Value = text;
        _isNumber = isNumber;
    }

    /// <summary>The bare <c>null</c>.</summary>
    public static JSONToken Null { get; } = new("null", false);

    /// <inheritdoc/>
    public override string Value { get; }

    /// <inheritdoc/>
    public override bool IsNull => ReferenceEquals(this, Null);

    /// <inheritdoc/>
    public override bool IsNumber => _isNumber;

    /// <summary>A bare number as written.</summary>
    public static JSONToken Number(string text) => new(text, true);

    /// <summary>A bare boolean.</summary>
    public static JSONToken Bool(bool value) => new(value ? "true" : "false", false);

    /// <inheritdoc/>
    public override void WriteTo(StringBuilder output) => output.Append(Value);
}
