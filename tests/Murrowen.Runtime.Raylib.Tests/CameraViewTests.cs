using System.Numerics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

public class CameraViewTests
{
    private const int Width = 540;
    private const int Height = 960;

    [Fact]
    public void A_wide_flat_floor_claims_only_the_band_it_lies_in()
    {
        using var engine = new TestEngine(); // the camera's object lives in a running engine
        var view = View();
        // A disc 16 wide and a tenth thick, two below the eye and 20 ahead: its bounding sphere
        // would fill the view, its corners reach only the lower part.
        var floor = Matrix4x4.CreateScale(16f, 0.1f, 16f) * Matrix4x4.CreateTranslation(0f, -2f, 20f);

        var rect = view.Covered(floor, MeshBounds.HalfExtents(MeshShape.Cylinder), out _);

        Assert.NotNull(rect);
        Assert.True(rect.Value.Y > Height / 2f, $"the floor starts at {rect.Value.Y}, above the horizon");
        Assert.True(rect.Value.Height < Height / 4f, $"the floor claims {rect.Value.Height} of {Height} rows");
    }

    [Theory]
    [InlineData(0f, 0f, -5f, "behind")]     // behind the camera
    [InlineData(0f, 0f, 500f, "beyond")]    // past the far plane
    [InlineData(100f, 0f, 10f, "beside")]   // far off to the right
    [InlineData(0f, 0f, 0.2f, "across")]    // through the near plane: the whole view
    [InlineData(0f, 0f, 10f, "ahead")]      // straight ahead: a small rectangle about the centre
    public void A_box_covers_what_its_corners_reach(float x, float y, float z, string where)
    {
        using var engine = new TestEngine(); // the camera's object lives in a running engine
        var view = View();

        var rect = view.Covered(Matrix4x4.CreateTranslation(x, y, z), MeshBounds.HalfExtents(MeshShape.Box), out _);

        switch (where)
        {
            case "across":
                Assert.Equal((0f, 0f, (float)Width, (float)Height), rect);
                break;
            case "ahead":
                Assert.NotNull(rect);
                var (left, top, width, height) = rect.Value;
                Assert.InRange(Width / 2f, left, left + width);
                Assert.InRange(Height / 2f, top, top + height);
                Assert.True(width < Width / 4f && height < Height / 4f, $"{width}x{height} for a unit box 10 ahead");
                break;
            default:
                Assert.Null(rect);
                break;
        }
    }

    [Theory]
    [InlineData(20f, 60f)]   // well inside the camera's range
    [InlineData(0.1f, 50f)]  // reaching across the near plane: the camera's near is kept
    [InlineData(50f, 500f)]  // reaching past the far plane: the camera's far is kept
    [InlineData(40f, 40f)]   // a flat part facing the camera
    public void A_projection_drawn_in_to_the_meshes_depths_shows_the_same_picture_and_clips_none_of_them(float nearest, float farthest)
    {
        using var engine = new TestEngine(); // the camera's object lives in a running engine
        var view = View();
        var wholeRange = view.Projection(0, 0, Width, Height, (0f, float.MaxValue));
        var fitted = view.Projection(0, 0, Width, Height, (nearest, farthest));

        // The part of the span the camera sees at all (its range is 0.3 to 100).
        var (first, last) = (Math.Max(nearest, 0.3f), Math.Min(farthest, 100f));
        foreach (var depth in new[] { first, (first + last) / 2f, last })
        {
            // A point off the view's centre at that depth, in OpenGL's view space (looking down -Z).
            var point = new Vector4(0.2f * depth, -0.1f * depth, -depth, 1f);
            var before = Ndc(point, wholeRange);
            var after = Ndc(point, fitted);

            Assert.Equal(before.X, after.X, 4);
            Assert.Equal(before.Y, after.Y, 4);
            Assert.InRange(after.Z, -1f - Rounding, 1f + Rounding);
        }
    }

    // A point on the camera's own near or far plane may round to either side of it.
    private const float Rounding = 1e-5f;

    // Raylib keeps its matrices for column vectors, the numerics library multiplies row vectors.
    private static Vector3 Ndc(Vector4 viewPoint, Matrix4x4 projection)
    {
        var clip = Vector4.Transform(viewPoint, Matrix4x4.Transpose(projection));
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    private static CameraView View()
    {
        var camera = SceneObject.Create("Camera").AddComponent<Camera3D>();
        camera.Near = 0.3f;
        camera.Far = 100f;
        return new CameraView(camera, Width, Height);
    }
}
