using System.Numerics;
using Murrowen.Counter;
using Murrowen.Input;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;

namespace Murrowen.Game.Tests.Input;

/// <summary>
/// A tilt marker on a canvas of its own size, with its limiter, edge counter, count label and count
/// voices, as the tilt object of a set has them; records vibrations, voices and completions.
/// </summary>
public sealed class TiltRig : IDisposable
{
    private readonly List<IDisposable> _subscriptions = [];

    public TiltRig(TestGame game, Action<SceneObject> addMovement, Action<CollideScreenEdgeCounter>? configure = null, Vector2? canvasSize = null, bool withCanvas = true)
    {
        Game = game;
        Driver = new GameDriver(game.Host);
        var parent = new SceneObject("TiltCanvas");
        if (withCanvas)
        {
            parent.AddComponent<Canvas>().Size = canvasSize ?? new Vector2(640f, 1000f);
        }

        Marker = new SceneObject("Marker", parent);
        Marker.SetActive(false);
        Marker.AddComponent<RectTransform>().SizeDelta = new Vector2(80f, 80f);
        Marker.AddComponent<Label>();
        addMovement(Marker);
        Marker.AddComponent<MoveLimiter>();
        Counter = Marker.AddComponent<CollideScreenEdgeCounter>();
        configure?.Invoke(Counter);
        Marker.AddComponent<CollideCountText>();
        Marker.AddComponent<CollideCountSoundPlayer>();
        game.Host.Engine.VibrationRequested += Vibrations.Add;
        _subscriptions.Add(Messenger.Subscribe<SoundManagementRequest>(r => Voices.Add(r.Filename)));
        _subscriptions.Add(Messenger.Subscribe<CountCompleteRequest>(_ => Completions++));
        game.Host.Engine.Scenes.ActiveScene.Add(parent);
        Marker.SetActive(true);
    }

    public TestGame Game { get; }

    public GameDriver Driver { get; }

    public SceneObject Marker { get; }

    public CollideScreenEdgeCounter Counter { get; }

    public List<long> Vibrations { get; } = [];

    public List<string> Voices { get; } = [];

    public int Completions { get; private set; }

    public Vector3 Position => Marker.Transform.LocalPosition;

    public string Label => Marker.GetComponent<Label>()!.Text;

    /// <summary>Holds the phone at a reading (y along the screen) for a number of frames.</summary>
    public void Hold(float y, int frames = 1, float x = 0f)
    {
        Driver.Tilt(new Vector3(x, y, -0.5f));
        Driver.StepFrames(frames);
    }

    public void Dispose() => _subscriptions.ForEach(s => s.Dispose());
}
