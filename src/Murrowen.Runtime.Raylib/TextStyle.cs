using System.Numerics;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// How lines of text are drawn into their rectangle: size in canvas units, colour, alignment
/// as fractions (0 left or top, 0.5 centre, 1 right or bottom), the bold face, the line height
/// as a multiple of the size, and an optional offset per text element (jumping letters).
/// </summary>
internal readonly record struct TextStyle(
    float Size,
    Color Color,
    Vector2 Alignment,
    bool Bold = false,
    float LineHeight = 1f,
    IList<Vector2>? CharacterOffsets = null);
