using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Training;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Training;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;
using Murrowen.ViewModel;
using Murrowen.ViewModel.Training;

namespace Murrowen.Game.Tests.Training;

/// <summary>
/// A training on the real templates: a "Training" scene holding the set manager and a hidden
/// give-up button, the exercise's setting (push-ups unless told) as the test configures it, and a record, frame by frame,
/// of the counters that come and go and of every end of training announced.
/// </summary>
public sealed class TrainingRun : IDisposable
{
    private readonly List<IDisposable> _subscriptions = [];
    private readonly List<SceneObject> _seen = [];

    public TrainingRun(Action<ITrainingSetting> configure, string[]? templates = null, string training = "PushUp")
    {
        Game.Host.FrameSeconds = 1f / 30f;
        Driver = new GameDriver(Game.Host);
        ModelManager.Load();
        ViewModelManager.Load();
        RegisterTemplates(templates);
        Setting = ModelManager.Instance.GetTrainingSetting(training)!;
        configure(Setting);
        ViewModel = LoadViewModel(training);
        _subscriptions.Add(Messenger.Subscribe<TrainingEndRequest>(_ => Ends++));

        Game.Host.Engine.Scenes.Load("Training", BuildScene, SceneLoadMode.Single);
        Manager.SetTrainningData(ViewModel);
    }

    public TestGame Game { get; } = new();

    public GameDriver Driver { get; }

    public ITrainingSetting Setting { get; }

    public TrainingViewModel ViewModel { get; }

    public TrainingSetManager Manager { get; private set; } = null!;

    public SceneObject GiveUp { get; private set; } = null!;

    /// <summary>How many end-of-training messages have been published.</summary>
    public int Ends { get; private set; }

    /// <summary>Every set counter and interval counter instance seen, in the order they appeared.</summary>
    public IEnumerable<string> Sequence => _seen.Select(o => o.Name);

    public SceneObject? Find(string path) => Game.Host.Engine.Scenes.FindByPath(path);

    /// <summary>Steps one frame and records any counter instance that appeared.</summary>
    public void Step()
    {
        Game.Host.StepFrame();
        foreach (var name in new[] { Constants.TRAINING_PREFAB, Constants.INTERVAL_COUNT_PREFAB })
        {
            if (Find(name) is { } instance && !_seen.Contains(instance))
            {
                _seen.Add(instance);
            }
        }
    }

    /// <summary>Steps until the condition holds, recording as it goes; fails after the frame limit, naming the wait.</summary>
    public void Until(string what, Func<bool> condition, int frameLimit = 600)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < frameLimit, $"waited {frameLimit} frames for {what}");
            Step();
        }
    }

    /// <summary>Waits for the pre-start window, closes it with its start button and lets the loop go on.</summary>
    public void Begin()
    {
        Until("the pre-start window", () => Find(Constants.PRESTART_PREFAB) is not null);
        Step();
        Driver.Click($"{Constants.PRESTART_PREFAB}/Card/StartButton");
        Until("the pre-start window to close", () => Find(Constants.PRESTART_PREFAB) is null);

        // The loop notices the window is gone on its next step.
        Step();
    }

    /// <summary>Waits for a set counter and taps its touch area the given number of times.</summary>
    public void Touch(int times)
    {
        var path = $"{Constants.TRAINING_PREFAB}/Touch";
        Until("a set counter", () => Find(path) is { ActiveInHierarchy: true });
        for (var i = 0; i < times; i++)
        {
            Driver.Click(path);
        }

        Step();
    }

    public void Dispose()
    {
        _subscriptions.ForEach(s => s.Dispose());
        Game.Dispose();
    }

    private void RegisterTemplates(string[]? only)
    {
        var catalog = Game.Host.Engine.Assets.Catalog;
        if (only is null)
        {
            TrainingContent.Register(catalog);
            return;
        }

        var builders = new Dictionary<string, Func<SceneObject>>
        {
            [TrainingPrefabTemplate.Address] = TrainingPrefabTemplate.Build,
            [IntervalTimerTemplate.Address] = IntervalTimerTemplate.Build,
            [PrestartWindowTemplate.Address] = PrestartWindowTemplate.Build,
        };
        foreach (var address in only)
        {
            catalog.Register(address, new Template(address, builders[address]));
        }
    }

    private TrainingViewModel LoadViewModel(string motion)
    {
        var requester = new object();
        var className = ClassCatalog.VIEWMODEL_CATALOG[ClassCatalog.VIEWMODEL.TrainingViewModel];
        var viewModel = (TrainingViewModel)Game.Run(() => Messenger.InstanceRequest(new InstanceRequest(className, requester))).GetRequestObject(requester)!;
        viewModel.SetTrainingMotion(motion);
        Game.Run(async () =>
        {
            await viewModel.LoadPlayerSetting();
            return true;
        });
        return viewModel;
    }

    private void BuildScene(Scene scene)
    {
        var root = RectTransform.Create("TrainingView").StretchToParent().SceneObject;
        root.AddComponent<Canvas>().SortOrder = 100;
        Manager = root.AddComponent<TrainingSetManager>();
        var giveUp = RectTransform.Create("GiveUpButton", root).SetFixed(new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(160f, 80f)).SceneObject;
        giveUp.AddComponent<Image>();
        Manager.GiveUpButton = giveUp.AddComponent<Button>();
        giveUp.SetActive(false);
        GiveUp = giveUp;
        scene.Add(root);
    }
}
