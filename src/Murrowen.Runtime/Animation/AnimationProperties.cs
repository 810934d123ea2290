using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime;

/// <summary>
/// The property names a track can animate and how each binds to an object. Transforms and the
/// UI types are known from the start; other component properties can be added with
/// <see cref="Register"/>. A binder returns none when the object lacks what the property needs.
/// </summary>
public static class AnimationProperties
{
    /// <summary>Local position (X, Y, Z).</summary>
    public const string LocalPosition = "LocalPosition";

    /// <summary>Local rotation (a quaternion; clips may give Euler keys).</summary>
    public const string LocalRotation = "LocalRotation";

    /// <summary>Local scale (X, Y, Z).</summary>
    public const string LocalScale = "LocalScale";

    /// <summary>A UI rectangle's anchored position (X, Y).</summary>
    public const string AnchoredPosition = "AnchoredPosition";

    /// <summary>A UI graphic's colour (R, G, B, A).</summary>
    public const string Color = "Color";

    /// <summary>Opacity: the canvas group's alpha when the object has one, else the graphic colour's alpha.</summary>
    public const string Alpha = "Alpha";

    private static readonly Dictionary<string, (AnimationValueKind Kind, Func<SceneObject, IAnimatedValue?> Bind)> Binders =
        new(StringComparer.Ordinal)
        {
            [LocalPosition] = (AnimationValueKind.Vector, o => Vector3Value(() => o.Transform.LocalPosition, v => o.Transform.LocalPosition = v)),
            [LocalScale] = (AnimationValueKind.Vector, o => Vector3Value(() => o.Transform.LocalScale, v => o.Transform.LocalScale = v)),
            [LocalRotation] = (AnimationValueKind.Rotation, BindRotation),
            [AnchoredPosition] = (AnimationValueKind.Vector, BindAnchoredPosition),
            [Color] = (AnimationValueKind.Vector, BindColor),
            [Alpha] = (AnimationValueKind.Vector, BindAlpha),
        };

    /// <summary>Adds or replaces the binding of a property name.</summary>
    public static void Register(string property, AnimationValueKind kind, Func<SceneObject, IAnimatedValue?> bind) =>
        Binders[property] = (kind, bind);

    /// <summary>The blend kind of a property name; throws for a name nothing binds.</summary>
    public static AnimationValueKind KindOf(string property) =>
        Binders.TryGetValue(property, out var binder)
            ? binder.Kind
            : throw new ArgumentException($"No animation binding for the property '{property}'.", nameof(property));

    /// <summary>The property on an object, or none when the object cannot carry it.</summary>
    public static IAnimatedValue? Bind(SceneObject target, string property) =>
        Binders.TryGetValue(property, out var binder) ? binder.Bind(target) : null;

    private static AnimatedValue Vector3Value(Func<Vector3> get, Action<Vector3> set) =>
        new(AnimationValueKind.Vector, () => new Vector4(get(), 0f), v => set(new Vector3(v.X, v.Y, v.Z)));

    private static AnimatedValue BindRotation(SceneObject o) =>
        new(AnimationValueKind.Rotation, () => PoseMath.Pack(o.Transform.LocalRotation), v => o.Transform.LocalRotation = Quaternion.Normalize(PoseMath.ToQuaternion(v)));

    private static AnimatedValue? BindAnchoredPosition(SceneObject o) =>
        o.GetComponent<RectTransform>() is { } rect
            ? new(AnimationValueKind.Vector, () => new Vector4(rect.AnchoredPosition, 0f, 0f), v => rect.AnchoredPosition = new Vector2(v.X, v.Y))
            : null;

    private static AnimatedValue? BindColor(SceneObject o) =>
        o.GetComponent<Graphic>() is { } graphic
            ? new(AnimationValueKind.Vector, () => ToVector(graphic.Color), v => graphic.Color = new Runtime.Color(v.X, v.Y, v.Z, v.W))
            : null;

    private static AnimatedValue? BindAlpha(SceneObject o)
    {
        if (o.GetComponent<CanvasGroup>() is { } group)
        {
            return new(AnimationValueKind.Vector, () => new Vector4(group.Alpha, 0f, 0f, 0f), v => group.Alpha = v.X);
        }

        return o.GetComponent<Graphic>() is { } graphic
            ? new(AnimationValueKind.Vector, () => new Vector4(graphic.Color.A, 0f, 0f, 0f), v => graphic.Color = graphic.Color.WithAlpha(v.X))
            : null;
    }

    private static Vector4 ToVector(Runtime.Color c) => new(c.R, c.G, c.B, c.A);
}
