using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>The press in progress: where it began and which objects take its later events.</summary>
internal sealed class PressState
{
    internal Vector2 PressPosition { get; init; }

    internal Vector2 LastPosition { get; set; }

    internal SceneObject? UpTarget { get; init; }

    internal SceneObject? ClickTarget { get; init; }

    internal SceneObject? DragTarget { get; init; }
}
