/*
 * Checks the timing and results of the events that play out an action: damage number, charge
 * points, wind-up and effect object. Each test starts a scripted battle, waits until the player
 * may choose, clicks an action and then steps engine time up to the moment of interest.
 */
using Murrowen.Battle;
using Murrowen.Battle.Event;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Battle;

[Collection(EngineCollection.Name)]
public sealed class BattleEventTests : IDisposable
{
    private readonly BattleRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_hit_of_zero_still_pops_up_zero_and_charges_the_target()
    {
        // An attack of 10 against a defence of 180 gives zero damage, with no random part. The
        // target still gains its 5 charge points.
        _run.Start(atk: 10, turns: "MM");
        _run.UntilChoosing();

        _run.Driver.ClickText("Attack");
        _run.Driver.Until("the damage number", () => _run.Driver.ReadLabel("Canvas/BattleUI/Enemy/DamageText").Length > 0, 30);

        Assert.Equal("0", _run.Driver.ReadLabel("Canvas/BattleUI/Enemy/DamageText"));
        Assert.Equal((_run.Enemy.MaxHP, 5), (_run.Enemy.HP, _run.Enemy.CP));
        Assert.Contains(_run.Game.LogLines, l => l.StartsWith("Attack:Mira->Tavrikamon\n atk:10, def:180, randAtk:0\ntotalDamage:0", StringComparison.Ordinal));
    }

    [Fact]
    public void An_attack_from_95_charge_points_ends_at_100_and_the_list_is_empty_after_it()
    {
        // The prepare callback runs once the combatants exist and before the scene changes, so the
        // battle opens with 95 points.
        _run.Start(turns: "MM", prepare: () => _run.Me.AddCP(95));
        _run.UntilChoosing();
        var start = _run.Driver.Engine.Time.Time;

        _run.Driver.ClickText("Attack");
        _run.Driver.Until("the attacker's charge", () => _run.Me.CP == 100, 30);

        // The attacker's charge comes 0.2 seconds after the click; three frames at 30 per second
        // are allowed on top.
        Assert.InRange(_run.Driver.Engine.Time.Time - start, 0.2f, 0.2f + (3f / 30f));
        _run.UntilChoosing();
        Assert.Empty(_run.Manager.EventList);
    }

    [Fact]
    public void The_charge_skill_spends_every_charge_point_after_its_wind_up()
    {
        _run.Start(turns: "MM", prepare: () => _run.Me.AddCP(100));
        _run.UntilChoosing();

        _run.Driver.ClickText("Charge skill");
        // The wind-up ends between 2.4 and 2.6 seconds. Before that nothing is spent and no effect
        // exists; afterwards the 100 points are gone and the hit has landed.
        _run.Driver.StepSeconds(2.4f);
        Assert.Equal((100, 0), (_run.Me.CP, _run.Enemy.CP));
        Assert.Null(_run.Find(SlashAddress));

        _run.Driver.StepSeconds(0.2f);
        Assert.NotNull(_run.Find(SlashAddress));
        Assert.Equal((0, 5), (_run.Me.CP, _run.Enemy.CP));
        Assert.Contains(_run.Game.LogLines, l => l.StartsWith("ChargeSkill:Mira->Tavrikamon\n atk:1500", StringComparison.Ordinal));
    }

    [Fact]
    public void An_effect_lands_on_the_target_and_lives_exactly_ten_seconds()
    {
        _run.Start(turns: "MEMEMEMEMEMEMEME");
        _run.UntilChoosing();

        _run.Driver.ClickText("Attack");
        var effect = _run.Find(SlashAddress)!;
        var placed = _run.Driver.Engine.Time.Time;
        Assert.Equal(new System.Numerics.Vector3(0f, 200f, 0f), effect.Transform.LocalPosition);
        Assert.Equal(368f, effect.Find("Stage")!.GetComponent<Runtime.Ui.RectTransform>()!.GetCanvasRect().Center.Y, 1);
        // Ten seconds are about 300 frames, so the limit of 400 leaves room for a late removal to
        // fail the assertion below.
        _run.Driver.Until("the effect's removal", () => !effect.Exists, 400);

        Assert.Equal(EventExecuter.EffectLifeSeconds, _run.Driver.Engine.Time.Time - placed, 1f / 30f + 0.001f);
    }

    private const string SlashAddress = "eff_weapon_slash";
}
