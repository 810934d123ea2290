using System.Globalization;
using System.Numerics;
using Murrowen.App;
using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.Training;

/// <summary>
/// The progress chart above the history list: the chosen exercise's stored trainings, oldest to
/// newest, as bars of total repetitions (sets times repetitions per set) with the date under each.
/// With no training it shows its notice instead of bars. The bars are sized for their area, and
/// again when the canvas turns to the other shape with the window open.
/// </summary>
public sealed class HistoryChart : Component
{
    /// <summary>Room under the bars for the dates, and above them for the totals.</summary>
    public const float LabelRoom = 30f;

    private readonly List<(RectTransform Fill, RectTransform Total, float Height)> _placed = [];
    private IDisposable? _turns;

    /// <summary>The select view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;

    /// <summary>The area the bars stand in.</summary>
    public RectTransform? BarArea { get; set; }

    /// <summary>Shown instead of bars while there is no training.</summary>
    public Label? EmptyNotice { get; set; }

    /// <summary>The bars' colour.</summary>
    public Color BarColor { get; set; } = Color.White;

    /// <summary>The newest bar's colour.</summary>
    public Color LatestColor { get; set; } = Color.White;

    /// <summary>How the window draws the bars.</summary>
    public UiStyle BarStyle { get; set; } = UiStyle.Flat;

    /// <summary>The colour of the dates and totals.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>The bars shown, oldest first.</summary>
    public IReadOnlyList<ChartBar> Bars { get; private set; } = [];

    /// <summary>The bars of a history whose records are newest first: oldest first, each as tall as its total against the largest.</summary>
    public static IReadOnlyList<ChartBar> BarsOf(IReadOnlyList<TrainingHistory.TrainingData> newestFirst)
    {
        var totals = newestFirst.Reverse().Select(d => (d.Date, Total: (long)d.Set * d.Rep)).ToList();
        var largest = totals.Count == 0 ? 0L : totals.Max(t => t.Total);
        return [.. totals.Select(t => new ChartBar(
            TimeConverter.TryFromUnixTime(t.Date)?.ToString("MM/dd", CultureInfo.InvariantCulture) ?? "--/--",
            (int)Math.Clamp(t.Total, 0L, int.MaxValue),
            largest <= 0 ? 0f : Math.Max(0f, (float)t.Total / largest)))];
    }

    /// <inheritdoc/>
    protected override void Start() => Fill().Forget();

    /// <inheritdoc/>
    protected override void OnEnable() => _turns = Engine.Current.Shapes.Listen(_ => PlaceBars());

    /// <inheritdoc/>
    protected override void OnDisable() => _turns?.Dispose();

    private async Task Fill()
    {
        var viewModel = await HistoryLookup.ViewModel(_ViewModelClassName, this);
        var history = viewModel is { FigureMotion.Length: > 0 } ? await HistoryLookup.History(viewModel.FigureMotion, this) : null;
        if (!SceneObject.Exists)
        {
            return;
        }

        Bars = history is null ? [] : BarsOf(history.Newest);
        EmptyNotice?.SceneObject.SetActive(Bars.Count == 0);
        if (BarArea is not null)
        {
            for (var i = 0; i < Bars.Count; i++)
            {
                BuildBar(BarArea, i);
            }
        }
    }

    private void BuildBar(RectTransform area, int index)
    {
        var bar = Bars[index];
        var share = 1f / Bars.Count;
        var slot = RectTransform.Create("Bar" + index, area.SceneObject);
        slot.AnchorMin = new Vector2(index * share, 0f);
        slot.AnchorMax = new Vector2((index + 1) * share, 1f);
        slot.SizeDelta = Vector2.Zero;

        var fill = RectTransform.Create("Fill", slot.SceneObject).SetFixed(new Vector2(0.5f, 1f), new Vector2(0f, -LabelRoom), Vector2.Zero);
        var image = fill.SceneObject.AddComponent<Image>();
        image.Color = index == Bars.Count - 1 ? LatestColor : BarColor;
        image.CornerRadius = 6f;
        image.Style = BarStyle;
        image.RaycastTarget = false;

        var total = Text(slot, "Total", bar.Total.ToString(CultureInfo.InvariantCulture), Vector2.Zero, 20f);
        Text(slot, "Date", bar.Date, Vector2.Zero, 17f);
        _placed.Add((fill, total, bar.Height));
        PlaceBar(_placed[^1], area.Size, share);
    }

    private void PlaceBars()
    {
        if (BarArea is not { } area || _placed.Count == 0)
        {
            return;
        }

        foreach (var placed in _placed)
        {
            PlaceBar(placed, area.Size, 1f / _placed.Count);
        }
    }

    // The bar as tall as its share of the room between the dates and the totals, its total on top.
    private static void PlaceBar((RectTransform Fill, RectTransform Total, float Height) bar, Vector2 area, float share)
    {
        var room = Math.Max(0f, area.Y - (2f * LabelRoom));
        var height = Math.Max(4f, room * bar.Height);
        bar.Fill.SizeDelta = new Vector2(Math.Min(40f, (area.X * share) - 10f), height);
        bar.Total.AnchoredPosition = new Vector2(0f, -(LabelRoom + height));
    }

    private RectTransform Text(RectTransform slot, string name, string text, Vector2 position, float size)
    {
        var rect = RectTransform.Create(name, slot.SceneObject).SetFixed(new Vector2(0.5f, 1f), position, new Vector2(80f, LabelRoom));
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = TextColor;
        label.Alignment = TextAnchor.MiddleCenter;
        label.WordWrap = false;
        return rect;
    }
}
