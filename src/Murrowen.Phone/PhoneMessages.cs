using System.Numerics;
using System.Text.Json;

namespace Murrowen.Phone;

/// <summary>
/// Reads the page's text messages, <c>{"t":"motion","x":..,"y":..,"z":..}</c> in g and
/// <c>{"t":"tap"}</c>; anything else (not JSON, another type, a missing, non-finite or absurd
/// number) is refused with the reason, for the count the log gives.
/// </summary>
internal static class PhoneMessages
{
    /// <summary>The most a reading may be on one axis: phones measure up to 8 or 16 g, beyond that a value is made up.</summary>
    public const float MaxG = 16f;

    /// <summary>The reason given for text that is not one JSON object.</summary>
    public const string Malformed = "malformed";

    /// <summary>The reason given for a well-formed message the game has no use for.</summary>
    public const string Unusable = "unusable";

    /// <summary>The reason given for a reading out of range or not a finite number.</summary>
    public const string Absurd = "absurd reading";

    /// <summary>Reads one message, or says why it cannot be used.</summary>
    public static bool TryRead(ReadOnlySpan<byte> utf8, out PhoneMessage message, out string reason)
    {
        message = default;
        string? type = null;
        double? x = null, y = null, z = null;
        try
        {
            var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = 2 });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                reason = Malformed;
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString();
                reader.Read();
                switch (name)
                {
                    case "t" when reader.TokenType == JsonTokenType.String:
                        type = reader.GetString();
                        break;
                    case "x":
                        x = Number(ref reader);
                        break;
                    case "y":
                        y = Number(ref reader);
                        break;
                    case "z":
                        z = Number(ref reader);
                        break;
                    default:
                        reader.Skip();
                        break;
                }
            }

            // Nothing may follow the object.
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            {
                reason = Malformed;
                return false;
            }
        }
        catch (JsonException)
        {
            reason = Malformed;
            return false;
        }

        switch (type)
        {
            case "tap":
                message = new PhoneMessage(PhoneMessageKind.Tap, default);
                reason = string.Empty;
                return true;
            case "motion" when Plausible(x) && Plausible(y) && Plausible(z):
                message = new PhoneMessage(PhoneMessageKind.Motion, new Vector3((float)x!.Value, (float)y!.Value, (float)z!.Value));
                reason = string.Empty;
                return true;
            case "motion":
                reason = Absurd;
                return false;
            default:
                reason = Unusable;
                return false;
        }
    }

    private static double? Number(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var value) ? value : null;

    private static bool Plausible(double? value) => value is { } v && double.IsFinite(v) && Math.Abs(v) <= MaxG;
}
