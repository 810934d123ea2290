using System.Numerics;

namespace Murrowen.Runtime.Ui;

/// <summary>One pointer event as the handlers receive it (positions in canvas coordinates).</summary>
public sealed class PointerEventData
{
    /// <summary>The pointer's position now.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the previous pointer event of this press.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The object of the topmost raycast target under the pointer now, or none.</summary>
    public SceneObject? Hit { get; init; }
}
