namespace Murrowen.Runtime.Raylib;

/// <summary>One laid-out line of a text: where it starts in the string, its length in chars and its drawn width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
