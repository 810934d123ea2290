using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Battle;

/// <summary>One slot of the queued turn icons.</summary>
public sealed class TurnCharacter : Component
{
    /// <summary>The icon image; the image on the same object when the layout sets none.</summary>
    public Image? IconImage { get; set; }

    /// <summary>Shows an icon in the slot, if it has an image.</summary>
    public void SetImage(Sprite? sprite)
    {
        if (IconImage is not null)
        {
            IconImage.Sprite = sprite;
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => IconImage ??= GetComponent<Image>();
}
