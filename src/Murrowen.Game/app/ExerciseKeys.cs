namespace Murrowen.App;

/// <summary>
/// The eight exercise keys, written here once. Each names the exercise's setting ("PushUpSetting"),
/// its growth, its camera framing, its motion and its master data file.
/// </summary>
public static class ExerciseKeys
{
    /// <summary>Push-ups.</summary>
    public const string PushUp = "PushUp";

    /// <summary>Sit-ups.</summary>
    public const string SitUp = "SitUp";

    /// <summary>Squats.</summary>
    public const string Squat = "Squat";

    /// <summary>Back extensions.</summary>
    public const string BackExtension = "BackExtension";

    /// <summary>The front bridge (plank), a hold.</summary>
    public const string FrontBridge = "FrontBridge";

    /// <summary>The side elbow bridge, a hold.</summary>
    public const string SideElbowBridge = "SideElbowBridge";

    /// <summary>The reverse plank, a hold.</summary>
    public const string ReversePlanck = "ReversePlanck";

    /// <summary>Lunges.</summary>
    public const string Rang = "Rang";

    /// <summary>Every key, in the order the game lists the exercises.</summary>
    public static IReadOnlyList<string> All { get; } = [PushUp, SitUp, Squat, BackExtension, FrontBridge, SideElbowBridge, ReversePlanck, Rang];
}
