using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Tools.FigureShots;

/// <summary>Opens a window with the hero on its stage, plays each motion and saves a picture of each at a telling moment.</summary>
public static class Program
{
    private static readonly (string Motion, float Time, Vector3 Pivot)[] _shots =
    [
        ("Stay1", 1.4f, new(0f, 120f, -600f)),
        ("Stay2", 0.9f, new(0f, 120f, -600f)),
        ("Stay3", 1.5f, new(0f, 120f, -600f)),
        ("PushUp", 1.1f, new(0f, 200f, -750f)),
        ("SitUp", 1.1f, new(0f, 200f, -470f)),
        ("Squat", 1.1f, new(0f, 120f, -600f)),
        ("BackExtension", 1.2f, new(0f, 200f, -750f)),
        ("FrontBridge", 1f, new(0f, 200f, -750f)),
        ("SideElbowBridge", 1f, new(0f, 200f, -590f)),
        ("ReversePlanck", 1f, new(0f, 200f, -450f)),
        ("Rang", 1.2f, new(0f, 120f, -600f)),
    ];

    /// <summary>Saves one picture per motion into the folder given (default "figure-shots").</summary>
    public static int Main(string[] args)
    {
        var folder = Path.GetFullPath(args.Length > 0 ? args[0] : "figure-shots");
        Directory.CreateDirectory(folder);
        using var host = new WindowHost(new WindowOptions { Audio = false });
        var stage = SceneObject.Create("Stage");
        var floor = new SceneObject("Floor", stage);
        floor.Transform.LocalPosition = new Vector3(0f, -4f, -600f);
        floor.Transform.LocalScale = new Vector3(560f, 4f, 560f);
        floor.AddComponent<MeshRenderer>().Shape = MeshShape.Cylinder;
        floor.GetComponent<MeshRenderer>()!.Color = FigurePalette.Floor;
        var figure = TavrikamonTemplate.Build();
        figure.Transform.LocalPosition = new Vector3(0f, 0f, -600f);
        figure.SetParent(stage);
        var animator = figure.GetComponent<Animator>()!;
        animator.Controller = TavrikamonController.Build();
        var pivot = SceneObject.Create("Pivot");
        var camera = new SceneObject("Camera", pivot).AddComponent<Camera3D>();
        camera.FieldOfView = 27f;
        camera.Near = 10f;
        camera.Far = 4000f;
        camera.ClearColor = Color.FromHex("#FFF4E0");
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);
        pivot.AddComponent<Light>();
        foreach (var (motion, time, at) in _shots)
        {
            pivot.Transform.LocalPosition = at;
            stage.Transform.LocalPosition = motion == "SideElbowBridge" ? new Vector3(-100f, 0f, 0f) : Vector3.Zero;
            var length = animator.Controller.FindState(motion)!.Clip.Length;
            animator.Play(motion, time / length);
            host.StepFrame();
            host.StepFrame();
            animator.Play(motion, time / length);
            host.StepFrame();
            host.Screenshot(Path.Combine(folder, motion + ".png"));
        }

        return 0;
    }
}
