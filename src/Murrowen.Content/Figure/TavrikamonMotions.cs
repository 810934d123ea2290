using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>The hero's motions by trigger name: three idles and the eight exercises.</summary>
public static class TavrikamonMotions
{
    /// <summary>Every motion's trigger with the builder of its clip.</summary>
    public static IReadOnlyList<(string Trigger, Func<AnimationClip> Build)> All { get; } =
    [
        ("Stay1", Stay1Motion.Build),
        ("Stay2", Stay2Motion.Build),
        ("Stay3", Stay3Motion.Build),
        ("PushUp", PushUpMotion.Build),
        ("SitUp", SitUpMotion.Build),
        ("Squat", SquatMotion.Build),
        ("BackExtension", BackExtensionMotion.Build),
        ("FrontBridge", FrontBridgeMotion.Build),
        ("SideElbowBridge", SideElbowBridgeMotion.Build),
        ("ReversePlanck", ReversePlanckMotion.Build),
        ("Rang", RangMotion.Build),
    ];
}
