using System.Numerics;
using Raylib_cs;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib\'s.
using Color = Raylib_cs.Color;

/// <summary>
/// How a text is drawn into its rectangle: pixel size, colour, alignment as fractions (0 left
/// or top, 0.5 centre, 1 right or bottom), wrapping, the bold face, the line height as a
/// multiple of the size, and an optional offset per character index (jumping letters).
/// </summary>
internal readonly record struct TextStyle(
    float Size,
    Color Color,
    Vector2 Alignment,
    bool Wrap = true,
    bool Bold = false,
    float LineHeight = 1.2f,
    Func<int, Vector2>? CharacterOffset = null);
