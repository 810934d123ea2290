using System.Numerics;
using Murrowen.App;

namespace Murrowen.Content.Figure.Motions;

/// <summary>
/// A glute bridge seen from the side: lying on the back with the knees bent, the feet flat and
/// the arms along the body, the hips are pushed up until the body is straight from the knees to
/// the shoulders, held a moment and lowered again; the shoulders, hands and feet stay put.
/// </summary>
public static class GluteBridgeMotion
{
    // How far the hips are lifted over the repetition: the trunk's rise in degrees.
    private static readonly Profile _lift = new((0f, 0f), (0.4f, 42f), (0.58f, 42f), (1f, 0f));

    /// <summary>The clip (2.4 s, loops one repetition).</summary>
    public static Runtime.AnimationClip Build()
    {
        var rest = Lying(0f);
        var feet = new[] { Side.Left, Side.Right }.Select(s => (Side: s, Ankle: rest.JointPosition(Limb.Foot(s)), Toe: FigureKinematics.Point(rest, Limb.Foot(s), Poses.Toe))).ToArray();
        var hands = new[] { Side.Left, Side.Right }.Select(s => (Side: s, Palm: FigureKinematics.Point(rest, Limb.Hand(s), Poses.Palm))).ToArray();
        var shoulder = rest.JointPosition(Limb.Arm(Side.Left)).X;
        return MotionClip.Sweep(Exercises.GluteBridge.Motion, 2.4f, loop: true, keys: 16, phase =>
        {
            var pose = Lying(_lift.At(phase)).AnchorX(Limb.Arm(Side.Left), Vector3.Zero, shoulder);
            foreach (var (side, ankle, toe) in feet)
            {
                pose.PlaceFoot(side, ankle, toe);
            }

            foreach (var (side, palm) in hands)
            {
                pose.PlaceHand(side, palm);
            }

            return pose;
        });
    }

    // On the back, the head end lowered by the lift so the hips rise over the shoulders; the
    // spine and the neck bend the other way so the upper back and the head stay flat on the floor. With no lift the feet are set flat
    // near the seat and the hands on the floor beside the hips.
    private static FigurePose Lying(float lift)
    {
        var pose = FloorPoses.Supine(-lift)
            .With(FigureRig.Spine, -lift * 0.45f)
            .With(FigureRig.Head, -lift * 0.5f)
            .Arms(forward: 8f, outward: 10f, elbow: 0f)
            .GroundOn("Body", "Skull")
            .Centre(StagePlaces.SitUp);
        if (lift == 0f)
        {
            foreach (var side in new[] { Side.Left, Side.Right })
            {
                var hip = pose.JointPosition(Limb.Leg(side));
                pose.PlaceFoot(side, new Vector3(hip.X + 38f, 8f, hip.Z));
                var palm = FigureKinematics.Point(pose, Limb.Hand(side), Poses.Palm);
                pose.PlaceHand(side, palm with { Y = 7.5f });
            }
        }

        return pose;
    }
}
