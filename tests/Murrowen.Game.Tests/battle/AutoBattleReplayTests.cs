/*
 * Fights three automatic battles from the home screen, two on one seed and one on another, and
 * compares the course of each. Fight starts a new game every time and gathers the outcome, both
 * hit points and the logged hits into a Record, so the runs share nothing but the seed they are
 * given.
 */
using Murrowen.Battle;
using Murrowen.Game.Tests.View;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Game.Tests.Battle;

[Collection(EngineCollection.Name)]
public sealed class AutoBattleReplayTests
{
    [Fact]
    public void An_auto_battle_from_home_on_one_seed_is_fought_the_same_way_every_time()
    {
        var first = Fight(seed: 42);
        var second = Fight(seed: 42);
        var other = Fight(seed: 7);

        // Guards against two empty logs counting as the same battle.
        Assert.True(first.Hits.Count > 10, $"only {first.Hits.Count} hits");
        Assert.Equal(first, second);
        // Compares the hits alone, since another seed may well end with the same winner.
        Assert.NotEqual(first.Hits, other.Hits);
    }

    // A new hero from the home screen: the battle button, auto at once, the result closed, home again.
    private static Record Fight(int seed)
    {
        using var steps = new HomeSteps();
        steps.ToHome("Mira");
        // Seeded just before the battle, so random draws on the way to the home screen cannot
        // shift the sequence.
        GameRandom.Seed(seed);
        steps.Driver.ClickText("Battle");
        steps.UntilShown("Battle");
        steps.Driver.ClickText("Auto");
        steps.Driver.Until("the result window", () => Result(steps) is not null, 20000);
        // Taken while the result window is still open, before Close leads away from the battle.
        var record = new Record(
            BattleManager.Instance!.IsWin,
            BattleCharacterHolder.Instance.Me!.HP,
            BattleCharacterHolder.Instance.Enemy!.HP,
            string.Join("|", Hits(steps)),
            Hits(steps));
        steps.Driver.ClickText("Close");
        steps.UntilShown("Top", "Menu", "Status");
        Assert.Equal(["Top", "Status", "Menu"], SceneManager.Scenes.Keys);
        return record;
    }

    private static SceneObject? Find(HomeSteps steps, string path) => steps.Driver.Engine.Scenes.FindByPath(path);

    private static SceneObject? Result(HomeSteps steps) => Find(steps, BattleManager.WinWindowAddress) ?? Find(steps, BattleManager.LoseWindowAddress);

    private static List<string> Hits(HomeSteps steps) =>
        [.. steps.Game.LogLines.Where(l => l.StartsWith("Attack:", StringComparison.Ordinal) || l.StartsWith("ChargeSkill:", StringComparison.Ordinal))];

    private sealed record Record(bool Won, int MyHP, int EnemyHP, string Log, List<string> Hits)
    {
        /// <summary>
        /// A record's generated equality would compare Hits by reference, so two equal fights would
        /// differ. The joined text in Log stands in for the list.
        /// </summary>
        public bool Equals(Record? other) => other is not null && (Won, MyHP, EnemyHP, Log) == (other.Won, other.MyHP, other.EnemyHP, other.Log);

        public override int GetHashCode() => Log.GetHashCode(StringComparison.Ordinal);
    }
}
