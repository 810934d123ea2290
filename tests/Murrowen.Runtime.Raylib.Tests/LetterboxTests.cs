using Murrowen.Runtime.Ui;
using System.Numerics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class LetterboxTests
{
    [Theory]
    [InlineData(640, 1136, 1.0, 0, 0)]       // exact fit
    [InlineData(320, 568, 0.5, 0, 0)]        // half size, same aspect
    [InlineData(1280, 1136, 1.0, 320, 0)]    // wide window: bars left and right
    [InlineData(640, 1536, 1.0, 0, 200)]     // tall window: bars top and bottom
    [InlineData(540, 960, 0.84375, 0, 0.75)] // the default window: width decides
    [InlineData(1920, 1080, 0.9507042, 655.7746, 0)]
    public void Fits_by_the_smaller_ratio_and_centres(int width, int height, double scale, double offsetX, double offsetY)
    {
        var box = Letterbox.Fit(new Vector2(width, height), CanvasShapes.PortraitSize);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.Offset.X, 2);
        Assert.Equal(offsetY, box.Offset.Y, 2);
    }

    [Theory]
    [InlineData(1280, 1136, 320, 0, 0, 0)]          // top left corner of the canvas
    [InlineData(1280, 1136, 960, 1136, 640, 1136)]  // bottom right corner
    [InlineData(1280, 1136, 100, 500, -220, 500)]   // on the left bar: outside the canvas
    [InlineData(320, 568, 160, 284, 320, 568)]      // the centre at half size
    [InlineData(640, 1536, 320, 200, 320, 0)]       // just under the top bar
    public void Maps_window_points_back_into_canvas_coordinates(int width, int height, float wx, float wy, float cx, float cy)
    {
        var box = Letterbox.Fit(new Vector2(width, height), CanvasShapes.PortraitSize);

        var canvas = box.ToCanvas(new Vector2(wx, wy));

        Assert.Equal(cx, canvas.X, 3);
        Assert.Equal(cy, canvas.Y, 3);
        var back = box.ToWindow(canvas);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Theory]
    [InlineData(0, 960)]
    [InlineData(540, 0)]
    public void A_minimized_window_maps_every_point_outside_the_canvas(int width, int height)
    {
        var box = Letterbox.Fit(new Vector2(width, height), CanvasShapes.PortraitSize);

        var canvas = box.ToCanvas(new Vector2(10f, 10f));

        Assert.Equal(0f, box.Scale);
        Assert.True(canvas.X < 0f && canvas.Y < 0f);
    }
}
