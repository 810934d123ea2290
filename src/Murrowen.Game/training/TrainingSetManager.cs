using System.Collections;
using Murrowen.App;
using Murrowen.Counter;
using Murrowen.Messaging;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>
/// Runs one training: the pre-start window, then each set with a fresh set counter and a rest
/// interval between two sets, then a <see cref="TrainingEndRequest"/>. A training ended from
/// elsewhere (a confirmed give-up) stops the loop where it stands.
/// </summary>
public sealed class TrainingSetManager : Component
{
    private Routine? _loop;

    /// <summary>The give-up button; its object is shown when the sets begin.</summary>
    public Button? GiveUpButton { get; set; }

    /// <summary>The training in hand; the start-up waits for it and for its setting.</summary>
    public ITrainingViewModel? ViewModel { get; set; }

    /// <summary>The exercise key of this training.</summary>
    public string Training { get; private set; } = string.Empty;

    /// <summary>Rest between two sets in whole seconds.</summary>
    public int Interval { get; private set; }

    /// <summary>Number of sets.</summary>
    public int Set { get; private set; }

    /// <summary>Repetitions per set.</summary>
    public int CountPerSet { get; private set; }

    /// <summary>The set counter template; one instance per set.</summary>
    public Template? TrainingCounter { get; private set; }

    /// <summary>The rest interval counter template; one instance per interval.</summary>
    public Template? IntervalCounter { get; private set; }

    /// <summary>The pre-start window template; one instance per training.</summary>
    public Template? PrestartWindow { get; private set; }

    /// <summary>Set when the current set's counter has completed.</summary>
    public bool IsCompleteTraining { get; private set; }

    /// <summary>Set when the current rest interval is over.</summary>
    public bool IsCompleteInterval { get; private set; }

    /// <summary>The set under way or just done, from 1; 0 before the first set.</summary>
    public int NowSet { get; private set; }

    /// <summary>True while the set loop runs.</summary>
    public bool IsRunning => _loop is not null;

    /// <summary>Gives the manager the training to run.</summary>
    public void SetTrainningData(ITrainingViewModel setting) => ViewModel = setting;

    /// <inheritdoc/>
    protected override void Start() => Initialize().Forget();

    private async Task Initialize()
    {
        await GameTask.WaitUntil(() => ViewModel is not null);
        var viewModel = ViewModel!;
        await GameTask.WaitUntil(() => viewModel.IsLoadPlayerSetting);
        Log.Write("InitializeStart");
        Training = viewModel.TrainingMotion;
        Interval = viewModel.Interval;
        Set = viewModel.Set;
        CountPerSet = viewModel.CountPerSet;
        if (Training.Length == 0)
        {
            return;
        }

        TrainingCounter = await LoadTemplate(Constants.TRAINING_PREFAB);
        IntervalCounter = await LoadTemplate(Constants.INTERVAL_COUNT_PREFAB);
        PrestartWindow = await LoadTemplate(Constants.PRESTART_PREFAB);
        if (TrainingCounter is null || IntervalCounter is null || PrestartWindow is null || !SceneObject.Exists)
        {
            // Without its templates the training cannot run; ending it lets the screen move on instead of waiting forever.
            Messenger.Publish(new TrainingEndRequest());
            return;
        }

        Messenger.Subscribe<CountCompleteRequest>(_ => IsCompleteTraining = true, SceneObject);
        Messenger.Subscribe<IntervalCompleteRequest>(_ => IsCompleteInterval = true, SceneObject);
        Messenger.Subscribe<TrainingEndRequest>(_ => StopLoop(), SceneObject);
        _loop = StartRoutine(Loop(TrainingCounter, IntervalCounter, PrestartWindow));
    }

    private static async Task<Template?> LoadTemplate(string address)
    {
        var template = await ResourceLoader.Load<Template>(address);
        if (template is null)
        {
            Log.Error($"Training template failed to load. address = {address}");
        }

        return template;
    }

    private IEnumerator Loop(Template trainingCounter, Template intervalCounter, Template prestartWindow)
    {
        var window = prestartWindow.Instantiate();
        while (window.Exists)
        {
            yield return null;
        }

        GiveUpButton?.SceneObject.SetActive(true);
        TimeManager.Instance.IsPause = false;
        for (var nowSet = 1; nowSet <= Set; nowSet++)
        {
            NowSet = nowSet;
            IsCompleteTraining = false;
            IsCompleteInterval = false;
            var counter = trainingCounter.Instantiate();
            counter.SetActive(false);
            counter.SetActive(true);
            while (!IsCompleteTraining)
            {
                yield return null;
            }

            SceneObject.Destroy(counter);
            if (nowSet == Set)
            {
                break;
            }

            var interval = StartInterval(intervalCounter);
            while (!IsCompleteInterval)
            {
                yield return null;
            }

            SceneObject.Destroy(interval);
        }

        _loop = null;
        Messenger.Publish(new TrainingEndRequest());
    }

    // Built inactive and then placed, so the timer comes alive once, already counting down from the rest interval to 0.
    private SceneObject StartInterval(Template intervalCounter)
    {
        var interval = intervalCounter.Build();
        interval.Name = intervalCounter.Name;
        interval.SetActive(false);
        Engine.Current.Scenes.ActiveScene.Add(interval);
        if (interval.GetComponentInChildren<ICounter>(includeInactive: true) is { } counter)
        {
            counter.SetStartCount(Interval);
            counter.SetEndCount(0);
        }

        interval.SetActive(true);
        return interval;
    }

    private void StopLoop()
    {
        if (_loop is not null)
        {
            StopRoutine(_loop);
            _loop = null;
        }
    }
}
