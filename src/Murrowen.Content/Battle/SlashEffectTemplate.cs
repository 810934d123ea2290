using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;

namespace Murrowen.Content.Battle;

/// <summary>
/// The player's attack on the enemy: a bright blade that draws itself across the enemy from
/// the lower left to the upper right with an ember trail, a white flash and sparks thrown off
/// the cut; it plays once (0.6 s) and every part ends faded out.
/// </summary>
public static class SlashEffectTemplate
{
    /// <summary>The address of the player's attack effect.</summary>
    public const string Address = "eff_weapon_slash";

    // Degrees the blade is turned on screen; the canvas turns positive angles counter-clockwise, so this rises to the right along the slash picture's arc.
    private const float Angle = 32f;
    private const float BladeLength = 440f;
    private static readonly Vector2 BladeStart = new(-186f, 116f);

    /// <summary>Builds a detached slash effect.</summary>
    public static SceneObject Build()
    {
        var (root, stage) = EffectKit.Frame(Address);
        var clip = new AnimationClip("Slash", 0.6f, loop: false);
        EffectKit.Burst(stage, clip, "Flash", Palette.Charge, 260f, peak: 0.06f, end: 0.35f, grow: (0.5f, 1.1f), full: 0.22f);

        Blade(stage, clip, "Trail", Palette.Ember, 30f, new Vector2(14f, -12f), 0.03f);
        Blade(stage, clip, "Blade", Palette.Light, 16f, Vector2.Zero, 0f);

        var radians = Angle * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), -MathF.Sin(radians));
        var normal = new Vector2(direction.Y, -direction.X);
        for (var i = 0; i < 5; i++)
        {
            var along = -120f + (i * 60f);
            var from = direction * along;
            var to = from + (normal * (i % 2 == 0 ? 90f : -80f)) + (direction * 30f);
            var path = $"Stage/Spark{i + 1}";
            EffectKit.Shape(stage, $"Spark{i + 1}", Palette.Charge, from.X, from.Y, 14f, 14f, EffectKit.Round);
            var start = 0.06f + (i * 0.02f);
            clip.Flash(path, start, start + 0.04f, 0.55f).Travel(path, start, 0.55f, from, to);
        }

        EffectKit.Picture(stage, clip, "eff_slash", 360f, peak: 0.06f, end: 0.5f, grow: (0.85f, 1.1f));
        EffectKit.Animate(root, clip);
        return root;
    }

    // A bar pivoted at its lower-left end that grows along its length, then fades.
    private static void Blade(SceneObject stage, AnimationClip clip, string name, Color colour, float thickness, Vector2 offset, float delay)
    {
        var blade = EffectKit.Shape(stage, name, colour, 0f, 0f, BladeLength, thickness, thickness / 2f, Angle);
        blade.RectTransform.Pivot = new Vector2(0f, 0.5f);
        blade.RectTransform.AnchoredPosition = BladeStart + offset;
        var path = "Stage/" + name;
        clip.Flash(path, delay, delay + 0.02f, 0.5f)
            .Grow(path, delay, delay + 0.14f, new Vector3(0.02f, 1f, 1f), Vector3.One);
    }
}
