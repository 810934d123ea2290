using System.Globalization;
using Murrowen.App;
using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>One line of the history list: the date and the repetitions and sets of one training, or the empty notice, on alternating backgrounds.</summary>
public sealed class HistoryLineSetter : Component
{
    /// <summary>The two line backgrounds, by line index modulo 2.</summary>
    public static readonly IReadOnlyList<string> BG_FILENAMES = ["ui_green", "ui_button_white_r"];

    /// <summary>The date's pattern, read in <see cref="DateCulture"/> whatever the machine's language.</summary>
    public const string DatePattern = "MM/dd (ddd.)";

    /// <summary>The culture of the date's day names.</summary>
    public static readonly CultureInfo DateCulture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The date.</summary>
    public Label? Data { get; set; }

    /// <summary>The repetitions and sets.</summary>
    public Label? Set { get; set; }

    /// <summary>The notice shown when there is no training yet.</summary>
    public Label? Empty { get; set; }

    /// <summary>The line's background.</summary>
    public Image? Background { get; set; }

    /// <summary>The select view-model.</summary>
    public ITrainingSelectViewModel? ViewModel { get; private set; }

    /// <summary>The chosen exercise's history.</summary>
    public TrainingHistory? History { get; private set; }

    /// <summary>Index of the record this line shows; −1 until the list assigns it.</summary>
    public int LineIndex { get; set; } = -1;

    /// <summary>A record's date as the line shows it, on the local calendar; a placeholder for a date no calendar holds.</summary>
    public static string DateText(long unixTime) =>
        TimeConverter.TryFromUnixTime(unixTime)?.ToString(DatePattern, DateCulture) ?? TrainingHistory.TrainingData.UnknownDate;

    /// <summary>A record's repetitions and sets as the line shows them.</summary>
    public static string SetText(int rep, int set) => string.Format(CultureInfo.InvariantCulture, "{0} x {1} set", rep, set);

    /// <inheritdoc/>
    protected override void Start() => Fill().Forget();

    private async Task Fill()
    {
        await GameTask.WaitUntil(() => LineIndex != -1 || !SceneObject.Exists);
        ViewModel = await HistoryLookup.ViewModel(_ViewModelClassName, this);
        if (ViewModel is not { FigureMotion.Length: > 0 } viewModel || !SceneObject.Exists)
        {
            return;
        }

        History = await HistoryLookup.History(viewModel.FigureMotion, this);
        var picture = await ResourceLoader.Load<Sprite>(BG_FILENAMES[LineIndex % 2]);
        if (!SceneObject.Exists)
        {
            return;
        }

        if (Background is not null)
        {
            Background.Sprite = picture;
        }

        Draw();
    }

    private void Draw()
    {
        if (History is null || LineIndex == -1)
        {
            return;
        }

        var hasRecords = History.Newest.Count > 0;
        if (!hasRecords && LineIndex != 0)
        {
            return;
        }

        Empty?.SceneObject.SetActive(!hasRecords);
        Data?.SceneObject.SetActive(hasRecords);
        Set?.SceneObject.SetActive(hasRecords);
        if (hasRecords && LineIndex < History.Newest.Count)
        {
            var record = History.Newest[LineIndex];
            Data!.Text = DateText(record.Date);
            Set!.Text = SetText(record.Rep, record.Set);
        }
    }
}
