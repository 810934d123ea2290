using System.Numerics;
using Murrowen.Content.Figure.Rig;
using Murrowen.Figure;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Figure;

/// <summary>
/// The figure stage the home, selection and training screens place: a light, the stage (floor
/// and the figure holder "Figure", which <see cref="ModelPivotSetter"/> moves for some motions),
/// the pivot with the figure camera under it (which a drag on the touch area turns), and the
/// touch area in a canvas behind every screen's own UI.
/// </summary>
public static class FigureStageTemplate
{
    /// <summary>The stage without a figure: screens place the hero in "Stage/Figure" themselves.</summary>
    public const string Address = "FigureStage";

    /// <summary>The stage with the hero "Tavrikamon" already standing in "Stage/Figure".</summary>
    public const string WithHeroAddress = "FigureStageWithHero";

    /// <summary>Where the figure stands on the stage: the pivot table frames it here.</summary>
    public static readonly Vector3 FigurePlace = new(0f, 0f, -600f);

    /// <summary>The stage camera's vertical field of view in degrees.</summary>
    public const float FieldOfView = 27f;

    /// <summary>Builds a detached stage, with the hero when asked.</summary>
    public static SceneObject Build(bool withHero)
    {
        var root = new SceneObject(Address);
        var light = new SceneObject("Light", root).AddComponent<Light>();
        light.Direction = new Vector3(0.35f, -0.8f, 0.5f);
        light.Ambient = 0.45f;

        var stage = new SceneObject("Stage", root);
        Floor(stage);
        var holder = new SceneObject("Figure", stage);
        holder.Transform.LocalPosition = FigurePlace;
        if (withHero)
        {
            TavrikamonTemplate.Build().SetParent(holder);
        }

        var pivot = new SceneObject("Pivot", root);
        pivot.Transform.LocalPosition = ModelPivotSetter.FIGURE_PIVOT[string.Empty];
        var camera = Camera(pivot);

        var setter = root.AddComponent<ModelPivotSetter>();
        setter.CenterCube = pivot;
        setter.FigureCamera = camera;
        setter.FigureStage = stage;
        TouchArea(root, camera.GetComponent<CameraRotate>()!);
        return root;
    }

    private static Camera3D Camera(SceneObject pivot)
    {
        var node = new SceneObject("FigureCamera", pivot);
        node.Transform.LocalPosition = ModelPivotSetter.NEWTRAL_POSITION;
        node.Transform.LocalEulerAngles = ModelPivotSetter.NEWTRAL_RORATION;
        var camera = node.AddComponent<Camera3D>();
        camera.FieldOfView = FieldOfView;
        camera.Near = 10f;
        camera.Far = 5000f;
        node.AddComponent<GameCamera>();
        node.AddComponent<CameraRotate>().m_target = pivot.Transform;
        return camera;
    }

    // The floor is a flat disc on a slightly wider, lower rim.
    private static void Floor(SceneObject stage)
    {
        Disc(stage, "Floor", -4f, 560f, FigurePalette.Floor);
        Disc(stage, "Rim", -5f, 580f, FigurePalette.FloorRim);
    }

    private static void Disc(SceneObject stage, string name, float height, float width, Color color)
    {
        var disc = new SceneObject(name, stage);
        disc.Transform.LocalPosition = FigurePlace + new Vector3(0f, height, 0f);
        disc.Transform.LocalScale = new Vector3(width, 4f, width);
        var renderer = disc.AddComponent<MeshRenderer>();
        renderer.Shape = MeshShape.Cylinder;
        renderer.Color = color;
    }

    private static void TouchArea(SceneObject root, CameraRotate rotate)
    {
        var canvas = new SceneObject("TouchCanvas", root);
        canvas.AddComponent<Canvas>().SortOrder = -100;
        var area = RectTransform.Create("TouchArea", canvas).StretchToParent();
        area.SceneObject.AddComponent<Image>().Color = Color.Clear;
        area.SceneObject.AddComponent<CameraTouchArea>().Target = rotate;
    }
}
