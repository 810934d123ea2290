using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Puts a loaded picture into an image, which shows only while it has one (a missing picture leaves nothing drawn).</summary>
public static class Pictures
{
    /// <summary>Shows the sprite in the image, or hides the image when there is none.</summary>
    public static void Show(Image? image, Sprite? sprite)
    {
        if (image is null)
        {
            return;
        }

        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }
}
