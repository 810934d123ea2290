/*
 * Checks how the next mover is drawn from both sides' agility and how the queue of coming turns is
 * kept filled. A side that holds the end of the queue has its agility divided, which makes long
 * runs less likely. Battle prepares the shared TurnGenerator with a given queue, and tests replace
 * RandomValue to fix a draw or seed GameRandom to repeat a long series.
 */
using Murrowen.Battle;
using Murrowen.Model;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Battle;

public sealed class TurnGeneratorTests : IDisposable
{
    private readonly TestGame _game = new();

    public TurnGeneratorTests() => ModelManager.Load();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("", 100f, 90f)]
    [InlineData("E", 100f, 45f)]
    [InlineData("EE", 100f, 30f)]
    [InlineData("MEE", 100f, 30f)]
    [InlineData("EM", 50f, 90f)]
    [InlineData("MMM", 25f, 90f)]
    [InlineData("MMMEMMMMM", 100f / 6, 90f)]
    public void Combatants_holding_the_end_of_the_queue_are_damped(string queue, float me, float enemy)
    {
        // Agility is divided by one more than the side's unbroken run at the end of the queue: EE
        // gives 90 / 3 = 30. Turns before the last change of side do not count, so MMMEMMMMM
        // divides by 6 and not by 9.
        var turns = Battle(100, 90, queue);

        Assert.Equal(me, turns.CorrectionAgility(turns.Me!), 4);
        Assert.Equal(enemy, turns.CorrectionAgility(turns.Enemy!), 4);
    }

    [Theory]
    [InlineData(100, 100, 0.4999f, 'M')]
    [InlineData(100, 100, 0.5f, 'E')]
    [InlineData(100, 300, 0.7499f, 'E')]
    [InlineData(100, 300, 0.75f, 'M')]
    [InlineData(300, 100, 0.7499f, 'M')]
    [InlineData(300, 100, 0.75f, 'E')]
    [InlineData(0, 0, 0f, 'E')]
    [InlineData(0, 0, 1f, 'E')]
    [InlineData(100, 0, 1f, 'E')]
    [InlineData(100, 0, 0.99f, 'M')]
    public void Each_side_moves_with_its_share_of_the_corrected_agility(int me, int enemy, float r, char mover)
    {
        var turns = Battle(me, enemy, string.Empty);
        turns.RandomValue = () => r;

        // The side with the larger share takes the lower part of the range: at 100 against 300 the
        // enemy moves below 0.75 and the player from 0.75 on. Equal shares put the player first,
        // and with no agility on either side the enemy moves.
        Assert.Equal(mover, Side(turns, turns.GenerateNewTurn()));
    }

    [Fact]
    public void The_queue_stays_six_long_and_the_next_turn_is_drawn_after_the_removal()
    {
        var turns = Battle(100, 100, string.Empty);
        var adds = 0;
        turns.Turns.CollectionChanged += (_, e) => adds += e.NewItems?.Count ?? 0;
        // Exactly seven draws are supplied, six to fill the queue and one for the replacement. An
        // eighth would throw on the empty queue.
        var draws = new Queue<float>([0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f, 0.5f]);
        turns.RandomValue = draws.Dequeue;

        turns.Initialize();
        Assert.True(turns.IsStandBy);
        Assert.Equal("EEEEEE", string.Concat(turns.Turns.Select(t => Side(turns, t))));
        var first = turns.GetNextTurn();

        // Five enemy turns remain, so the enemy counts a sixth: 100 / 6 against 100, and 0.5 < 6/7 gives the player the turn.
        Assert.Equal('E', Side(turns, first));
        Assert.Equal("EEEEEM", string.Concat(turns.Turns.Select(t => Side(turns, t))));
        Assert.Equal(7, adds);
    }

    [Fact]
    public void Over_many_seeded_draws_the_damping_keeps_the_faster_side_from_taking_every_turn()
    {
        GameRandom.Seed(1234);
        var turns = Battle(300, 100, string.Empty);
        turns.Initialize();

        var sides = Enumerable.Range(0, 6000).Select(_ => Side(turns, turns.GetNextTurn())).ToList();
        // Carries the current run, the best so far and the last side through the list; MMEM gives
        // 2. The blank start value matches neither side.
        var longestRun = sides.Aggregate((Run: 0, Best: 0, Last: ' '), (s, c) => c == s.Last ? (s.Run + 1, Math.Max(s.Best, s.Run + 1), c) : (1, Math.Max(s.Best, 1), c)).Best;

        // Without damping, 300 against 100 would give the player about 0.75 of the turns.
        Assert.InRange(sides.Count(c => c == 'M') / 6000.0, 0.55, 0.75);
        Assert.InRange(longestRun, 2, 8);
        Assert.All(Enumerable.Range(0, 100).Select(_ => turns.GetNextTurn()), _ => Assert.Equal(TurnGenerator.MaxTurnView, turns.Turns.Count));
    }

    private TurnGenerator Battle(int me, int enemy, string queue)
    {
        _game.WriteFile("TavrikamonStatus", $"{{\"Agility\":{enemy},\"HP\":100}}");
        BattleFixture.Player(agility: me);
        var holder = BattleCharacterHolder.Instance;
        _game.Host.Engine.RunOnMainThread(() =>
        {
            holder.SetEnemy("TavrikamonStatus");
            holder.SetMyCharacter();
        });
        var turns = TurnGenerator.Instance;
        // A fixed value keeps this first filling from using up draws of a seeded GameRandom. The
        // filled queue is then cleared and replaced by the given letters.
        turns.RandomValue = () => 0f;
        turns.Initialize();
        turns.Turns.Clear();
        foreach (var side in queue)
        {
            turns.Turns.Add(new Turn(side == 'M' ? turns.Me! : turns.Enemy!));
        }

        turns.RandomValue = () => GameRandom.Value;
        return turns;
    }

    /// <summary>
    /// Compares by reference, so a turn that does not hold the generator's current player object
    /// reads as the enemy's.
    /// </summary>
    private static char Side(TurnGenerator turns, Turn turn) => ReferenceEquals(turn.moveCharacter, turns.Me) ? 'M' : 'E';
}
