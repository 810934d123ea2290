using Murrowen.Battle;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Battle;

public sealed class AutoBattleReplayTests
{
    [Fact]
    public void An_auto_battle_on_one_seed_is_fought_the_same_way_every_time()
    {
        var first = Fight(seed: 42);
        var second = Fight(seed: 42);
        var other = Fight(seed: 7);

        Assert.True(first.Hits.Count > 10, $"only {first.Hits.Count} hits");
        Assert.Equal(first, second);
        Assert.NotEqual(first.Hits, other.Hits);
    }

    private static Record Fight(int seed)
    {
        using var run = new BattleRun();
        GameRandom.Seed(seed);
        run.Start(atk: 400, defence: 150, hp: 3000, agility: 100, turns: null);
        run.Driver.ClickText("Auto");
        run.UntilResult();
        var hits = run.Game.LogLines.Where(l => l.StartsWith("Attack:", StringComparison.Ordinal) || l.StartsWith("ChargeSkill:", StringComparison.Ordinal)).ToList();
        return new Record(run.Manager.IsWin, run.Me.HP, run.Enemy.HP, string.Join("|", hits), hits);
    }

    private sealed record Record(bool Won, int MyHP, int EnemyHP, string Log, List<string> Hits)
    {
        public bool Equals(Record? other) => other is not null && (Won, MyHP, EnemyHP, Log) == (other.Won, other.MyHP, other.EnemyHP, other.Log);

        public override int GetHashCode() => Log.GetHashCode(StringComparison.Ordinal);
    }
}
