using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Battle;

/// <summary>
/// Puts a battle effect where the executer placed its object. The effect points are world
/// units of the battle's screen space: one unit is one canvas pixel, the origin is the canvas
/// centre and y points up, so (0, 200) is 200 px above the centre (the enemy's picture) and
/// (0, -150) 150 px below it (the player's picture).
/// </summary>
public sealed class EffectAnchor : Component
{
    /// <summary>The rectangle centred on the point; its anchors sit at the canvas centre.</summary>
    public RectTransform? Target { get; set; }

    /// <summary>The canvas offset from the centre (y down) of a world point.</summary>
    public static Vector2 CanvasOffset(Vector3 worldPoint) => new(worldPoint.X, -worldPoint.Y);

    /// <inheritdoc/>
    protected override void Awake() => Target?.AnchoredPosition = CanvasOffset(Transform.LocalPosition);
}
