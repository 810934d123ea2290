using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Figure;
using Murrowen.Content.Ui;
using Murrowen.Content.View;
using Murrowen.Figure;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The exercise selection screen: a button for every exercise of the table at the top, in a grid
/// that takes as many rows as they need, the hero on its stage in the band between the grid and
/// the growth preview, the configuration panel (covered by the guide while nothing is chosen),
/// the decide button at the foot and the history button at the top right. The top left corner
/// stays free for the way home laid over this screen. On the landscape canvas the grid, the
/// preview and the decide button (the history button beside it) make the left column, and the
/// hero's band above the configuration panel the right one.
/// </summary>
/// <remarks>
/// Backdrop [Camera3D], FigureStage (Stage/Figure holds the hero)
/// Canvas [TrainingSelectView] / Title, HistoryButton, Exercises [GridLayoutGroup, MotionChangeButtonList, TrainingSelectButtonList],
///   Preview [TrainingGrowthSetter], Config [TrainingConfigurator], Guide, DecideButton
/// </remarks>
public static class TrainingSelectScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_TRAINING_SELECT;

    /// <summary>Where the exercise grid starts (canvas pixels).</summary>
    public const float ExercisesTop = 108f;

    /// <summary>Where the growth preview starts; the figure band ends just above it.</summary>
    public const float PreviewTop = 646f;

    /// <summary>The least height of the figure band, below which the grid would squeeze the hero.</summary>
    public const float LeastFigureHeight = 200f;

    private const float SideInset = 20f;
    private static readonly Vector2 ButtonCell = new(108f, 92f);
    private static readonly Vector2 CellSpacing = new(8f, 8f);

    /// <summary>The exercises in button order: key and the name the button shows, from the exercise table.</summary>
    public static IReadOnlyList<(string Key, string Name)> Exercises { get; } = [.. App.Exercises.All.Select(e => (e.Key, e.DisplayName))];

    /// <summary>Where the right column starts on the landscape canvas: the configuration panel's left edge.</summary>
    public const float RightColumn = 532f;

    // On the landscape canvas: the left column's width (grid, preview, foot row), where the
    // preview starts under the grid, and the top of the foot row (the history and decide buttons).
    private const float LeftColumnWidth = 496f;
    private const float LandscapePreviewTop = 412f;
    private const float FootTop = 532f;

    /// <summary>
    /// The band the hero shows in (canvas pixels): in portrait across the screen from under the
    /// grid down to the preview, in landscape the right column above the configuration panel.
    /// </summary>
    public static UiRect FigureBandIn(CanvasShape shape)
    {
        if (shape == CanvasShape.Landscape)
        {
            var left = RightColumn - 8f;
            return new UiRect(left, 0f, CanvasShapes.LandscapeSize.X - left, TrainingConfigLayout.LandscapeTop - 8f);
        }

        var top = ExercisesTop + PortraitExercisesHeight + 4f;
        return new UiRect(0f, top, CanvasShapes.PortraitSize.X, PreviewTop - 6f - top);
    }

    // The heights the grid takes with every exercise of the table, in each shape's width.
    private static readonly float PortraitExercisesHeight = Grid(new SceneObject("Measure")).HeightOf(Exercises.Count, CanvasShapes.PortraitSize.X - (2 * SideInset));
    private static readonly float LandscapeExercisesHeight = Grid(new SceneObject("Measure")).HeightOf(Exercises.Count, LeftColumnWidth);

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        scene.Add(TrainingStage.Backdrop());
        var stage = FigureStageTemplate.Build(withHero: false);
        TrainingStage.Band(stage, FigureBandIn(CanvasShape.Portrait), FigureBandIn(CanvasShape.Landscape));
        var framer = stage.AddComponent<FigureBandFramer>();
        framer.FigureCamera = stage.Find("Pivot/FigureCamera")!.GetComponent<Camera3D>();
        framer.Pivot = stage.Find("Pivot");
        framer.FigureHolder = stage.Find("Stage/Figure");
        framer.Floor = stage.Find("Stage/Rim");
        framer.Envelope = trigger => MotionEnvelopes.Of(trigger);
        // The framer frames for the aspect of the shape's band.
        ShapeLayout.OnShape(stage, shape =>
        {
            var band = FigureBandIn(shape);
            framer.Aspect = band.Width / band.Height;
        });
        scene.Add(stage);

        var canvas = UiKit.Canvas("Canvas");
        var view = canvas.AddComponent<TrainingSelectView>();
        view._Figure = stage.Find("Stage/Figure");
        UiKit.Text("Title", canvas, "Choose your training", 36f, Palette.Light, bold: true).Anchored(new(0.5f, 0f), 20f, 28f, 340f, 64f)
            .InLandscape(r => r.SetTopLeftRect(SideInset + LeftColumnWidth - 340f, 28f, 340f, 64f));
        var configurator = new SceneObject("ConfigHolder", canvas).AddComponent<TrainingConfigurator>();
        TrainingWidgets.IconButton("HistoryButton", canvas, "icon_history", "≡", Palette.Dusk, configurator.OnClickHistory)
            .Anchored(new(1f, 0f), -24f, 18f, 84f, 84f)
            .InLandscape(r => r.SetTopLeftRect(SideInset, FootTop, 84f, 84f));
        BuildExercises(canvas);
        BuildPreview(canvas);
        TrainingConfigLayout.Build(canvas, configurator);
        view._DecideButtton = UiKit.Button("DecideButton", canvas, "Start training", ButtonRole.Primary, view.OnClickDecide, 36f)
            .Anchored(new(0.5f, 1f), 0f, -24f, 440f, 84f)
            .InLandscape(r => r.SetTopLeftRect(SideInset + 100f, FootTop, LeftColumnWidth - 100f, 84f));
        scene.Add(canvas);
    }

    // The grid fits as many cells as the width takes and widens them to fill each row; a last
    // row that is not full is centred.
    private static GridLayoutGroup Grid(SceneObject area) => area.AddComponent(new GridLayoutGroup
    {
        CellSize = ButtonCell,
        Spacing = CellSpacing,
        ExpandCellWidth = true,
        ChildAlignment = TextAnchor.UpperCenter,
    });

    private static void BuildExercises(SceneObject canvas)
    {
        var area = RectTransform.Create("Exercises", canvas).StretchHorizontally(ExercisesTop, PortraitExercisesHeight, SideInset, SideInset)
            .InLandscape(r => r.SetTopLeftRect(SideInset, ExercisesTop, LeftColumnWidth, LandscapeExercisesHeight)).SceneObject;
        Grid(area);
        var motions = area.AddComponent<MotionChangeButtonList>();
        motions.ViewModelClassName = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;
        var marks = area.AddComponent<TrainingSelectButtonList>();
        marks.NormalColor = Palette.Dusk;
        marks.SelectedColor = Palette.Ember;
        foreach (var exercise in App.Exercises.All)
        {
            var button = UiKit.Button(exercise.Key, area, string.Empty, Palette.Dusk, Palette.Light, () => { });
            var caption = button.SceneObject.Find("Label")!.GetComponent<Label>()!;
            caption.Text = exercise.DisplayName;
            caption.FontSize = 17f;
            caption.LineSpacing = 0.95f;
            caption.Alignment = TextAnchor.MiddleCenter;
            caption.GetComponent<RectTransform>()!.StretchHorizontally(48f, 40f, 4f, 4f);
            ViewKit.Picture("Icon", button.SceneObject, exercise.Icon).Anchored(new(0.5f, 0f), 0f, 5f, 42f, 42f);
            motions.m_Pair!.Add(new Pair(exercise.Key, button));
            marks.m_Pair!.Add(new Pair(exercise.Key, button));
        }
    }

    private static void BuildPreview(SceneObject canvas)
    {
        // the gains are drawn in pure red, which reads only on a very dark ground
        var strip = UiKit.Panel("Preview", canvas, Palette.Well, 20f, Styles.Well).Band(PreviewTop, 86f, SideInset);
        strip.InLandscape(r => r.SetTopLeftRect(SideInset, LandscapePreviewTop, LeftColumnWidth, 86f));
        var setter = strip.SceneObject.AddComponent<TrainingGrowthSetter>();
        var stats = new (string Caption, Action<Label> Bind)[]
        {
            ("ATK", l => setter.AttackText = l), ("DEF", l => setter.DefenceText = l),
            ("HP", l => setter.HPText = l), ("AGI", l => setter.AgilityText = l),
        };
        for (var i = 0; i < stats.Length; i++)
        {
            var column = RectTransform.Create(stats[i].Caption, strip.SceneObject);
            column.AnchorMin = new(i / 4f, 0f);
            column.AnchorMax = new((i + 1) / 4f, 1f);
            column.SizeDelta = System.Numerics.Vector2.Zero;
            UiKit.Text("Caption", column.SceneObject, stats[i].Caption, 18f, Palette.Quiet, bold: true).Band(6f, 22f);
            var value = UiKit.Text("Value", column.SceneObject, "0", 24f, Color.White, bold: true).Band(28f, 54f);
            value.LineSpacing = 0.95f;
            stats[i].Bind(value);
        }
    }
}
