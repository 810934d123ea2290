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
/// The exercise selection screen: the eight exercise buttons at the top, the hero on its stage
/// in the band below them, the growth preview and the configuration panel (covered by the guide
/// while nothing is chosen), the decide button at the foot and the history button at the top
/// right. The top left corner stays free for the way home laid over this screen.
/// </summary>
/// <remarks>
/// Backdrop [Camera3D], FigureStage (Stage/Figure holds the hero)
/// Canvas [TrainingSelectView] / Title, HistoryButton, Exercises [MotionChangeButtonList, TrainingSelectButtonList],
///   Preview [TrainingGrowthSetter], Config [TrainingConfigurator], Guide, DecideButton
/// </remarks>
public static class TrainingSelectScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_TRAINING_SELECT;

    /// <summary>Where the figure shows, between the exercise buttons and the preview (canvas pixels).</summary>
    public const float FigureTop = 290f;

    /// <summary>The figure band's height.</summary>
    public const float FigureHeight = 350f;

    /// <summary>The exercises in button order: key and the name the button shows.</summary>
    public static readonly (string Key, string Name)[] Exercises =
    [
        (ExerciseKeys.PushUp, "Push-ups"), (ExerciseKeys.SitUp, "Sit-ups"), (ExerciseKeys.Squat, "Squats"), (ExerciseKeys.BackExtension, "Back ext."),
        (ExerciseKeys.FrontBridge, "Front bridge"), (ExerciseKeys.SideElbowBridge, "Side bridge"), (ExerciseKeys.ReversePlanck, "Rev. plank"), (ExerciseKeys.Rang, "Lunges"),
    ];

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        scene.Add(TrainingStage.Backdrop());
        var stage = FigureStageTemplate.Build(withHero: false);
        TrainingStage.Band(stage, FigureTop, FigureHeight);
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

    private static void BuildExercises(SceneObject canvas)
    {
        var area = RectTransform.Create("Exercises", canvas).StretchHorizontally(108f, 180f, 20f, 20f).SceneObject;
        var motions = area.AddComponent<MotionChangeButtonList>();
        motions.ViewModelClassName = ClassCatalog.VIEWMODEL.TrainingSelectViewModel;
        var marks = area.AddComponent<TrainingSelectButtonList>();
        marks.NormalColor = Palette.Dusk;
        marks.SelectedColor = Palette.Ember;
        for (var i = 0; i < Exercises.Length; i++)
        {
            var (key, name) = Exercises[i];
            var button = UiKit.Button(key, area, string.Empty, Palette.Dusk, Palette.Light, () => { });
            button.Anchored(new(0f, 0f), (i % 4) * 152f, (i / 4) * 92f, 140f, 86f);
            var caption = button.SceneObject.Find("Label")!.GetComponent<Label>()!;
            caption.Text = name;
            caption.FontSize = 20f;
            caption.GetComponent<RectTransform>()!.StretchHorizontally(54f, 30f);
            ViewKit.Picture("Icon", button.SceneObject, "icon_exercise_" + key).Anchored(new(0.5f, 0f), 0f, 6f, 48f, 48f);
            motions.m_Pair!.Add(new Pair(key, button));
            marks.m_Pair!.Add(new Pair(key, button));
        }
    }

    private static void BuildPreview(SceneObject canvas)
    {
        var strip = UiKit.Panel("Preview", canvas, Palette.Dusk, cornerRadius: 20f).Band(FigureTop + FigureHeight + 6f, 86f, 20f);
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
