namespace Murrowen.Content.Figure.Rig;

/// <summary>The names of the limb joints on each side.</summary>
public static class Limb
{
    /// <summary>+1 for the left side, −1 for the right: the sign of X on that side.</summary>
    public static float Sign(this Side side) => side == Side.Left ? 1f : -1f;

    /// <summary>The upper arm (turns at the shoulder).</summary>
    public static string Arm(Side side) => "Arm" + Suffix(side);

    /// <summary>The forearm (turns at the elbow).</summary>
    public static string Forearm(Side side) => "Forearm" + Suffix(side);

    /// <summary>The hand (turns at the wrist).</summary>
    public static string Hand(Side side) => "Hand" + Suffix(side);

    /// <summary>The thigh (turns at the hip).</summary>
    public static string Leg(Side side) => "Leg" + Suffix(side);

    /// <summary>The shin (turns at the knee).</summary>
    public static string Shin(Side side) => "Shin" + Suffix(side);

    /// <summary>The foot (turns at the ankle).</summary>
    public static string Foot(Side side) => "Foot" + Suffix(side);

    private static string Suffix(Side side) => side == Side.Left ? "L" : "R";
}
