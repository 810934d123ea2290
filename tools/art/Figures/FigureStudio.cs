using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;
using SkiaSharp;

namespace Murrowen.Tools.Art.Figures;

/// <summary>
/// Photographs figures: places a character in the window host's scene under the figure stage's
/// light, frames it with a camera from a chosen direction, renders it off-screen through the
/// backend (the game's lit shader) onto a transparent picture and trims it to what was drawn.
/// </summary>
public sealed class FigureStudio(WindowHost host) : IDisposable
{
    // A long lens keeps the perspective gentle, like a drawing.
    private const float FieldOfView = 18f;
    private const float Margin = 1.04f;
    private readonly SceneSnapshot _snapshot = new();

    /// <summary>
    /// The figure seen from <paramref name="yaw"/> degrees round it (0 is from the front, positive
    /// goes round to its left side, so it faces left on the picture) and <paramref name="pitch"/>
    /// degrees above, rendered so that its longer side is about <paramref name="pixels"/> pixels,
    /// trimmed to its drawn pixels.
    /// </summary>
    public SKImage Shoot(SceneObject figure, float yaw, float pitch, int pixels) => Series([figure], yaw, pitch, pixels)[0];

    /// <summary>
    /// Several figures (poses of one sequence) through one and the same camera, framed so the
    /// whole of every one fits, and all trimmed to the box of what was drawn in any of them:
    /// the pictures line up, so a pose can be compared with the next.
    /// </summary>
    public IReadOnlyList<SKImage> Series(IReadOnlyList<SceneObject> figures, float yaw, float pitch, int pixels)
    {
        var view = Rotations.FromEulerDegrees(new Vector3(pitch, -yaw, 0f));
        var (position, width, height) = Frame(view, figures.SelectMany(MeshBounds.Points).ToList(), pixels);
        var pictures = new List<SKImage>();
        foreach (var figure in figures)
        {
            var studio = SceneObject.Create("Studio");
            figure.SetParent(studio);
            var camera = new SceneObject("Camera", studio).AddComponent<Camera3D>();
            camera.FieldOfView = FieldOfView;
            camera.Near = 10f;
            camera.Far = 10000f;
            camera.Transform.LocalRotation = view;
            camera.Transform.LocalPosition = position;

            // The figure stage's light, turned with the camera: every picture is lit alike from the viewer's side.
            var light = new SceneObject("Light", studio).AddComponent<Light>();
            light.Direction = Vector3.Transform(new Vector3(0.35f, -0.8f, 0.5f), view);
            light.Ambient = 0.45f;
            try
            {
                var rgba = _snapshot.Render(host.Engine.Scenes, width, height);
                var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                pictures.Add(SKImage.FromPixelCopy(info, rgba)!);
            }
            finally
            {
                studio.SetActive(false);
                SceneObject.Destroy(studio);
                host.Engine.StepFrame(0f);
            }
        }

        var box = pictures.Select(DrawnBox).Aggregate(Union);
        var trimmed = pictures.Select(p => p.Subset(box)!.ToRasterImage(true)!).ToList();
        pictures.ForEach(p => p.Dispose());
        return trimmed;
    }

    /// <inheritdoc/>
    public void Dispose() => _snapshot.Dispose();

    // Where the camera goes so that every point just fits a view of the points' proportions,
    // and the pixel size of that view.
    private static (Vector3 Position, int Width, int Height) Frame(Quaternion view, List<Vector3> world, int pixels)
    {
        var right = Vector3.Transform(Vector3.UnitX, view);
        var up = Vector3.Transform(Vector3.UnitY, view);
        var forward = Vector3.Transform(Vector3.UnitZ, view);
        var points = world.Select(p => new Vector3(Vector3.Dot(p, right), Vector3.Dot(p, up), Vector3.Dot(p, forward))).ToList();
        var min = points.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
        var max = points.Aggregate(new Vector3(float.MinValue), Vector3.Max);
        var centre = (min + max) / 2f;
        var aspect = MathF.Max(0.2f, (max.X - min.X) / MathF.Max(1f, max.Y - min.Y));
        var tanV = MathF.Tan(FieldOfView * MathF.PI / 360f) / Margin;
        var tanH = tanV * aspect;
        var depth = points.Min(p => MathF.Min(p.Z - (MathF.Abs(p.X - centre.X) / tanH), p.Z - (MathF.Abs(p.Y - centre.Y) / tanV)));
        var position = (right * centre.X) + (up * centre.Y) + (forward * depth);
        var height = aspect >= 1f ? (int)(pixels / aspect) : pixels;
        var width = aspect >= 1f ? pixels : (int)(pixels * aspect);
        return (position, Math.Max(8, width), Math.Max(8, height));
    }

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    // The box of everything that was drawn on a picture.
    private static SKRectI DrawnBox(SKImage picture)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        var rgba = bitmap.GetPixelSpan();
        int left = picture.Width, top = picture.Height, right = -1, bottom = -1;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (rgba[(((y * picture.Width) + x) * 4) + 3] > 4)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        if (right < 0)
        {
            throw new InvalidOperationException("The figure rendered to nothing: is the studio's camera pointing at it?");
        }

        return new SKRectI(left, top, right + 1, bottom + 1);
    }
}
