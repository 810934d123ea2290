using System.Numerics;

namespace Murrowen.Runtime.Tests.Core;

[Collection(WithoutEngine.Name)]
public sealed class TransformTests
{
    [Theory]
    [InlineData(0f, 30f, 0f, 50f, 0f, 0f)]
    [InlineData(-90f, 90f, 0f, 0f, 0f, 40f)]
    [InlineData(10f, 20f, 30f, 40f, 50f, 60f)]
    public void World_rotation_turns_like_the_world_matrix_and_sets_back(float px, float py, float pz, float cx, float cy, float cz)
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent);
        parent.Transform.LocalEulerAngles = new Vector3(px, py, pz);
        child.Transform.LocalEulerAngles = new Vector3(cx, cy, cz);
        var probe = new Vector3(0.3f, -0.2f, 1f);

        var byMatrix = Vector3.TransformNormal(probe, child.Transform.LocalToWorld);
        var byRotation = Vector3.Transform(probe, child.Transform.Rotation);
        Assert.True(Vector3.Distance(byMatrix, byRotation) < 1e-4f, $"{byMatrix} != {byRotation}");

        var wanted = Rotations.FromEulerDegrees(new Vector3(5f, -70f, 15f));
        child.Transform.Rotation = wanted;
        Assert.True(MathF.Abs(Quaternion.Dot(wanted, child.Transform.Rotation)) > 0.9999f);
    }
}
