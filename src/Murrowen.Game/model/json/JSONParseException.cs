namespace Murrowen.Model.Json;

/// <summary>Raised when a text cannot be read as the game's JSON, or a value does not fit its property.</summary>
public sealed class JSONParseException : FormatException
{
    /// <summary>Makes the failure with its reason.</summary>
    public JSONParseException(string message)
        : base(message)
    {
    }

    /// <summary>Makes the failure with its reason and cause.</summary>
    public JSONParseException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>Makes the failure without a reason.</summary>
    public JSONParseException()
    {
    }
}
