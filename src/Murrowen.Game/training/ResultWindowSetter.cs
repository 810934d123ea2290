using System.Globalization;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.ViewModel;

namespace Murrowen.View.Training;

/// <summary>
/// The result window: the training done, by the exercise's name and in words ("Push-ups",
/// "10 reps x 1 set"), and each stat before and after its growth, a grown stat in red.
/// </summary>
public sealed class ResultWindowSetter : Component
{
    /// <summary>The colour of a stat that grows.</summary>
    public static readonly Color GrownColor = new(1f, 0f, 0f, 1f);

    /// <summary>The exercise with its repetitions and sets.</summary>
    public Label? TrainingContent { get; set; }

    /// <summary>The names the exercises are shown by, by key; a key without a name shows as it is.</summary>
    public IReadOnlyDictionary<string, string> ExerciseNames { get; set; } = new Dictionary<string, string>();

    /// <summary>Attack before.</summary>
    public Label? AtkBefore { get; set; }

    /// <summary>Attack after.</summary>
    public Label? AtkAfter { get; set; }

    /// <summary>Defence before.</summary>
    public Label? DefBefore { get; set; }

    /// <summary>Defence after.</summary>
    public Label? DefAfter { get; set; }

    /// <summary>HP before.</summary>
    public Label? HPBefore { get; set; }

    /// <summary>HP after.</summary>
    public Label? HPAfter { get; set; }

    /// <summary>Agility before.</summary>
    public Label? AgiBefore { get; set; }

    /// <summary>Agility after.</summary>
    public Label? AgiAfter { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable() => Fill().Forget();

    private async Task Fill()
    {
        var growth = TrainingCharacterGrowth.Instance;
        var profile = await ModelRequests.Profile(this);
        if (TrainingContent is not null)
        {
            var key = growth.TrainingName;
            var name = ExerciseNames.TryGetValue(key, out var shown) ? shown : key;
            TrainingContent.Text = name + "\n" + TrainingAmount.Describe(growth.Rep, growth.Set, IsHeld(key));
        }

        ShowPair(AtkBefore, AtkAfter, profile.Attack, growth.AtkGrowth);
        ShowPair(DefBefore, DefAfter, profile.Defence, growth.DefenceGrowth);
        ShowPair(HPBefore, HPAfter, profile.HP, growth.HPGrowth);
        ShowPair(AgiBefore, AgiAfter, profile.Agility, growth.AgilityGrowth);
    }

    // A hold is an exercise counted by time alone: its repetitions are seconds.
    private static bool IsHeld(string key) =>
        ModelManager.Instance.GetTrainingSetting(key) is { ValidDetectionMethod: { Length: > 0 } methods } && methods.All(code => code == 2);

    private static void ShowPair(Label? before, Label? after, int value, int growth)
    {
        if (before is not null)
        {
            before.Text = value.ToString(CultureInfo.InvariantCulture);
        }

        if (after is not null)
        {
            after.Text = ((long)value + growth).ToString(CultureInfo.InvariantCulture);
            if (growth > 0)
            {
                after.Color = GrownColor;
            }
        }
    }
}
