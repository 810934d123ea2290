using System.Globalization;

namespace Murrowen.Model.Json;

/// <summary>
/// Conversions of JSON values to the property types of the models. Numbers read the same bare
/// or quoted; text that is no number gives 0 instead of failing the load.
/// </summary>
public static class JSONConvert
{
    /// <summary>The value read as a decimal number (invariant culture), truncated toward zero; 0 when it is no finite number.</summary>
    public static int ToInt(JSONNode node)
    {
        var number = ToDouble(node);
        return double.IsFinite(number) ? (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue) : 0;
    }

    /// <summary>A bare number truncated toward zero; a quoted value read as a signed decimal integer; else 0.</summary>
    public static long ToLong(JSONNode node)
    {
        if (long.TryParse(node.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        if (!node.IsNumber)
        {
            return 0;
        }

        var number = ToDouble(node);
        return double.IsFinite(number) ? (long)Math.Clamp(Math.Truncate(number), long.MinValue, long.MaxValue) : 0;
    }

    /// <summary>The value read as a decimal number, narrowed to single precision; 0 when it is no number.</summary>
    public static float ToFloat(JSONNode node) => (float)ToDouble(node);

    /// <summary>The value read as a decimal number; 0 when it is no number.</summary>
    public static double ToDouble(JSONNode node) =>
        double.TryParse(node.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>"true" or "false" in any case give that value; other text gives true; empty text false.</summary>
    public static bool ToBool(JSONNode node) =>
        node.Value.Length > 0 && !node.Value.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>The value converted to a property type, or false when the type is not one the loader converts or a float is not finite.</summary>
    /// <exception cref="JSONParseException">An array type was given a value that is not an array.</exception>
    public static bool TryConvert(JSONNode node, Type type, out object? value)
    {
        if (type.IsArray && type.GetElementType() is { } element && IsScalar(element))
        {
            if (!node.IsArray)
            {
                throw new JSONParseException($"Expected an array, found {node}.");
            }

            var array = Array.CreateInstance(element, node.Children.Count);
            for (var i = 0; i < array.Length; i++)
            {
                array.SetValue(Scalar(node.Children[i], element), i);
            }

            value = array;
            return true;
        }

        value = IsScalar(type) ? Scalar(node, type) : null;
        if (value is float single && !float.IsFinite(single) || value is double number && !double.IsFinite(number))
        {
            // Infinity and NaN are no values: the property keeps what it holds.
            value = null;
            return false;
        }

        return IsScalar(type);
    }

    /// <summary>The text form a scalar is written with: invariant numbers, "True"/"False", strings as they are.</summary>
    public static string ToText(object value) => value switch
    {
        bool flag => flag ? "True" : "False",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    private static bool IsScalar(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double)
        || type == typeof(bool) || type == typeof(string);

    private static object Scalar(JSONNode node, Type type) =>
        type == typeof(int) ? ToInt(node)
        : type == typeof(long) ? ToLong(node)
        : type == typeof(float) ? ToFloat(node)
        : type == typeof(double) ? ToDouble(node)
        : type == typeof(bool) ? ToBool(node)
        : node.Value;
}
