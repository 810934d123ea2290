using Murrowen.Model;
using Murrowen.Runtime;
using R3;

namespace Murrowen.ViewModel;

/// <summary>
/// How much a training of an exercise, a number of sets and repetitions per set makes each of
/// the four stats grow. The inputs are watched once a frame, so a change shows in the growth
/// values from the next frame on. One instance for the whole process.
/// </summary>
public sealed class TrainingCharacterGrowth : IViewModel, IStatGrowth
{
    private static TrainingCharacterGrowth? _instance;

    static TrainingCharacterGrowth() => ProcessState.OnReset(() =>
    {
        _instance?.Disposer.ForEach(d => d.Dispose());
        _instance = null;
    });

    private TrainingCharacterGrowth()
    {
        Reset();
        Disposer.Add(Observable.EveryValueChanged(ReactiveTrainingName, p => p.Value).Subscribe(_ => CalcrateGrouth()));
        Disposer.Add(Observable.EveryValueChanged(ReactiveSet, p => p.Value).Subscribe(_ => CalcrateGrouth()));
        Disposer.Add(Observable.EveryValueChanged(ReactiveRep, p => p.Value).Subscribe(_ => CalcrateGrouth()));
    }

    /// <summary>The single instance, made on first use.</summary>
    public static TrainingCharacterGrowth Instance => _instance ??= new TrainingCharacterGrowth();

    /// <summary>The exercise key the growth is computed for.</summary>
    public ReactiveProperty<string> ReactiveTrainingName { get; } = new(string.Empty);

    /// <summary>The number of sets.</summary>
    public ReactiveProperty<int> ReactiveSet { get; } = new(0);

    /// <summary>The repetitions per set.</summary>
    public ReactiveProperty<int> ReactiveRep { get; } = new(0);

    /// <summary>The attack increase.</summary>
    public ReactiveProperty<int> ReactiveAtkGrowth { get; } = new(0);

    /// <summary>The HP increase.</summary>
    public ReactiveProperty<int> ReactiveHPGrowth { get; } = new(0);

    /// <summary>The defence increase.</summary>
    public ReactiveProperty<int> ReactiveDefenceGrowth { get; } = new(0);

    /// <summary>The agility increase.</summary>
    public ReactiveProperty<int> ReactiveAgilityGrowth { get; } = new(0);

    /// <summary>The exercise key the growth is computed for.</summary>
    public string TrainingName
    {
        get => ReactiveTrainingName.Value;
        set => ReactiveTrainingName.Value = value;
    }

    /// <summary>The number of sets.</summary>
    public int Set
    {
        get => ReactiveSet.Value;
        set => ReactiveSet.Value = value;
    }

    /// <summary>The repetitions per set.</summary>
    public int Rep
    {
        get => ReactiveRep.Value;
        set => ReactiveRep.Value = value;
    }

    /// <inheritdoc/>
    public int AtkGrowth
    {
        get => ReactiveAtkGrowth.Value;
        private set => ReactiveAtkGrowth.Value = value;
    }

    /// <inheritdoc/>
    public int HPGrowth
    {
        get => ReactiveHPGrowth.Value;
        private set => ReactiveHPGrowth.Value = value;
    }

    /// <inheritdoc/>
    public int DefenceGrowth
    {
        get => ReactiveDefenceGrowth.Value;
        private set => ReactiveDefenceGrowth.Value = value;
    }

    /// <inheritdoc/>
    public int AgilityGrowth
    {
        get => ReactiveAgilityGrowth.Value;
        private set => ReactiveAgilityGrowth.Value = value;
    }

    /// <summary>Attack growth per repetition of the last computed exercise.</summary>
    public float AtkBase { get; set; }

    /// <summary>HP growth per repetition of the last computed exercise.</summary>
    public float HPBase { get; set; }

    /// <summary>Defence growth per repetition of the last computed exercise.</summary>
    public float DefenceBase { get; set; }

    /// <summary>Agility growth per repetition of the last computed exercise.</summary>
    public float AgilityBase { get; set; }

    /// <summary>The watches of the three inputs.</summary>
    public List<IDisposable> Disposer { get; } = [];

    /// <summary>Clears the inputs, then the growth values, then the bases.</summary>
    public void Reset()
    {
        TrainingName = string.Empty;
        Set = 0;
        Rep = 0;
        AtkGrowth = 0;
        DefenceGrowth = 0;
        HPGrowth = 0;
        AgilityGrowth = 0;
        AtkBase = 0f;
        HPBase = 0f;
        DefenceBase = 0f;
        AgilityBase = 0f;
    }

    /// <summary>
    /// Computes at once the growth of a finished training: its exercise, sets and repetitions per
    /// set. The training screen calls it when a training ends, so the growth shown and applied is
    /// the one of the training done, whatever the selection screen last previewed.
    /// </summary>
    public void ComputeFor(string trainingName, int set, int rep)
    {
        TrainingName = trainingName;
        Set = set;
        Rep = rep;
        CalcrateGrouth();
    }

    private void CalcrateGrouth()
    {
        if (!GrowthBases.ByExercise.TryGetValue(TrainingName, out var bases))
        {
            return;
        }

        StoreBases(bases);
        AtkGrowth = GrowthOf(bases.Atk);
        if (bases.HPBeforeDefence)
        {
            HPGrowth = GrowthOf(bases.HP);
            DefenceGrowth = GrowthOf(bases.Defence);
        }
        else
        {
            DefenceGrowth = GrowthOf(bases.Defence);
            HPGrowth = GrowthOf(bases.HP);
        }

        AgilityGrowth = GrowthOf(bases.Agility);
    }

    private void StoreBases(GrowthBases bases)
    {
        AtkBase = bases.Atk != 0f ? bases.Atk : AtkBase;
        HPBase = bases.HP != 0f ? bases.HP : HPBase;
        DefenceBase = bases.Defence != 0f ? bases.Defence : DefenceBase;
        AgilityBase = bases.Agility != 0f ? bases.Agility : AgilityBase;
    }

    private int GrowthOf(float perRep) => perRep == 0f ? 0 : GrowthBases.Growth(perRep, Set, Rep);
}
