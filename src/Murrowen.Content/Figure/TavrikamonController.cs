using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>
/// The hero's animator controller: "Idle" (the breathing idle) plays by default and loops;
/// "Stay1" (a flex), "Stay2" (a wave) and "Stay3" (a stretch), the motions a tap on the hero
/// asks for, play once and return to it; every exercise loops until another
/// trigger comes. Each state's trigger is its name; changes cross-fade over a quarter second.
/// </summary>
public static class TavrikamonController
{
    /// <summary>The controller's address in the asset store.</summary>
    public const string Address = "TavrikamonController";

    /// <summary>The idle the controller starts in and comes back to.</summary>
    public const string Idle = "Idle";

    /// <summary>Builds the controller with every motion's clip.</summary>
    public static AnimatorController Build()
    {
        var controller = new AnimatorController(Address) { CrossFadeDuration = 0.25f };
        foreach (var (trigger, build) in TavrikamonMotions.All)
        {
            var clip = build();
            controller.Add(new AnimatorState(trigger, clip) { ReturnState = clip.Loop ? null : Idle });
        }

        controller.DefaultState = Idle;
        return controller;
    }
}
