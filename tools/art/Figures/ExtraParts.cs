/*
 * Builds the ears and optional tail that FigureBuilder.Build attaches after Reshape has dropped
 * the hero's own ears. These parts bypass Reshape, so their sizes are final and their colours come
 * straight from the body type.
 */
using System.Numerics;
using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Rig;
using Murrowen.Runtime;

namespace Murrowen.Tools.Art.Figures;

/// <summary>The parts a body type adds to the rig: its ears (replacing the hero's) and a tail.</summary>
public static class ExtraParts
{
    /// <summary>The added parts of a body type.</summary>
    public static IEnumerable<FigurePart> For(BodyType body)
    {
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            foreach (var ear in Ear(body, side))
            {
                yield return ear;
            }
        }

        if (body.Tail)
        {
            // The three pieces all hang on the hips, not on each other, so moving one leaves the
            // others behind; body.Torso scales none of them.
            yield return new FigurePart("TailBase", FigureRig.Hips, MeshShape.Cylinder, new Vector3(8f, 9f, 8f), new Vector3(0f, 0f, 22f), body.Fur) { Tilt = new Vector3(-62f, 0f, 0f) };
            yield return new FigurePart("TailMiddle", FigureRig.Hips, MeshShape.Cylinder, new Vector3(7.5f, 10f, 7.5f), new Vector3(0f, 14f, 32f), body.Fur) { Tilt = new Vector3(-22f, 0f, 0f) };
            yield return new FigurePart("TailTip", FigureRig.Hips, MeshShape.Sphere, new Vector3(10f, 12f, 10f), new Vector3(0f, 25f, 35f), body.Cream);
        }
    }

    private static FigurePart[] Ear(BodyType body, Side side)
    {
        var x = side.Sign();
        var suffix = side == Side.Left ? "L" : "R";
        // Places are written for one side and mirrored below; Round, or a value not listed, takes
        // the last row.
        var (outer, inner, place, lean) = body.Ears switch
        {
            EarShape.Long => (new Vector3(13f, 42f, 9f), new Vector3(7f, 31f, 4f), new Vector3(11f, 74f, 4f), -9f),
            EarShape.Small => (new Vector3(14f, 14f, 8f), new Vector3(8f, 8f, 3f), new Vector3(25f, 50f, 4f), 0f),
            EarShape.Pointed => (new Vector3(14f, 31f, 8f), new Vector3(7f, 20f, 3f), new Vector3(20f, 58f, 3f), 24f),
            _ => (new Vector3(17f, 17f, 9f), new Vector3(9f, 9f, 4f), new Vector3(21f, 54f, 2f), 0f),
        };
        // Head scale moves the ear but does not resize it: Sprinter's 11, 74, 4 becomes 10.34,
        // 75.48, 3.8 before mirroring.
        var at = new Vector3(place.X * x, place.Y, place.Z) * body.Head;
        // Leaning only about Z leaves the inner ear's shift along Z valid, 9 / 2 - 1 = 3.5 for
        // Long.
        var tilt = new Vector3(0f, 0f, lean * x);
        return
        [
            new("Ear" + suffix, FigureRig.Head, MeshShape.Sphere, outer, at, body.Fur) { Tilt = tilt },
            new("InnerEar" + suffix, FigureRig.Head, MeshShape.Sphere, inner, at - new Vector3(0f, 0f, (outer.Z / 2f) - 1f), body.Cream) { Tilt = tilt },
        ];
    }
}
