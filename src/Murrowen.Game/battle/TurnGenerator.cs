using System.Collections.ObjectModel;
using Murrowen.Runtime;

namespace Murrowen.Battle;

/// <summary>
/// The turn queue: always <see cref="MaxTurnView"/> turns ahead, each drawn at random weighted
/// by agility, with a combatant that holds the last turns of the queue damped.
/// </summary>
public sealed class TurnGenerator
{
    /// <summary>Length of the queue.</summary>
    public const int MaxTurnView = 6;

    private static TurnGenerator? _instance;

    static TurnGenerator() => ProcessState.OnReset(() => _instance = null);

    private TurnGenerator()
    {
    }

    /// <summary>The single queue, created on first use.</summary>
    public static TurnGenerator Instance => _instance ??= new TurnGenerator();

    /// <summary>The player's combatant, taken from the holder.</summary>
    public BattleCharacter? Me { get; private set; }

    /// <summary>The enemy, taken from the holder.</summary>
    public BattleCharacter? Enemy { get; private set; }

    /// <summary>The queue; index 0 is the next turn. Observers hear of each add and remove.</summary>
    public ObservableCollection<Turn> Turns { get; } = [];

    /// <summary>True once the queue has been filled for the current battle.</summary>
    public bool IsStandBy { get; private set; }

    /// <summary>The uniform draw in [0, 1]; the game's generator unless a test pins it.</summary>
    internal Func<float> RandomValue { get; set; } = () => GameRandom.Value;

    /// <summary>Takes the holder's combatants and fills the queue; completes without waiting.</summary>
    public Task Initialize()
    {
        Me = BattleCharacterHolder.Instance.Me;
        Enemy = BattleCharacterHolder.Instance.Enemy;
        IsStandBy = false;
        Turns.Clear();
        for (var i = 0; i < MaxTurnView; i++)
        {
            Turns.Add(GenerateNewTurn());
        }

        IsStandBy = true;
        return Task.CompletedTask;
    }

    /// <summary>Takes the next turn and draws a new last one against the remaining queue.</summary>
    public Turn GetNextTurn()
    {
        var next = Turns[0];
        Turns.RemoveAt(0);
        Turns.Add(GenerateNewTurn());
        return next;
    }

    /// <summary>Empties the queue.</summary>
    public void DestroyBattle()
    {
        Turns.Clear();
        IsStandBy = false;
    }

    /// <summary>
    /// Draws one turn: each side moves with its share of the corrected agility. On equal shares
    /// the player's side is tested; when both are 0 the shares are no numbers and the enemy moves.
    /// </summary>
    public Turn GenerateNewTurn()
    {
        var a = CorrectionAgility(Me!);
        var b = CorrectionAgility(Enemy!);
        var pm = a / (a + b);
        var pe = b / (a + b);
        var r = RandomValue();
        bool meMoves;
        if (pm < pe)
        {
            meMoves = !(r < pe);
        }
        else
        {
            meMoves = r < pm;
        }

        return new Turn(meMoves ? Me! : Enemy!);
    }

    /// <summary>Agility divided by one plus the number of turns the combatant holds at the end of the queue.</summary>
    public float CorrectionAgility(BattleCharacter character)
    {
        var n = 1;
        for (var i = Turns.Count - 1; i >= 0 && ReferenceEquals(Turns[i].moveCharacter, character); i--)
        {
            n++;
        }

        return character.Agility / (float)n;
    }
}
