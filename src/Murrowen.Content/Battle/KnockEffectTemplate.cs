using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;

namespace Murrowen.Content.Battle;

/// <summary>
/// The enemy's attack on the player: an impact burst, a white core that flares, a red shock
/// wave that spreads and fades, and eight shards flying outwards; it plays once (0.6 s) and
/// every part ends faded out.
/// </summary>
public static class KnockEffectTemplate
{
    /// <summary>The address of the enemy's attack effect.</summary>
    public const string Address = "eff_weapon_knock";

    private const int ShardCount = 8;

    /// <summary>Builds a detached knock effect.</summary>
    public static SceneObject Build()
    {
        var (root, stage) = EffectKit.Frame(Address);
        var clip = new AnimationClip("Knock", 0.6f, loop: false);
        EffectKit.Burst(stage, clip, "Shock", Palette.Foe, 120f, peak: 0.04f, end: 0.5f, grow: (0.3f, 3f), full: 0.7f);
        EffectKit.Burst(stage, clip, "Core", Palette.Light, 130f, peak: 0.05f, end: 0.3f, grow: (0.5f, 1.3f), full: 0.95f);

        for (var i = 0; i < ShardCount; i++)
        {
            var degrees = (i * 360f / ShardCount) + 22.5f;
            var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), -MathF.Sin(degrees * MathF.PI / 180f)); // y down, angles counter-clockwise
            var path = $"Stage/Shard{i + 1}";
            EffectKit.Shape(stage, $"Shard{i + 1}", i % 2 == 0 ? Palette.Charge : Palette.Ember, 0f, 0f, 34f, 10f, 5f, degrees);
            clip.Flash(path, 0.02f, 0.06f, 0.55f).Travel(path, 0.02f, 0.55f, direction * 30f, direction * 180f);
        }

        EffectKit.Picture(stage, clip, "eff_knock", 300f, peak: 0.05f, end: 0.5f, grow: (0.7f, 1.15f));
        EffectKit.Animate(root, clip);
        return root;
    }
}
