namespace Murrowen.Content.Figure.Motions;

/// <summary>
/// Where the lying motions put the body's middle along Z on the figure's root. The stage's
/// camera turns round a pivot that differs per motion (further for the long push-up, nearer for
/// the compact sit-up); the figure stands 600 in front of the stage origin, so a body centred at
/// the pivot's depth keeps the camera at the same distance from it for every motion.
/// </summary>
public static class StagePlaces
{
    /// <summary>Push-up, back extension and front bridge (pivot at depth −750).</summary>
    public const float Far = -150f;

    /// <summary>Sit-up (pivot at depth −470).</summary>
    public const float SitUp = 130f;

    /// <summary>Side elbow bridge (pivot at depth −590).</summary>
    public const float SideBridge = 10f;

    /// <summary>Reverse plank (pivot at depth −450).</summary>
    public const float ReversePlank = 150f;

    /// <summary>Along X the side elbow bridge centres itself here: the stage moves it back by 100 for this motion.</summary>
    public const float SideBridgeX = 100f;
}
