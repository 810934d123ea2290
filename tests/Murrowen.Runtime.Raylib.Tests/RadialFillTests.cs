using System.Numerics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class RadialFillTests
{
    [Fact]
    public void Nothing_filled_has_no_fan()
    {
        Assert.Empty(Edge(90f, 90f));
    }

    [Theory]
    [InlineData(90f, 180f, 0.5f, 1f, 0f, 0.5f)]   // bottom, a quarter clockwise on screen: ends at the left
    [InlineData(90f, 0f, 0.5f, 1f, 1f, 0.5f)]     // bottom, a quarter counter-clockwise: ends at the right
    [InlineData(270f, 360f, 0.5f, 0f, 1f, 0.5f)]  // top, a quarter clockwise: ends at the right
    [InlineData(0f, 180f, 1f, 0.5f, 0f, 0.5f)]    // right, half a turn: ends at the left
    public void The_fan_runs_from_the_start_to_the_end_on_the_edge(float start, float end, float x0, float y0, float x1, float y1)
    {
        var edge = Edge(start, end);

        AssertNear(new Vector2(x0, y0), edge[0]);
        AssertNear(new Vector2(x1, y1), edge[^1]);
        Assert.All(edge, p => Assert.True(OnBorder(p), $"{p} is not on the border"));
    }

    [Fact]
    public void Corners_inside_the_sweep_are_kept()
    {
        // From the bottom a quarter clockwise passes the bottom-left corner.
        var edge = Edge(90f, 180f);

        Assert.Contains(edge, p => Vector2.Distance(p, new Vector2(0f, 1f)) < 1e-4f);
        Assert.DoesNotContain(edge, p => Vector2.Distance(p, new Vector2(1f, 1f)) < 1e-4f);
    }

    [Fact]
    public void A_full_turn_covers_the_whole_rectangle()
    {
        var edge = Edge(90f, 450f);

        var area = 0f;
        var centre = new Vector2(0.5f, 0.5f);
        for (var i = 1; i < edge.Count; i++)
        {
            var a = edge[i - 1] - centre;
            var b = edge[i] - centre;
            area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) / 2f;
        }

        Assert.Equal(1f, area, 4);
    }

    private static bool OnBorder(Vector2 p) =>
        MathF.Abs(p.X) < 1e-4f || MathF.Abs(p.X - 1f) < 1e-4f || MathF.Abs(p.Y) < 1e-4f || MathF.Abs(p.Y - 1f) < 1e-4f;

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
    }

    private static List<System.Numerics.Vector2> Edge(float start, float end)
    {
        var points = new List<System.Numerics.Vector2>();
        RadialFill.Edge(start, end, points);
        return points;
    }
}
