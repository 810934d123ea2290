using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// The benchmark's baseline: a bare raylib loop that draws 50 textured quads and 20 text lines
/// into a window of the game's size, with no engine work, so the game's figures can be read as
/// a ratio of what the machine costs for drawing alone.
/// </summary>
public sealed class BareLoopHost : IGameHost, IPresentedFrames
{
    private const int Quads = 50;
    private const int TextLines = 20;
    private readonly Texture2D _texture;
    private int _targetFps = -1;
    private bool _disposed;

    /// <summary>Opens the window as the game's host does (without the game) and makes the quads' texture.</summary>
    public BareLoopHost(WindowOptions options)
    {
        WindowOpening.Open(options);
        var image = GenImageChecked(64, 64, 8, 8, Color.Orange, Color.DarkBlue);
        _texture = LoadTextureFromImage(image);
        UnloadImage(image);
        Engine = Engine.Start();
        Engine.Time.TargetFrameRate = 30;
    }

    /// <inheritdoc/>
    public Engine Engine { get; }

    /// <inheritdoc/>
    public bool CanScreenshot => false;

    /// <inheritdoc/>
    public long PresentedFrames { get; private set; }

    /// <inheritdoc/>
    public double LastPresentedAt { get; private set; }

    /// <inheritdoc/>
    public bool ShouldQuit => WindowShouldClose();

    /// <inheritdoc/>
    public void StepFrame()
    {
        if (Engine.Time.TargetFrameRate != _targetFps)
        {
            _targetFps = Engine.Time.TargetFrameRate;
            SetTargetFPS(Math.Max(0, _targetFps));
        }

        // The engine holds nothing; stepping it only keeps its clock, which the benchmark's warm-up reads.
        Engine.StepFrame(MathF.Max(GetFrameTime(), 1e-4f));
        var width = GetScreenWidth();
        var height = GetScreenHeight();
        BeginDrawing();
        ClearBackground(Color.RayWhite);
        var source = new Rectangle(0f, 0f, _texture.Width, _texture.Height);
        for (var i = 0; i < Quads; i++)
        {
            var place = new Rectangle(i % 5 * width / 5f, i / 5 * height / 10f, width / 5f - 4f, height / 10f - 4f);
            DrawTexturePro(_texture, source, place, Vector2.Zero, 0f, Color.White);
        }

        for (var i = 0; i < TextLines; i++)
        {
            DrawText("The quick brown fox jumps over the lazy dog", 10, 10 + i * height / TextLines, 20, Color.Black);
        }

        EndDrawing();
        PresentedFrames++;
        LastPresentedAt = GetTime();
    }

    /// <inheritdoc/>
    public void Resize(int width, int height) => SetWindowSize(width, height);

    /// <inheritdoc/>
    public void Screenshot(string path)
    {
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Engine.Shutdown();
        UnloadTexture(_texture);
        CloseWindow();
    }
}
