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

    /// <summary>
    /// Shows the stage's camera only in <paramref name="portrait"/> on the portrait canvas and in
    /// <paramref name="landscape"/> on the landscape one (canvas pixels of each), moving it when
    /// the canvas turns. The stage follows the shape rather than the camera, which hides while
    /// the stage frames a motion.
    /// </summary>
    public static void Band(SceneObject stage, UiRect portrait, UiRect landscape)
    {
        var band = stage.Find("Pivot/FigureCamera")!.AddComponent<CameraViewportBand>();
        ShapeLayout.OnShape(stage, shape =>
        {
            var size = CanvasShapes.SizeOf(shape);
            var area = shape == CanvasShape.Landscape ? landscape : portrait;
            band.Band = new ViewportRect(area.X / size.X, area.Y / size.Y, area.Width / size.X, area.Height / size.Y);
        });
    }
}
