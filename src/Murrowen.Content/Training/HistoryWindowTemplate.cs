using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The history window of the selection screen, titled with the chosen exercise: its progress
/// chart above the list of its stored trainings (newest first), and the close button. On the
/// landscape canvas the card is wider than tall, and the list, read row by row, takes two lines
/// to a row under a lower chart.
/// </summary>
/// <remarks>HistoryWindow [Canvas, HistoryWindow, HistoryTitle] / Dim, Card / Title, CloseButton, Chart [HistoryChart] / Bars, EmptyNotice; List [GridLayoutGroup, HistoryManager]</remarks>
public static class HistoryWindowTemplate
{
    /// <summary>The address the history button opens it from.</summary>
    public const string Address = TrainingConfigurator.HistoryWindowAddress;

    /// <summary>Above the selection screen and the way home.</summary>
    public const int SortOrder = 300;

    /// <summary>Height of one line of the list.</summary>
    public const float LineHeight = 54f;

    /// <summary>Height of one line of the list on the landscape canvas, where two lines share a row.</summary>
    public const float LandscapeLineHeight = 58f;

    /// <summary>The card's size on the landscape canvas.</summary>
    public static readonly Vector2 LandscapeCard = new(780f, 620f);

    private const float Inset = 28f;
    private const float LineSpacing = 8f;
    private const float LandscapeLineSpacing = 6f;
    private const float LandscapeChartHeight = 176f;

    /// <summary>Builds a detached history window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, SortOrder);
        var window = root.AddComponent<HistoryWindow>();
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Card, cornerRadius: 28f).Centered(0f, 0f, 600f, 1060f)
            .InLandscape(r => r.SetFixed(new(0.5f, 0.5f), Vector2.Zero, LandscapeCard)).SceneObject;
        var title = root.AddComponent<HistoryTitle>();
        title.ExerciseNames = Exercises.All.ToDictionary(e => e.Key, e => e.DisplayName);
        title.Title = UiKit.Text("Title", card, HistoryTitle.Unchosen, 40f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(new(0f, 0f), 32f, 26f, 440f, 60f);
        TrainingWidgets.IconButton("CloseButton", card, "icon_close", "×", UiKit.Colors(ButtonRole.Secondary).Fill, window.OnClickClose).PressedByEscape(EscapeRole.Cancel).Anchored(new(1f, 0f), -24f, 20f, 72f, 72f);
        title.EmptyNotice = BuildChart(card);
        BuildList(card);
        return root;
    }

    // One line to a row in portrait; in landscape two, so the newest entries fit under the chart.
    private static void BuildList(SceneObject card)
    {
        var listTop = 100f + LandscapeChartHeight + 14f;
        var list = RectTransform.Create("List", card).StretchHorizontally(390f, 640f, Inset, Inset)
            .InLandscape(r => r.StretchHorizontally(listTop, LandscapeCard.Y - listTop - 16f, Inset, Inset)).SceneObject;
        var lines = list.AddComponent(new GridLayoutGroup { ExpandCellWidth = true, ChildAlignment = TextAnchor.UpperLeft });
        ShapeLayout.OnShape(list, shape =>
        {
            var landscape = shape == CanvasShape.Landscape;
            var spacing = landscape ? LandscapeLineSpacing : LineSpacing;
            lines.ConstraintCount = landscape ? 2 : 1;
            lines.Spacing = new Vector2(spacing, spacing);
            lines.CellSize = new Vector2(0f, landscape ? LandscapeLineHeight : LineHeight);
        });
        list.AddComponent<HistoryManager>();
    }

    private static Label BuildChart(SceneObject card)
    {
        var panel = UiKit.Panel("Chart", card, Palette.Dusk, cornerRadius: 20f).Band(100f, 270f, Inset)
            .InLandscape(r => r.StretchHorizontally(100f, LandscapeChartHeight, Inset, Inset)).SceneObject;
        var chart = panel.AddComponent<HistoryChart>();
        UiKit.Text("Caption", panel, "Total repetitions", 20f, Palette.Quiet, TextAnchor.MiddleLeft, bold: true).Anchored(new(0f, 0f), 20f, 10f, 300f, 30f);
        chart.BarArea = RectTransform.Create("Bars", panel).StretchToParent(16f, 44f, 16f, 10f);
        chart.EmptyNotice = UiKit.Text("EmptyNotice", panel, "Your trainings of this exercise will show here.", 24f, Palette.Light);
        chart.EmptyNotice.GetComponent<RectTransform>()!.StretchToParent(40f, 40f, 40f, 20f);
        chart.BarColor = Palette.Quiet;
        chart.LatestColor = Palette.Ember;
        chart.BarStyle = Styles.Card;
        chart.TextColor = Palette.Light;
        return chart.EmptyNotice;
    }
}
