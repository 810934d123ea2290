using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The benchmark's floor for a screen: a bare replay of the very frames the game drew. It
/// records what raylib asked of OpenGL while the game ran a stretch of frames in its window
/// (<see cref="GlTape"/>: the layer's damaged pixels redrawn, the 3D views drawn at twice the
/// size and shrunk, the layer copied to the window, the finish), then, frame by frame, makes the
/// same calls again and shows the same frames at the same slots, with nothing else: no engine,
/// scene, damage tracking or painting, so what it costs is what drawing those frames costs on
/// the machine. The first recorded frame draws the whole canvas, so that replaying the recording
/// from it rebuilds the picture; the replay then loops over the frames after it. What the game
/// unloads while it records is kept until the replay is disposed.
/// </summary>
public sealed class BareReplayHost : IGameHost, IPresentedFrames
{
    private readonly WindowHost _game;
    private readonly GlTape _tape = new();
    private readonly FramePacer _pacer = new();
    private readonly List<RecordedFrame> _frames = [];
    private int _next;

    /// <summary>A replay of the frames of a game running in a window (the game's host stays its owner's to dispose).</summary>
    public BareReplayHost(WindowHost game) => _game = game;

    /// <summary>Whether this raylib build lets the calls be recorded.</summary>
    public static bool CanRecord => GlTape.CanRecord;

    /// <inheritdoc/>
    public Engine Engine => _game.Engine;

    /// <inheritdoc/>
    public bool CanScreenshot => false;

    /// <inheritdoc/>
    public bool ShouldQuit => WindowShouldClose();

    /// <inheritdoc/>
    public long PresentedFrames { get; private set; }

    /// <inheritdoc/>
    public double LastPresentedAt { get; private set; }

    /// <summary>The frames recorded.</summary>
    public int RecordedFrames => _frames.Count;

    /// <summary>How many of the recorded frames were shown on the window (the others kept the picture).</summary>
    public int ShownFrames => _frames.Count(f => f.Shown);

    /// <summary>The calls noted (for the tests).</summary>
    internal IReadOnlyList<GlCall> Calls => _tape.Calls;

    /// <summary>Runs so many of the game's frames and records them, the first drawn whole.</summary>
    public void Record(int frames)
    {
        if (!CanRecord)
        {
            throw new InvalidOperationException("This raylib build does not export the OpenGL entry points a replay records.");
        }

        _tape.Release();
        _frames.Clear();
        _next = 0;
        _game.Renderer.RedrawWhole();
        _tape.Record();
        try
        {
            for (var i = 0; i < frames && !_game.ShouldQuit; i++)
            {
                RecordFrame();
            }
        }
        finally
        {
            _tape.Stop();
        }
    }

    /// <summary>Replays the next recorded frame: the first once, then the others in a loop.</summary>
    public void StepFrame()
    {
        if (_frames.Count == 0)
        {
            throw new InvalidOperationException("Nothing was recorded to replay.");
        }

        Replay(_frames[_next]);
        _next = _next + 1 < _frames.Count ? _next + 1 : Math.Min(1, _frames.Count - 1);
    }

    /// <summary>The replay keeps the window at the size its frames were recorded in.</summary>
    public void Resize(int width, int height)
    {
    }

    /// <inheritdoc/>
    public void Screenshot(string path)
    {
    }

    /// <summary>Stops a recording left running and deletes what the game unloaded while it recorded; the game's host is its owner's to dispose.</summary>
    public void Dispose() => _tape.Release();

    private void RecordFrame()
    {
        var from = _tape.Calls.Count;
        var shownBefore = _game.PresentedFrames;
        _game.StepFrame();
        var to = _tape.Calls.Count;
        var shown = _game.PresentedFrames != shownBefore;
        // A shown frame's calls end at the finish before the swap; raylib's end of the frame is made again by raylib.
        var end = to;
        for (var i = to - 1; shown && i >= from; i--)
        {
            if (_tape.Calls[i].Op == GlOp.Finish)
            {
                end = i + 1;
                break;
            }
        }

        _frames.Add(new RecordedFrame(from, end, shown));
    }

    private void Replay(RecordedFrame frame)
    {
        var targetFps = Engine.Time.TargetFrameRate;
        if (!frame.Shown)
        {
            _tape.Play(frame.From, frame.To);
            PollInputEvents();
            _pacer.WaitForSlot(targetFps, shown: false);
            return;
        }

        BeginDrawing();
        _tape.Play(frame.From, frame.To);
        _pacer.WaitForSlot(targetFps, shown: true);
        EndDrawing();
        _pacer.Swapped(targetFps);
        PresentedFrames++;
        LastPresentedAt = GetTime();
    }

    private readonly record struct RecordedFrame(int From, int To, bool Shown);
}
