using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Raylib.Tests;

public class ViewRegionTests
{
    private const int Width = 540;
    private const int Height = 960;
    private static readonly (float X, float Y, float Width, float Height) Figure = (170.3f, 321.6f, 196f, 401f);

    // A figure's rectangle that moved or changed size after its region was kept, and whether the kept region stays.
    [Theory]
    [InlineData(0.6f, -0.7f, 0f, 1.2f, Width, true)]    // breathing: under a pixel each way
    [InlineData(-1.4f, 1.1f, 2f, -2f, Width, true)]     // a pixel or two, still inside
    [InlineData(60f, 0f, 0f, 0f, Width, false)]         // stepped aside past the region's edge
    [InlineData(0f, 0f, 0f, 80f, Width, false)]         // grew past its bottom
    [InlineData(40f, 100f, -120f, -250f, Width, false)] // shrank to a part: the kept one is steps too large
    [InlineData(0f, 0f, 0f, 0f, 320, false)]            // the viewport narrowed under it
    public void A_kept_region_stays_while_it_still_holds_the_figure_and_is_not_much_larger(float dx, float dy, float dw, float dh, int width, bool stays)
    {
        var kept = ViewRegion.Around(Figure, Width, Height);
        var moved = (Figure.X + dx, Figure.Y + dy, Figure.Width + dw, Figure.Height + dh);

        var region = ViewRegion.Around(moved, width, Height, kept);

        Assert.Equal(stays, region == kept);
        if (!stays)
        {
            Assert.Equal(ViewRegion.Around(moved, width, Height), region);
        }
    }

    // Wherever a figure stands, a region made for it is kept for it: the frame's damage and its drawing, which both ask, agree.
    [Theory]
    [InlineData(0f, 0f, 540f, 960f)]
    [InlineData(-30f, 500f, 200f, 600f)]
    [InlineData(10.5f, 20.25f, 61f, 59.9f)]
    [InlineData(400f, 900f, 250f, 90f)]
    public void A_fresh_region_is_kept_for_the_same_figure(float x, float y, float width, float height)
    {
        var fresh = ViewRegion.Around((x, y, width, height), Width, Height);

        Assert.Equal(fresh, ViewRegion.Around((x, y, width, height), Width, Height, fresh));
    }
}
