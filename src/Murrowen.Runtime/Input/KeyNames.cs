namespace Murrowen.Runtime;

/// <summary>The named keys the window backend reports in <see cref="InputState.KeysPressed"/>, for scripts and tests that press them.</summary>
public static class KeyNames
{
    /// <summary>Every key name, the gamepad's actions last, in the order the usage messages list them.</summary>
    public static IReadOnlyList<string> All { get; } =
        ["Backspace", "Enter", "Escape", "Tab", "Shift+Tab", "Space", "P", "Delete", "Home", "End", "Left", "Right", "Up", "Down", .. PadButtons.All];
}
