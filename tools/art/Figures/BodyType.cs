using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Posing;
using Murrowen.Runtime;

namespace Murrowen.Tools.Art.Figures;

/// <summary>
/// One character built on the hero's rig: how its trunk, head and limbs are stretched, its
/// ears, its colours and what it wears. The hero itself is the type with every scale at 1.
/// </summary>
public sealed record BodyType
{
    /// <summary>A short name for the README and the log.</summary>
    public required string Name { get; init; }

    /// <summary>Fur: the body, head and limbs.</summary>
    public required Color Fur { get; init; }

    /// <summary>Belly, muzzle, inner ears, hands and soles.</summary>
    public required Color Cream { get; init; }

    /// <summary>Shorts, headband and wristbands.</summary>
    public required Color Outfit { get; init; }

    /// <summary>The trunk's scale (width, height, depth).</summary>
    public Vector3 Torso { get; init; } = Vector3.One;

    /// <summary>The head's scale (width, height, depth).</summary>
    public Vector3 Head { get; init; } = Vector3.One;

    /// <summary>How far apart the shoulders are, as a share of the trunk's width.</summary>
    public float Shoulders { get; init; } = 1f;

    /// <summary>The length of arms and legs.</summary>
    public float Limbs { get; init; } = 1f;

    /// <summary>The thickness of arms and legs.</summary>
    public float Girth { get; init; } = 1f;

    /// <summary>The ears.</summary>
    public EarShape Ears { get; init; } = EarShape.Round;

    /// <summary>True when the character wears the headband.</summary>
    public bool Headband { get; init; } = true;

    /// <summary>True when the character has a tail.</summary>
    public bool Tail { get; init; }

    /// <summary>The character's stance on its battle picture.</summary>
    public Func<FigurePose> Stance { get; init; } = KeyPoses.Fight;
}
