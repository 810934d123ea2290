using System.Numerics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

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

        var rect = view.Covered(floor, MeshBounds.HalfExtents(MeshShape.Cylinder));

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

        var rect = view.Covered(Matrix4x4.CreateTranslation(x, y, z), MeshBounds.HalfExtents(MeshShape.Box));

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

    private static CameraView View()
    {
        var camera = SceneObject.Create("Camera").AddComponent<Camera3D>();
        camera.Near = 0.3f;
        camera.Far = 100f;
        return new CameraView(camera, Width, Height);
    }
}
