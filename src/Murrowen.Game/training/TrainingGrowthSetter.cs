using System.Globalization;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.ViewModel;
using R3;

namespace Murrowen.View.Training;

/// <summary>
/// The growth preview: the profile's four stats with the pending growth of the configured
/// training, each up to its preview limit; a stat that grows shows its gain on a second line, in red.
/// </summary>
public sealed class TrainingGrowthSetter : Component
{
    /// <summary>The preview limit of attack, defence and agility.</summary>
    public const int SmallLimit = 9999;

    /// <summary>The preview limit of HP.</summary>
    public const int HPLimit = 99999;

    /// <summary>The colour of a stat that grows.</summary>
    public static readonly Color GrownColor = new(1f, 0f, 0f, 1f);

    private readonly List<IDisposable> _watches = [];

    /// <summary>Attack.</summary>
    public Label? AttackText { get; set; }

    /// <summary>Defence.</summary>
    public Label? DefenceText { get; set; }

    /// <summary>HP.</summary>
    public Label? HPText { get; set; }

    /// <summary>Agility.</summary>
    public Label? AgilityText { get; set; }

    /// <summary>The text of one stat: the grown value up to the limit, and the gain on a second line when there is one.</summary>
    public static string PreviewText(int value, int growth, int limit)
    {
        if (value >= limit)
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }

        var shown = (int)Math.Min((long)value + growth, limit);
        return growth > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}\n(+{1})", shown, shown - value)
            : shown.ToString(CultureInfo.InvariantCulture);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        var growth = TrainingCharacterGrowth.Instance;
        // each growth value is pushed as it is set, and once at once on subscribing
        _watches.Add(Observable.Merge(growth.ReactiveAtkGrowth, growth.ReactiveDefenceGrowth, growth.ReactiveHPGrowth, growth.ReactiveAgilityGrowth)
            .Subscribe(_ => Refresh()));
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _watches.ForEach(w => w.Dispose());

    private void Refresh()
    {
        var growth = TrainingCharacterGrowth.Instance;
        var profile = ModelManager.Instance.UserData;
        Show(AttackText, profile.Attack, growth.AtkGrowth, SmallLimit);
        Show(DefenceText, profile.Defence, growth.DefenceGrowth, SmallLimit);
        Show(HPText, profile.HP, growth.HPGrowth, HPLimit);
        Show(AgilityText, profile.Agility, growth.AgilityGrowth, SmallLimit);
    }

    private void Show(Label? label, int value, int growth, int limit)
    {
        if (label is null)
        {
            return;
        }

        label.Text = PreviewText(value, growth, limit);
        label.Color = value < limit && growth > 0 ? GrownColor : Color.White;
    }
}
