/*
 * Checks the arithmetic behind partly filled images by calling ImageFill directly, with no scene
 * or fixture. Linear fills return the drawn rectangle and the matching part of the picture as
 * fractions, while radial fills return a start and an end angle.
 */
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

[Collection(WithoutEngine.Name)]
public sealed class ImageFillTests
{
    private static readonly UiRect Area = new(100, 200, 200, 100);

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 100f, 200f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 250f, 200f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.25f, 100f, 275f, 200f, 25f)]
    [InlineData(FillMethod.Vertical, 1, 0.25f, 100f, 200f, 200f, 25f)]
    [InlineData(FillMethod.Horizontal, 0, 1.7f, 100f, 200f, 200f, 100f)]
    public void A_linear_fill_reveals_the_part_from_its_origin(FillMethod method, int origin, float amount, float x, float y, float width, float height)
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillAmount = amount };

        // Vertical origin 0 is the bottom edge: 200 + 100 - 25 gives y 275. The amount 1.7 is held
        // to 1 and fills the whole area.
        var (drawn, part) = ImageFill.Linear(image, Area);

        Assert.Equal(new UiRect(x, y, width, height), drawn);
        // With horizontal origin 1 the part starts at (250 - 100) / 200 = 0.75, so the picture is
        // cropped, not squeezed.
        Assert.Equal((drawn.X - Area.X) / Area.Width, part.X, 4);
        Assert.Equal(drawn.Height / Area.Height, part.Height, 4);
    }

    [Theory]
    [InlineData(0, true, 0.25f, 90f, 180f)]
    [InlineData(2, true, 0.5f, 270f, 450f)]
    [InlineData(2, false, 0.5f, 270f, 90f)]
    [InlineData(1, true, 0f, 0f, 0f)]
    public void A_radial_fill_sweeps_from_its_origin_in_its_direction(int origin, bool clockwise, float amount, float start, float end)
    {
        var image = new Image { FillMethod = FillMethod.Radial360, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount };

        // The sweep is amount times 360, added when clockwise and subtracted otherwise: from 270,
        // half a turn ends at 450 or at 90.
        Assert.Equal((start, end), ImageFill.Radial(image));
    }
}
