using System.Diagnostics;
using Murrowen.Content;
using Murrowen.Content.Figure;
using Murrowen.Messaging;
using Murrowen.Runtime;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Tools.FigureShots;

/// <summary>
/// Opens a window with the hero on the real figure stage, asks for each motion the way the
/// screens do (a motion request), lets the stage re-frame, then saves a picture of each motion
/// at a telling moment, and reports how long the frames took. Usage: FigureShots [folder]
/// (default "figure-shots").
/// </summary>
public static class Program
{
    private static readonly List<double> FrameMilliseconds = [];

    // The idles at a telling moment each, then every exercise of the table halfway through its motion.
    private static readonly (string Motion, float Time)[] Shots =
    [
        ("Idle", 1.4f),
        ("Stay1", 1.2f),
        ("Stay2", 0.9f),
        ("Stay3", 1.2f),
        .. TavrikamonMotions.OfExercises.Select(m => (m.Exercise.Motion, m.Build().Length / 2f)),
    ];

    /// <summary>Saves one picture per motion into the folder; exit code 1 when the stage or the hero is missing.</summary>
    public static int Main(string[] args)
    {
        var folder = Path.GetFullPath(args.Length > 0 ? args[0] : "figure-shots");
        Directory.CreateDirectory(folder);
        using var host = new WindowHost(new WindowOptions { Audio = false });
        var engine = host.Engine;
        GameContent.Register();
        var backdrop = SceneObject.Create("Backdrop").AddComponent<Camera3D>();
        backdrop.ClearColor = Color.FromHex("#FFF4E0");
        backdrop.Depth = -1;
        backdrop.Far = 1f;
        engine.Assets.InstantiateAsync(FigureStageTemplate.WithHeroAddress);
        StepFor(host, 0.1f);
        var animator = engine.Scenes.FindObjectOfType<Animator>();
        if (animator?.Controller is null)
        {
            Console.Error.WriteLine("The stage or the hero's controller did not load.");
            return 1;
        }

        foreach (var (motion, time) in Shots)
        {
            Messenger.Publish(new FigureMotionChangeRequest(TavrikamonTemplate.Address, motion, "figure shots"));
            StepFor(host, 0.5f);
            animator.Play(motion, time / animator.Controller.FindState(motion)!.Clip.Length);
            host.StepFrame();
            var path = Path.Combine(folder, motion + ".png");
            host.Screenshot(path);
            Console.WriteLine(path);
        }

        FrameMilliseconds.Sort();
        Console.WriteLine($"{FrameMilliseconds.Count} frames: median {FrameMilliseconds[FrameMilliseconds.Count / 2]:F1} ms, slowest {FrameMilliseconds[^1]:F1} ms");
        return 0;
    }

    private static void StepFor(WindowHost host, float seconds)
    {
        var end = host.Engine.Time.Time + seconds;
        while (host.Engine.Time.Time < end)
        {
            var watch = Stopwatch.StartNew();
            host.StepFrame();
            FrameMilliseconds.Add(watch.Elapsed.TotalMilliseconds);
        }
    }
}
