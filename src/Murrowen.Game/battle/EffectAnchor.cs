using System.Numerics;
using Murrowen.Battle.Event;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Battle;

/// <summary>
/// Puts a battle effect where the executer placed its object. The effect points are world
/// units of the battle's screen space: one unit is one canvas pixel, the origin is the canvas
/// centre and y points up, so on the portrait canvas (0, 200) is 200 px above the centre (the
/// enemy's picture) and (0, -150) 150 px below it (the player's picture). A point names the
/// combatant whose centre it is nearer, and the effect lands on that combatant's picture where
/// the current arrangement puts it, following it every frame, so on the landscape canvas and
/// after a turn of the canvas the effect is still on its target.
/// </summary>
public sealed class EffectAnchor : Component
{
    /// <summary>The rectangle centred on the point; its anchors sit at the canvas centre.</summary>
    public RectTransform? Target { get; set; }

    /// <summary>The executer whose combatants the effect lands on; without one the point is read as a plain canvas point.</summary>
    public EventExecuter? Executer { get; set; }

    /// <summary>The canvas offset from the centre (y down) of a world point.</summary>
    public static Vector2 CanvasOffset(Vector3 worldPoint) => new(worldPoint.X, -worldPoint.Y);

    /// <inheritdoc/>
    protected override void Awake() => Place();

    /// <inheritdoc/>
    protected override void Update() => Place();

    private void Place()
    {
        var point = Transform.LocalPosition;
        Target?.AnchoredPosition = Executer is { Exists: true } executer ? executer.CanvasOffsetOf(point) : CanvasOffset(point);
    }
}
