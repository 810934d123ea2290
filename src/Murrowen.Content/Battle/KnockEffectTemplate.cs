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
        EffectKit.Shape(stage, "Shock", Palette.Foe, 0f, 0f, 120f, 120f, EffectKit.Round);
        clip.Flash("Stage/Shock", 0f, 0.04f, 0.5f, 0.7f).Grow("Stage/Shock", 0f, 0.5f, new Vector3(0.3f), new Vector3(3f));
        EffectKit.Shape(stage, "Core", Palette.Light, 0f, 0f, 130f, 130f, EffectKit.Round);
        clip.Flash("Stage/Core", 0f, 0.05f, 0.3f, 0.95f).Grow("Stage/Core", 0f, 0.3f, new Vector3(0.5f), new Vector3(1.3f));

        for (var i = 0; i < ShardCount; i++)
        {
            var degrees = (i * 360f / ShardCount) + 22.5f;
            var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), -MathF.Sin(degrees * MathF.PI / 180f)); // y down, angles counter-clockwise
            var path = $"Stage/Shard{i + 1}";
            EffectKit.Shape(stage, $"Shard{i + 1}", i % 2 == 0 ? Palette.Charge : Palette.Ember, 0f, 0f, 34f, 10f, 5f, degrees);
            clip.Flash(path, 0.02f, 0.06f, 0.55f).Travel(path, 0.02f, 0.55f, direction * 30f, direction * 180f);
        }

        EffectKit.Picture(stage, "eff_knock", 300f);
        clip.Flash("Stage/Art", 0f, 0.05f, 0.5f).Grow("Stage/Art", 0f, 0.5f, new Vector3(0.7f), new Vector3(1.15f));
        EffectKit.Animate(root, clip);
        return root;
    }
}
