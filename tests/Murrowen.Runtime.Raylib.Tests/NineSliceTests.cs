using System.Numerics;
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

[Collection(WithoutEngine.Name)]
public class NineSliceTests
{
    [Theory]
    [InlineData(48f, 400f, 200f, 1f)]       // room for the borders: drawn as they are
    [InlineData(48f, 400f, 48f, 0.5f)]      // a line lower than two borders: the height decides
    [InlineData(48f, 60f, 400f, 0.625f)]    // a narrow column: the width decides
    [InlineData(48f, 48f, 24f, 0.25f)]      // both too small: the tighter one decides
    [InlineData(0f, 10f, 10f, 1f)]          // no border: nothing to shrink
    [InlineData(48f, 0f, 0f, 0f)]           // an empty rectangle
    public void Borders_shrink_evenly_to_fit_the_rectangle(float side, float width, float height, float expected)
    {
        var scale = NineSlice.BorderScale(new Vector4(side), width, height);

        Assert.Equal(expected, scale, 4);
    }
}
