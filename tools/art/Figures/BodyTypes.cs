using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Rig;

namespace Murrowen.Tools.Art.Figures;

/// <summary>The hero and the three player characters the character form offers (body types 1 to 3).</summary>
public static class BodyTypes
{
    /// <summary>The hero "Tavrikamon": the rig as it is, in its own colours.</summary>
    public static BodyType Hero { get; } = new()
    {
        Name = "Tavrikamon",
        Fur = FigurePalette.Fur,
        Cream = FigurePalette.Cream,
        Outfit = FigurePalette.Teal,
    };

    /// <summary>The player's body types in the order of their numbers (index 0 is body type 1).</summary>
    public static IReadOnlyList<BodyType> Players { get; } =
    [
        // 1: a slim, long-legged runner with tall ears, in the link blue.
        new()
        {
            Name = "Sprinter",
            Fur = ArtPalette.Engine(ArtPalette.Mix(ArtPalette.Card, ArtPalette.Quiet, 0.3f)),
            Cream = ArtPalette.Engine(ArtPalette.Mix(ArtPalette.Card, ArtPalette.Blush, 0.25f)),
            Outfit = ArtPalette.Engine(ArtPalette.Link),
            Torso = new Vector3(0.88f, 1.06f, 0.9f),
            Head = new Vector3(0.94f, 1.02f, 0.95f),
            Limbs = 1.12f,
            Girth = 0.8f,
            Ears = EarShape.Long,
            Stance = KeyPoses.Jab,
        },

        // 2: a broad, strong lifter with small ears and thick limbs, in the positive green.
        new()
        {
            Name = "Powerhouse",
            Fur = ArtPalette.Engine(ArtPalette.Mix(ArtPalette.Ember, ArtPalette.Ink, 0.52f)),
            Cream = ArtPalette.Engine(ArtPalette.Mix(ArtPalette.Cream, ArtPalette.Ember, 0.22f)),
            Outfit = ArtPalette.Engine(ArtPalette.Go),
            Torso = new Vector3(1.24f, 0.96f, 1.2f),
            Head = new Vector3(1.12f, 0.94f, 1.05f),
            Shoulders = 1.1f,
            Limbs = 0.92f,
            Girth = 1.38f,
            Ears = EarShape.Small,
            Headband = false,
            Stance = KeyPoses.Guard,
        },

        // 3: a nimble acrobat with pointed ears and a tail, slate fur and an ember outfit.
        new()
        {
            Name = "Acrobat",
            Fur = ArtPalette.Engine(ArtPalette.Mix(ArtPalette.Dusk, ArtPalette.Quiet, 0.45f)),
            Cream = ArtPalette.Engine(ArtPalette.Card),
            Outfit = ArtPalette.Engine(ArtPalette.Ember),
            Torso = new Vector3(0.96f, 0.98f, 0.96f),
            Head = new Vector3(1.06f, 0.93f, 1f),
            Limbs = 1.02f,
            Girth = 0.92f,
            Ears = EarShape.Pointed,
            Tail = true,
            Stance = KeyPoses.Crouch,
        },
    ];
}
