using System.Globalization;

namespace Murrowen.Counter;

/// <summary>What the count feedback components share: the whole part of a count value and its text.</summary>
internal static class CountFeedback
{
    /// <summary>The value truncated toward zero.</summary>
    public static int Whole(float value) => (int)value;

    /// <summary>A whole count as plain decimal text.</summary>
    public static string Text(int count) => count.ToString(CultureInfo.InvariantCulture);
}
