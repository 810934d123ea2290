namespace Murrowen.Runtime;

/// <summary>
/// The gamepad actions the window backend reports in <see cref="InputState.KeysPressed"/>, named
/// like keys (scripts and tests press them the same way). The D-pad and the left stick give the
/// four directions, repeating while held as arrow keys do.
/// </summary>
public static class PadButtons
{
    /// <summary>Up on the D-pad or the left stick.</summary>
    public const string Up = "PadUp";

    /// <summary>Down on the D-pad or the left stick.</summary>
    public const string Down = "PadDown";

    /// <summary>Left on the D-pad or the left stick.</summary>
    public const string Left = "PadLeft";

    /// <summary>Right on the D-pad or the left stick.</summary>
    public const string Right = "PadRight";

    /// <summary>The lower face button (A): presses the focused control.</summary>
    public const string A = "PadA";

    /// <summary>The right face button (B): Escape.</summary>
    public const string B = "PadB";

    /// <summary>Start (the right middle button): pause, as P.</summary>
    public const string Start = "PadStart";

    /// <summary>The right trigger: one repetition in a set counted by touch.</summary>
    public const string RightTrigger = "PadRightTrigger";

    /// <summary>Every action's name, in the order the usage messages list them.</summary>
    public static IReadOnlyList<string> All { get; } = [Up, Down, Left, Right, A, B, Start, RightTrigger];
}
