using System.Numerics;
using Murrowen.App;
using Murrowen.Content;
using Murrowen.Content.Figure;
using Murrowen.Desktop.CommandLine;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;
using Murrowen.ViewModel.Training;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// What the benchmark measures: the game's start-up screen with its terms window ("terms"), the
/// hero on the figure stage doing push-ups ("figure"), or a set of push-ups counted by touches
/// on the training templates, with the hero showing the motion ("training"), or a set of squats
/// counted by tilt, after which a phone on loopback measures the phone sensor's latency ("phone");
/// or one of the game's screens reached by taps (<see cref="ScreenStages"/>).
/// </summary>
public static class BenchmarkStage
{
    /// <summary>The stage names the command line accepts.</summary>
    public static readonly string[] Names = ["terms", "figure", "training", "phone", .. ScreenStages.Names];

    /// <summary>The stages a bare replay can measure: those that stay on one screen.</summary>
    public static readonly string[] ReplayNames = [.. Names.Except(["phone", "journey"])];

    private const int FrameLimit = 600;
    private const int TouchMethod = 0;
    private const int TiltMethod = 1;

    /// <summary>Sets the stage up on a fresh host, noting the launch figures on the way.</summary>
    public static void Prepare(string name, IGameHost host, LaunchFigures launch)
    {
        var driver = new GameDriver(host);
        switch (name)
        {
            case "terms":
                host.Engine.RunOnMainThread(GameStart.Boot);
                Step(host, launch);
                driver.Until("the terms window", () => TermsWindowShown(host.Engine), FrameLimit);
                launch.FirstScreenMilliseconds = LaunchClock.Milliseconds;
                break;
            case "figure":
                host.Engine.RunOnMainThread(() => PlaceFigure(host.Engine));
                Step(host, launch);
                driver.Until("the hero's motions", () => host.Engine.Scenes.FindObjectOfType<Animator>()?.Controller is not null, FrameLimit);
                Messenger.Publish(new FigureMotionChangeRequest(TavrikamonTemplate.Address, "PushUp", "benchmark"));
                driver.StepSeconds(0.5f);
                break;
            case "training":
                TrainingStage(host, driver, launch);
                break;
            case "phone":
                TrainingStage(host, driver, launch, "Squat", TiltMethod);
                break;
            case var screen when ScreenStages.Names.Contains(screen):
                ScreenWalk.WritePlayerFiles(DataDirectory.Path);
                host.Engine.RunOnMainThread(GameStart.Boot);
                Step(host, launch);
                launch.StageFigures.AddRange(ScreenStages.Walk(screen, host));
                break;
            default:
                throw new UsageException($"Unknown benchmark stage '{name}' (one of {string.Join(", ", Names)}).");
        }
    }

    /// <summary>
    /// Reads the clock after the frame has run, so the figure includes that frame's work. It
    /// overwrites the earlier value, so call it once per stage, for the first frame.
    /// </summary>
    private static void Step(IGameHost host, LaunchFigures launch)
    {
        host.StepFrame();
        launch.FirstFrameMilliseconds = LaunchClock.Milliseconds;
    }

    /// <summary>
    /// True also when the scenes hold no Initializer. If there is one, its AcceptWindow must be set
    /// and active in the hierarchy.
    /// </summary>
    private static bool TermsWindowShown(Engine engine) =>
        engine.Scenes.FindObjectOfType<Initializer>() is not { } initializer
        || initializer.AcceptWindow is { ActiveInHierarchy: true };

    private static void PlaceFigure(Engine engine)
    {
        GameContent.Register();
        // BenchmarkRun reads this rate after Prepare, lifts it for the warm-up and restores it for
        // the paced phase, so it decides the pace of those frames.
        engine.Time.TargetFrameRate = 30;
        var backdrop = SceneObject.Create("Backdrop").AddComponent<Camera3D>();
        backdrop.ClearColor = Color.FromHex("#FFF4E0");
        backdrop.Depth = -1;
        backdrop.Far = 1f;
        // The result is not awaited here; Prepare waits for the animator's controller instead.
        engine.Assets.InstantiateAsync(FigureStageTemplate.WithHeroAddress);
    }

    // One long set counted by touches (push-ups) or by tilt (squats, for the phone's readings): it waits for them through every measured frame.
    private static void TrainingStage(IGameHost host, GameDriver driver, LaunchFigures launch, string exercise = "PushUp", int method = TouchMethod)
    {
        Task<TrainingSetManager>? ready = null;
        host.Engine.RunOnMainThread(() => ready = StartTraining(host.Engine, exercise, method));
        Step(host, launch);
        driver.Until("the training scene", () => ready!.IsCompleted, FrameLimit);
        _ = ready!.GetAwaiter().GetResult();

        // The start-up scene, which would end the unpaced start, is not loaded on this stage.
        host.Engine.Time.Unpaced = false;
        var start = $"{Constants.PRESTART_PREFAB}/Card/StartButton";
        driver.Until("the pre-start window", () => host.Engine.Scenes.FindByPath(start) is { ActiveInHierarchy: true }, FrameLimit);
        driver.StepFrames(1);
        driver.Click(start);
        var counting = method == TouchMethod ? "Touch" : "Tilt";
        driver.Until("the set counter", () => host.Engine.Scenes.FindByPath($"{Constants.TRAINING_PREFAB}/{counting}") is { ActiveInHierarchy: true }, FrameLimit);
    }

    private static async Task<TrainingSetManager> StartTraining(Engine engine, string exercise, int method)
    {
        GameContent.Register();
        Initializer.Initialize();
        var setting = ModelManager.Instance.GetTrainingSetting(exercise)!;
        setting.Set = 1;
        setting.Rep = setting.MaxRep;
        setting.DetectionMethod = method;
        var requester = new object();
        var className = ClassCatalog.VIEWMODEL_CATALOG[ClassCatalog.VIEWMODEL.TrainingViewModel];
        var response = await Messenger.InstanceRequest(new InstanceRequest(className, requester));
        var viewModel = (TrainingViewModel)response.GetRequestObject(requester)!;
        viewModel.SetTrainingMotion(exercise);
        await viewModel.LoadPlayerSetting();
        TrainingSetManager? manager = null;
        engine.Scenes.Load("Training", scene => manager = TrainingScene(scene), SceneLoadMode.Single);
        manager!.SetTrainningData(viewModel);
        return manager;
    }

    /// <summary>
    /// Builds the view in code: a canvas with the manager and a give-up button, which is wired to
    /// the manager and then hidden. The root joins the scene last, with its child already attached.
    /// </summary>
    private static TrainingSetManager TrainingScene(Scene scene)
    {
        var root = RectTransform.Create("TrainingView").StretchToParent().SceneObject;
        root.AddComponent<Canvas>().SortOrder = 100;
        var manager = root.AddComponent<TrainingSetManager>();
        var giveUp = RectTransform.Create("GiveUpButton", root).SetFixed(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(160f, 80f)).SceneObject;
        giveUp.AddComponent<Image>();
        manager.GiveUpButton = giveUp.AddComponent<Button>();
        giveUp.SetActive(false);
        scene.Add(root);
        return manager;
    }
}
