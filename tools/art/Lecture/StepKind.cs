namespace Murrowen.Tools.Art.Lecture;

/// <summary>What a lecture page shows, which sets the colour and the mark of its tag.</summary>
public enum StepKind
{
    /// <summary>A step of the movement (numbered tag in the accent colour).</summary>
    Move,

    /// <summary>A hold or a breath (tag in the link blue).</summary>
    Breathe,

    /// <summary>A common mistake to avoid (tag with a cross).</summary>
    Avoid,
}
