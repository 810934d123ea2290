/*
 * Turns a text into a tree of JSONNode objects by recursive descent, in one forward pass over a
 * cursor that all the read methods share. Parse makes a new parser for each call, reads one value
 * and refuses leftovers. ReadValue picks a reader by the first character, and the object and array
 * readers call it again for their children, handing down the depth. ReadValue does not skip white
 * space itself, so its callers must do that first. Malformed input ends the whole parse with a
 * JSONParseException; no partial tree is returned.
 */
using System.Globalization;
using System.Text;

namespace Murrowen.Model.Json;

/// <summary>
/// The lenient reader of the game's files. Numbers, <c>true</c>, <c>false</c> and <c>null</c>
/// may be bare or quoted, and any other unquoted token is read as text. Nesting deeper than
/// <see cref="MaxDepth"/>, control characters outside strings and trailing text are rejected
/// as malformed, so a damaged file can neither overflow the stack nor pass for data.
/// </summary>
public sealed class JSONParser
{
    /// <summary>The deepest nesting of objects and arrays that is read.</summary>
    public const int MaxDepth = 64;

    /// <summary>
    /// Characters that end a bare token without a space, so in [12,ab] the tokens are 12 and ab.
    /// </summary>
    private const string Structural = ",:[]{}\"";
    private readonly string _text;
    private int _position;

    private JSONParser(string text) => _text = text;

    /// <summary>Parses a whole text into one value.</summary>
    /// <exception cref="JSONParseException">The text is not one readable value.</exception>
    public static JSONNode Parse(string text)
    {
        var parser = new JSONParser(text);
        parser.SkipWhiteSpace();
        var value = parser.ReadValue(0);
        parser.SkipWhiteSpace();
        // For "{} x" the cursor stands at 3 here, on the x, and the parse fails.
        if (parser._position < text.Length)
        {
            throw parser.Fail("unexpected text after the value");
        }

        return value;
    }

    private JSONNode ReadValue(int depth)
    {
        if (_position >= _text.Length)
        {
            throw Fail("unexpected end of text");
        }

        // The outermost container gets depth 1. A stray comma or closing bracket falls through to
        // ReadToken, which fails because its token is empty.
        return _text[_position] switch
        {
            '{' => ReadObject(depth + 1),
            '[' => ReadArray(depth + 1),
            '"' => new JSONString(ReadQuoted()),
            _ => ReadToken(),
        };
    }

    private JSONObject ReadObject(int depth)
    {
        Enter(depth);
        var result = new JSONObject();
        SkipWhiteSpace();
        // Testing for the brace before each key accepts both {} and a trailing comma, as in
        // {"a":1,}, while {,} fails for want of a key.
        while (!TryTake('}'))
        {
            var key = Peek() == '"' ? ReadQuoted() : ReadBare("a key");
            SkipWhiteSpace();
            Expect(':');
            SkipWhiteSpace();
            // Add replaces on a repeated key, so {"a":1,"a":2} yields one member holding 2.
            result.Add(key, ReadValue(depth));
            SkipWhiteSpace();
            if (!TryTake(','))
            {
                Expect('}');
                break;
            }

            SkipWhiteSpace();
        }

        return result;
    }

    private JSONArray ReadArray(int depth)
    {
        Enter(depth);
        var result = new JSONArray();
        SkipWhiteSpace();
        // As with objects, [1,] gives one element, but [1,,2] fails at the second comma.
        while (!TryTake(']'))
        {
            result.Add(ReadValue(depth));
            SkipWhiteSpace();
            if (!TryTake(','))
            {
                Expect(']');
                break;
            }

            SkipWhiteSpace();
        }

        return result;
    }

    private void Enter(int depth)
    {
        // Checked before any child is read, which bounds the recursion: level 64 passes, level 65
        // throws with the cursor still on its opening bracket.
        if (depth > MaxDepth)
        {
            throw Fail($"nested deeper than {MaxDepth} levels");
        }

        _position++;
    }

    private string ReadQuoted()
    {
        var start = _position++;
        var text = new StringBuilder();
        while (_position < _text.Length)
        {
            // Stepping past the character first leaves the cursor where ReadEscape expects it,
            // just after the backslash.
            var c = _text[_position++];
            if (c == '"')
            {
                return text.ToString();
            }

            text.Append(c == '\\' ? ReadEscape() : c);
        }

        // Moves back to the opening quote so that the message points there and not at the end of
        // the text.
        _position = start;
        throw Fail("unterminated string");
    }

    private char ReadEscape()
    {
        if (_position >= _text.Length)
        {
            throw Fail("unterminated escape");
        }

        var c = _text[_position++];
        switch (c)
        {
            case 'n': return '\n';
            case 'r': return '\r';
            case 't': return '\t';
            case 'b': return '\b';
            case 'f': return '\f';
            case 'u':
                if (_position + 4 > _text.Length
                    || !int.TryParse(_text.AsSpan(_position, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
                {
                    throw Fail("bad \\u escape");
                }

                _position += 4;
                return (char)code;
            default:
                return c; // \" \\ \/ and, leniently, any other escaped character stand for themselves
        }
    }

    private JSONNode ReadToken()
    {
        var token = ReadBare("a value");
        // Matching is case-sensitive, so True becomes text. Null must be the shared instance
        // because JSONToken.IsNull compares references.
        return token switch
        {
            "null" => JSONToken.Null,
            "true" => JSONToken.Bool(true),
            "false" => JSONToken.Bool(false),
            _ when IsNumber(token) => JSONToken.Number(token),
            _ => new JSONString(token),
        };
    }

    private string ReadBare(string what)
    {
        var start = _position;
        while (_position < _text.Length && !Structural.Contains(_text[_position], StringComparison.Ordinal) && !IsWhiteSpace(_text[_position]))
        {
            // Tabs and line breaks never get here, as the loop condition already ends the token at
            // white space.
            if (char.IsControl(_text[_position]))
            {
                throw Fail("control character outside a string");
            }

            _position++;
        }

        var token = _text[start.._position];
        // Refusing an empty token also lets IsNumber read token[0] without a length check.
        if (token.Length == 0)
        {
            _position = start;
            throw Fail($"expected {what}");
        }

        return token;
    }

    /// <summary>
    /// The first-character test keeps NaN as text, though double.TryParse would accept it. The
    /// parsed double is dropped, so 1.50 keeps its digits.
    /// </summary>
    private static bool IsNumber(string token) =>
        token[0] is '-' or '+' or '.' or (>= '0' and <= '9')
        && double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static bool IsWhiteSpace(char c) => c is ' ' or '\t' or '\n' or '\r' or '\uFEFF';

    private void SkipWhiteSpace()
    {
        while (_position < _text.Length && IsWhiteSpace(_text[_position]))
        {
            _position++;
        }
    }

    /// <summary>
    /// The end of the text also reads as '\0', which is why TryTake checks the position as well.
    /// </summary>
    private char Peek() => _position < _text.Length ? _text[_position] : '\0';

    private bool TryTake(char c)
    {
        if (Peek() != c || _position >= _text.Length)
        {
            return false;
        }

        _position++;
        return true;
    }

    private void Expect(char c)
    {
        if (!TryTake(c))
        {
            throw Fail(_position >= _text.Length ? $"expected '{c}' before the end of text" : $"expected '{c}'");
        }
    }

    /// <summary>
    /// Reports the zero-based cursor at the time of the call, so a caller must set _position
    /// beforehand to blame an earlier character.
    /// </summary>
    private JSONParseException Fail(string reason) => new($"Malformed JSON at character {_position}: {reason}.");
}
