namespace Murrowen.Runtime.Raylib;

/// <summary>One line of a text as drawn, and the index of its first text element in the whole text.</summary>
internal readonly record struct TextRun(string Text, int FirstElement);
