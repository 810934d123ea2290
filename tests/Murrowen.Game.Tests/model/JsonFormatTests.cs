/*
 * Pins the contract of the JSON reader and writer that the models' files depend on. Strings go
 * through JSONString and back through JSONParser, lenient and malformed texts go straight to the
 * parser, and the conversion tests pass one parsed element to JSONConvert. The expected values
 * separate bare from quoted input, because the parser keeps both as text and only a flag tells
 * them apart. No state is shared between the tests.
 */
using Murrowen.Model.Json;

namespace Murrowen.Game.Tests.Model;

[Collection(WithoutEngine.Name)]
public sealed class JsonFormatTests
{
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("say \"hi\"", "\"say \\\"hi\\\"\"")]
    [InlineData("back\\slash/", "\"back\\\\slash/\"")]
    [InlineData("line\nfeed\rreturn\ttab\bback\fform", "\"line\\nfeed\\rreturn\\ttab\\bback\\fform\"")]
    [InlineData("\u0001\u001f\u007f", "\"\\u0001\\u001F\u007f\"")]
    [InlineData("Jürgen 勇者 🏋", "\"Jürgen 勇者 🏋\"")]
    public void Strings_are_escaped_exactly_and_read_back_unchanged(string text, string written)
    {
        var json = new JSONString(text).ToString();

        Assert.Equal(written, json);
        Assert.Equal(text, JSONParser.Parse(json).Value);
    }

    /// <summary>
    /// Value keeps the spelling of the source, so -1.5e2 is not turned into -150, and a bare word
    /// such as big is accepted as text. The last case is an array with a trailing comma: it parses,
    /// and looking up a key in it gives null.
    /// </summary>
    [Theory]
    [InlineData("{\"Rep\":12}", "12", true)]
    [InlineData("{\"Rep\":\"12\"}", "12", false)]
    [InlineData("{ Rep : 12 }", "12", true)]
    [InlineData("{\"Rep\": big ,\"x\":1}", "big", false)]
    [InlineData("\uFEFF{\"Rep\":-1.5e2}", "-1.5e2", true)]
    [InlineData("{\"Rep\":true}", "true", false)]
    [InlineData("{\"Rep\":\"null\"}", "null", false)]
    [InlineData("[1,2,]", null, false)]
    public void The_reader_takes_bare_and_quoted_values_and_unquoted_tokens_as_text(string text, string? rep, bool bareNumber)
    {
        var node = JSONParser.Parse(text);

        Assert.Equal(rep, node["Rep"]?.Value);
        Assert.Equal(bareNumber, node["Rep"]?.IsNumber ?? false);
    }

    [Fact]
    public void A_bare_null_is_null_and_a_quoted_one_is_text()
    {
        var node = JSONParser.Parse("{\"a\":null,\"b\":\"null\"}");

        Assert.True(node["a"]!.IsNull);
        Assert.False(node["b"]!.IsNull);
    }

    /// <summary>
    /// The balanced brackets one level past MaxDepth are well formed, so only the depth limit can
    /// reject them. The 100,000 open brackets guard the process itself: a stack overflow in .NET
    /// cannot be caught and would end the whole test run.
    /// </summary>
    public static TheoryData<string> MalformedTexts => new()
    {
        "{\"a\":",
        "{\"a\":\"x}",
        "{\"a\" 1}",
        "[1 2]",
        "{\"a\": big one }",
        "{\"a\":1}}",
        "{\"a\":\"x\\u12\"}",
        "\0\0\0\0",
        "{\"a\":1\u0007}",
        new string('[', JSONParser.MaxDepth + 1) + new string(']', JSONParser.MaxDepth + 1),
        new string('[', 100_000),
    };

    [Theory]
    [MemberData(nameof(MalformedTexts))]
    public void Malformed_or_too_deep_text_is_rejected_without_overflowing(string text) =>
        Assert.Throws<JSONParseException>(() => JSONParser.Parse(text));

    [Fact]
    public void Nesting_up_to_the_limit_is_read()
    {
        var text = new string('[', JSONParser.MaxDepth) + new string(']', JSONParser.MaxDepth);

        Assert.True(JSONParser.Parse(text).IsArray);
    }

    /// <summary>
    /// Out-of-range numbers clamp to the int limits, while NaN and the infinities give 0 instead of
    /// clamping. "1,5" gives 0, so a comma counts neither as a decimal point nor as a group
    /// separator.
    /// </summary>
    [Theory]
    [InlineData("\"12.9\"", 12)]
    [InlineData("\"-3.5\"", -3)]
    [InlineData("\"abc\"", 0)]
    [InlineData("\"\"", 0)]
    [InlineData("\" 7 \"", 7)]
    [InlineData("\"1e2\"", 100)]
    [InlineData("\"+4\"", 4)]
    [InlineData("\"1,5\"", 0)]
    [InlineData("12.9", 12)]
    [InlineData("true", 0)]
    [InlineData("\"1e20\"", int.MaxValue)]
    [InlineData("\"-1e20\"", int.MinValue)]
    [InlineData("\"NaN\"", 0)]
    [InlineData("\"Infinity\"", 0)]
    [InlineData("\"-Infinity\"", 0)]
    [InlineData("\"∞\"", 0)]
    public void Integers_read_as_decimal_numbers_truncated_toward_zero(string value, int expected) =>
        Assert.Equal(expected, JSONConvert.ToInt(Element(value)));

    /// <summary>
    /// 9007199254740993 is 2^53 + 1, which a double cannot hold; a detour through double would
    /// return 9007199254740992. A bare 12.9 truncates to 12, but the same text in quotes is no
    /// whole number and gives 0.
    /// </summary>
    [Theory]
    [InlineData("12.9", 12L)]
    [InlineData("-12.9", -12L)]
    [InlineData("9007199254740993", 9007199254740993L)]
    [InlineData("\"9007199254740993\"", 9007199254740993L)]
    [InlineData("\" -42 \"", -42L)]
    [InlineData("\"12.9\"", 0L)]
    [InlineData("\"abc\"", 0L)]
    public void Long_integers_truncate_bare_numbers_and_read_quoted_ones_as_whole_numbers(string value, long expected) =>
        Assert.Equal(expected, JSONConvert.ToLong(Element(value)));

    /// <summary>
    /// Only the word false in any case and the empty string read as false here; "0" is ordinary
    /// text and therefore true.
    /// </summary>
    [Theory]
    [InlineData("\"TRUE\"", true)]
    [InlineData("\"False\"", false)]
    [InlineData("false", false)]
    [InlineData("\"yes\"", true)]
    [InlineData("\"0\"", true)]
    [InlineData("\"\"", false)]
    public void Booleans_read_true_and_false_in_any_case_other_text_as_true(string value, bool expected) =>
        Assert.Equal(expected, JSONConvert.ToBool(Element(value)));

    [Theory]
    [InlineData("\"0.4\"", 0.4f)]
    [InlineData("1", 1f)]
    [InlineData("\"x\"", 0f)]
    public void Floats_read_as_decimal_numbers_in_single_precision(string value, float expected) =>
        Assert.Equal(expected, JSONConvert.ToFloat(Element(value)));

    /// <summary>
    /// Wraps the value in an array so that it is parsed as an element, keeping the difference
    /// between a bare and a quoted value, and then takes that one child.
    /// </summary>
    private static JSONNode Element(string value) => JSONParser.Parse($"[{value}]").Children[0];
}
