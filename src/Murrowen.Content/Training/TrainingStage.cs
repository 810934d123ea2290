using Murrowen.Content.Ui;
using Murrowen.Figure;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Training;

/// <summary>How the training screens dress the figure stage: a night backdrop behind it and, where controls share the screen, a band the figure shows in.</summary>
public static class TrainingStage
{
    /// <summary>A camera that only clears the screen to the night colour, below the stage's camera.</summary>
    public static SceneObject Backdrop()
    {
        var backdrop = new SceneObject("Backdrop");
        var camera = backdrop.AddComponent<Camera3D>();
        camera.ClearColor = Palette.Night;
        camera.Depth = -1;
        camera.Far = 1f;
        return backdrop;
    }

    /// <summary>Shows the stage's camera only in the band from <paramref name="top"/>, <paramref name="height"/> tall (canvas pixels).</summary>
    public static void Band(SceneObject stage, float top, float height)
    {
        var camera = stage.Find("Pivot/FigureCamera")!;
        camera.AddComponent<CameraViewportBand>().Band = new ViewportRect(0f, top / 1136f, 1f, height / 1136f);
    }

    /// <summary>
    /// Shows the stage's camera only in <paramref name="portrait"/> on the portrait canvas and in
    /// <paramref name="landscape"/> on the landscape one (canvas pixels of each), moving it when
    /// the canvas turns.
    /// </summary>
    public static void Band(SceneObject stage, UiRect portrait, UiRect landscape)
    {
        var camera = stage.Find("Pivot/FigureCamera")!;
        var band = camera.AddComponent<CameraViewportBand>();
        ShapeLayout.OnShape(camera, shape =>
        {
            var size = CanvasShapes.SizeOf(shape);
            var area = shape == CanvasShape.Landscape ? landscape : portrait;
            band.Band = new ViewportRect(area.X / size.X, area.Y / size.Y, area.Width / size.X, area.Height / size.Y);
        });
    }
}
