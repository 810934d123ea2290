using System.Numerics;
using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Battle;

/// <summary>
/// The common frame of the attack effects: a canvas over the combatants whose "Stage" is put
/// on the effect point by <see cref="EffectAnchor"/>, shapes on that stage that take no taps,
/// and one animation played once that leaves every part faded out.
/// </summary>
internal static class EffectKit
{
    /// <summary>The state the effects play.</summary>
    public const string StateName = "Play";

    /// <summary>A canvas for the effect with its anchor and its stage.</summary>
    public static (SceneObject Root, SceneObject Stage) Frame(string address)
    {
        var root = UiKit.Canvas(address, BattleLayers.Effects);
        var stage = RectTransform.Create("Stage", root).SetFixed(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 400f));
        root.AddComponent<EffectAnchor>().Target = stage;
        return (root, stage.SceneObject);
    }

    /// <summary>
    /// The corner radius of a round shape. The painter keeps a radius as set while the animation
    /// scales the shape, so a circle grown with a radius of half its size would turn into a
    /// rounded square; the largest radius is cut to half the drawn size and stays a circle.
    /// </summary>
    public const float Round = float.MaxValue;

    /// <summary>A plain shape on the stage, centred at (x, y) from the stage's centre, hidden until the animation shows it.</summary>
    public static Image Shape(SceneObject stage, string name, Color colour, float x, float y, float width, float height, float cornerRadius = 0f, float degrees = 0f)
    {
        var image = UiKit.Panel(name, stage, colour.WithAlpha(0f), cornerRadius).Centered(x, y, width, height);
        image.RaycastTarget = false;
        image.SceneObject.Transform.LocalRotation = Rotations.FromEulerDegrees(new Vector3(0f, 0f, degrees));
        return image;
    }

    /// <summary>
    /// A square shape at the stage's centre that flashes from the start, full at <paramref name="peak"/>
    /// and gone at <paramref name="end"/>, while it grows by the given uniform scales over the same time.
    /// </summary>
    public static Image Burst(SceneObject stage, AnimationClip clip, string name, Color colour, float size, float peak, float end, (float From, float To) grow, float full = 1f, float cornerRadius = Round)
    {
        var image = Shape(stage, name, colour, 0f, 0f, size, size, cornerRadius);
        var path = "Stage/" + name;
        clip.Flash(path, 0f, peak, end, full).Grow(path, 0f, end, new Vector3(grow.From), new Vector3(grow.To));
        return image;
    }

    /// <summary>The effect's picture by address over the shapes, hidden until it has loaded, then flashing and growing as a <see cref="Burst"/>.</summary>
    public static Image Picture(SceneObject stage, AnimationClip clip, string address, float size, float peak, float end, (float From, float To) grow)
    {
        var image = Burst(stage, clip, "Art", Color.White, size, peak, end, grow, cornerRadius: 0f);
        image.PreserveAspect = true;
        image.SceneObject.AddComponent<SpriteByAddress>().Address = address;
        return image;
    }

    /// <summary>Gives the root an animator that plays the clip once when the effect comes alive.</summary>
    public static void Animate(SceneObject root, AnimationClip clip) =>
        root.AddComponent<Animator>().Controller = new AnimatorController(clip.Name) { CrossFadeDuration = 0f }
            .Add(new AnimatorState(StateName, clip) { Loop = false });

    /// <summary>Fades a part in and out: 0 at <paramref name="start"/>, full at <paramref name="peak"/>, 0 again at <paramref name="end"/>.</summary>
    public static AnimationClip Flash(this AnimationClip clip, string path, float start, float peak, float end, float full = 1f) =>
        clip.Float(path, AnimationProperties.Alpha, CurveInterpolation.Linear, (0f, 0f), (start, 0f), (peak, full), (end, 0f));

    /// <summary>Grows a part from one scale to another over the given seconds.</summary>
    public static AnimationClip Grow(this AnimationClip clip, string path, float start, float end, Vector3 from, Vector3 to) =>
        clip.Scale(path, CurveInterpolation.Smooth, (0f, from), (start, from), (end, to));

    /// <summary>Moves a part from one stage point to another over the given seconds.</summary>
    public static AnimationClip Travel(this AnimationClip clip, string path, float start, float end, Vector2 from, Vector2 to) =>
        clip.Vector2(path, AnimationProperties.AnchoredPosition, CurveInterpolation.Smooth, (0f, from), (start, from), (end, to));
}
