using System.Numerics;
using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Battle;

/// <summary>
/// The turn cut-in: a banner across the middle of the screen that sweeps in from the left,
/// holds, and sweeps out to the right while fading, in the side's colour with its caption.
/// The animation's last moment calls <see cref="TurnCutin.SetEndAnimation"/>. The sweep runs
/// from off the canvas's left edge to off its right one, so each shape has its own clip; a turn
/// of the canvas during the cut-in goes on from the same moment in the new shape's clip.
/// </summary>
internal static class TurnCutinLayout
{
    /// <summary>Seconds the cut-in lasts.</summary>
    public const float Length = 1.3f;

    private const float BandTop = 480f;
    private const float BandHeight = 176f;

    // How far past the canvas's edges the band starts and ends its sweep.
    private const float Overshoot = 80f;

    /// <summary>Builds the hidden cut-in canvas with its component and animator.</summary>
    public static TurnCutin Build()
    {
        var root = UiKit.Canvas("TurnCutin", BattleLayers.Cutin);
        var cutin = root.AddComponent<TurnCutin>();
        cutin.Root = root;
        cutin.MyTurn = Variant(root, "MyTurn", "Your turn", Palette.Ember, "battle_cutin_player");
        cutin.EnemyTurn = Variant(root, "EnemyTurn", "Enemy turn", Palette.Foe, "battle_cutin_enemy");
        var animator = root.AddComponent<Animator>();
        var sweeps = new Dictionary<CanvasShape, AnimatorController>
        {
            [CanvasShape.Portrait] = Controller(CanvasShapes.PortraitSize.X + Overshoot),
            [CanvasShape.Landscape] = Controller(CanvasShapes.LandscapeSize.X + Overshoot),
        };
        ShapeLayout.OnShape(root, shape => Sweep(animator, sweeps[shape]));
        cutin.Animator = animator;
        root.SetActive(false);
        return cutin;
    }

    private static SceneObject Variant(SceneObject root, string name, string caption, Color colour, string pictureAddress)
    {
        // The variant fills the screen so the animation moves it sideways only; its band sits in the middle.
        var variant = RectTransform.Create(name, root).StretchToParent().SceneObject;
        // Transparent until the animation first poses it: the frame that shows the cut-in is drawn before the animator has run.
        var group = variant.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = 0f;
        var band = RectTransform.Create("Band", variant).StretchHorizontally(BandTop, BandHeight)
            .InLandscape(r => r.StretchHorizontally((CanvasShapes.LandscapeSize.Y - BandHeight) / 2f, BandHeight)).SceneObject;

        // The banner picture carries its own words; until it is there the band is drawn in plain shapes with the caption.
        var plain = RectTransform.Create("Plain", band).StretchToParent().SceneObject;
        UiKit.Panel("Shade", plain, Palette.Night.WithAlpha(0.75f)).Band(-18f, BandHeight + 36f).RaycastTarget = false;
        UiKit.Panel("Strip", plain, colour.WithAlpha(0.95f)).Band(0f, BandHeight).RaycastTarget = false;
        UiKit.Panel("EdgeTop", plain, Palette.Light.WithAlpha(0.9f)).Band(0f, 6f).RaycastTarget = false;
        UiKit.Panel("EdgeBottom", plain, Palette.Light.WithAlpha(0.9f)).Band(BandHeight - 6f, 6f).RaycastTarget = false;
        UiKit.Text("Caption", plain, caption, 72f, Palette.Light, bold: true).Band(0f, BandHeight).WordWrap = false;
        var art = UiKit.Panel("Art", band, Color.White).Band(-40f, BandHeight + 80f);
        art.PreserveAspect = true;
        art.RaycastTarget = false;
        var picture = art.SceneObject.AddComponent<SpriteByAddress>();
        picture.Address = pictureAddress;
        picture.Fallback = plain;
        return variant;
    }

    // Gives the animator the shape's clip, going on from the same moment when the cut-in is playing.
    private static void Sweep(Animator animator, AnimatorController controller)
    {
        if (animator.Controller == controller)
        {
            return;
        }

        var playing = animator.CurrentStateName == TurnCutin.StateName && animator.NormalizedTime < 1f;
        var moment = animator.NormalizedTime;
        animator.Controller = controller;
        if (playing)
        {
            animator.Play(TurnCutin.StateName, moment);
        }
    }

    private static AnimatorController Controller(float sweep)
    {
        var clip = new AnimationClip(TurnCutin.StateName, Length, loop: false);
        foreach (var path in new[] { "MyTurn", "EnemyTurn" })
        {
            clip.Vector2(path, AnimationProperties.AnchoredPosition, CurveInterpolation.Smooth,
                (0f, new Vector2(-sweep, 0f)), (0.28f, Vector2.Zero), (1.0f, new Vector2(24f, 0f)), (Length, new Vector2(sweep, 0f)));
            clip.Float(path, AnimationProperties.Alpha, CurveInterpolation.Linear, (0f, 0f), (0.2f, 1f), (1.05f, 1f), (Length, 0f));
        }

        clip.AddEvent(new AnimationEvent(Length, nameof(TurnCutin.SetEndAnimation)));
        return new AnimatorController("TurnCutin") { CrossFadeDuration = 0f }.Add(new AnimatorState(TurnCutin.StateName, clip));
    }
}
