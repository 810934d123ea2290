using System.Numerics;
using Murrowen.Content;
using Murrowen.Content.Figure;
using Murrowen.Figure;
using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Figure;

/// <summary>The real figure stage with the hero, placed through the asset store on a fresh headless game at 60 frames a second.</summary>
internal sealed class FigureStageFixture : IDisposable
{
    public FigureStageFixture()
    {
        Game.Host.FrameSeconds = 1f / 60f;
        GameContent.Register();
        Game.Host.Engine.Assets.InstantiateAsync(FigureStageTemplate.WithHeroAddress);
        Game.Host.StepFrames(3);
        Stage = Game.Host.Engine.Scenes.FindObjectOfType<ModelPivotSetter>() ?? throw new InvalidOperationException("no stage");
        Animator = Game.Host.Engine.Scenes.FindObjectOfType<Animator>() ?? throw new InvalidOperationException("no hero");
    }

    public TestGame Game { get; } = new();

    public ModelPivotSetter Stage { get; }

    public Animator Animator { get; }

    public SceneObject Camera => Stage.FigureCamera!.SceneObject;

    public Vector3 Pivot => Stage.CenterCube!.Transform.Position;

    public Vector3 StagePosition => Stage.FigureStage!.Transform.Position;

    public void Request(string model, string trigger) =>
        Game.Host.Engine.RunOnMainThread(() => Messenger.Publish(new FigureMotionChangeRequest(model, trigger, this)));

    /// <summary>Places an object in the active scene the way the frame loop would, so what it awaits resumes on the main thread.</summary>
    public static void Place(TestGame game, SceneObject sceneObject) =>
        game.Host.Engine.RunOnMainThread(() => game.Host.Engine.Scenes.ActiveScene.Add(sceneObject));

    public void StepSeconds(float seconds) => Game.Host.StepSeconds(seconds);

    public void Dispose() => Game.Dispose();
}
