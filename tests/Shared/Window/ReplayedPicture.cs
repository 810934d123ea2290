using Murrowen.Runtime.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Murrowen.Tests.Shared;

/// <summary>The canvas's picture as the game's frames left it, and as a bare replay of those frames draws it again from nothing.</summary>
internal static class ReplayedPicture
{
    /// <summary>Records so many of the game's frames, wipes the canvas's picture and replays the frames once over it; the replay is the caller's to dispose.</summary>
    public static (byte[] Game, byte[] Replayed, BareReplayHost Replay) Of(WindowHost host, int frames)
    {
        var replay = new BareReplayHost(host);
        replay.Record(frames);
        var game = Pixels(host.Renderer.Layer);
        Wipe(host.Renderer.Layer);
        for (var i = 0; i < frames; i++)
        {
            replay.StepFrame();
        }

        return (game, Pixels(host.Renderer.Layer), replay);
    }

    private static unsafe byte[] Pixels(RenderTexture2D layer)
    {
        var image = LoadImageFromTexture(layer.Texture);
        try
        {
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally
        {
            UnloadImage(image);
        }
    }

    // Wiped to nothing, as the layer was made: the rows of it the letterboxed canvas leaves out are
    // never drawn. The canvas is drawn opaque, so any of its pixels the replay does not draw stays apart.
    private static void Wipe(RenderTexture2D layer)
    {
        BeginTextureMode(layer);
        ClearBackground(Color.Blank);
        EndTextureMode();
    }
}
