/*
 * Plays each weapon effect on a headless host, stepping frames by hand, and checks its graphics
 * early on and again long after. The scene loaded in the constructor is there before the effect is
 * instantiated.
 */
using Murrowen.Content.Battle;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Tests.Battle;

[Collection(EngineCollection.Name)]
public sealed class BattleEffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public BattleEffectTests() => _host.Engine.Scenes.Load("Stage", _ => { }, SceneLoadMode.Single);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("eff_weapon_slash")]
    [InlineData("eff_weapon_knock")]
    public void An_effect_shows_at_once_plays_once_and_stays_faded_out(string address)
    {
        Func<SceneObject> build = address == SlashEffectTemplate.Address ? SlashEffectTemplate.Build : KnockEffectTemplate.Build;
        var effect = new Template(address, build).Instantiate();
        _host.FrameSeconds = 1f / 30f;
        _host.StepFrame();
        _host.StepFrame();
        _host.StepFrame();

        // Three frames of 1/30 s have passed, so by 0.1 s some graphic must be more than half
        // opaque.
        Assert.Contains(Graphics(effect), g => g.Color.A > 0.5f);

        for (var frame = 0; frame < 60; frame++)
        {
            _host.StepFrame();
        }

        // Two more seconds on, the object still exists, its animation rests at the end instead of
        // looping, and inactive graphics count as well.
        Assert.True(effect.Exists);
        Assert.Equal(1f, effect.GetComponent<Animator>()!.NormalizedTime);
        Assert.All(Graphics(effect), g => Assert.Equal(0f, g.Color.A));
    }

    private static List<Graphic> Graphics(SceneObject effect) => [.. effect.GetComponentsInChildren<Graphic>(includeInactive: true)];
}
