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
/// stays free for the way home laid over this screen.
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

    /// <summary>The height the exercise grid takes with every exercise of the table.</summary>
    public static float ExercisesHeight { get; } = Grid(new SceneObject("Measure")).HeightOf(Exercises.Count, Canvas.ReferenceWidth - (2 * SideInset));

    /// <summary>Where the figure shows, under the exercise grid (canvas pixels).</summary>
    public static float FigureTop => ExercisesTop + ExercisesHeight + 4f;

    /// <summary>The figure band's height, down to the preview.</summary>
    public static float FigureHeight => PreviewTop - 6f - FigureTop;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        scene.Add(TrainingStage.Backdrop());
        var stage = FigureStageTemplate.Build(withHero: false);
        TrainingStage.Band(stage, FigureTop, FigureHeight);
        var framer = stage.AddComponent<FigureBandFramer>();
        framer.FigureCamera = stage.Find("Pivot/FigureCamera")!.GetComponent<Camera3D>();
        framer.Pivot = stage.Find("Pivot");
        framer.FigureHolder = stage.Find("Stage/Figure");
        framer.Floor = stage.Find("Stage/Rim");
        framer.Aspect = Canvas.ReferenceWidth / FigureHeight;
        framer.Envelope = trigger => MotionEnvelopes.Of(trigger);
        scene.Add(stage);

        var canvas = UiKit.Canvas("Canvas");
        var view = canvas.AddComponent<TrainingSelectView>();
        view._Figure = stage.Find("Stage/Figure");
        UiKit.Text("Title", canvas, "Choose your training", 36f, Palette.Light, bold: true).Anchored(new(0.5f, 0f), 20f, 28f, 340f, 64f);
        var configurator = new SceneObject("ConfigHolder", canvas).AddComponent<TrainingConfigurator>();
        TrainingWidgets.IconButton("HistoryButton", canvas, "icon_history", "≡", Palette.Dusk, configurator.OnClickHistory)
            .Anchored(new(1f, 0f), -24f, 18f, 84f, 84f);
        BuildExercises(canvas);
        BuildPreview(canvas);
        TrainingConfigLayout.Build(canvas, configurator);
        view._DecideButtton = UiKit.Button("DecideButton", canvas, "Start training", ButtonRole.Primary, view.OnClickDecide, 36f)
            .Anchored(new(0.5f, 1f), 0f, -24f, 440f, 84f);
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
        var area = RectTransform.Create("Exercises", canvas).StretchHorizontally(ExercisesTop, ExercisesHeight, SideInset, SideInset).SceneObject;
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
        var strip = UiKit.Panel("Preview", canvas, Palette.Well, 20f, Styles.Well).Band(PreviewTop, 86f, 20f);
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
