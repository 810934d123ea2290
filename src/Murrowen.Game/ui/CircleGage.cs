using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Holds the filled image of a round gauge so screens can set its fill through one place.</summary>
public sealed class CircleGage : Component
{
    /// <summary>The image on the own object, found at start.</summary>
    public Image? GageImage { get; private set; }

    /// <inheritdoc/>
    protected override void Start() => GageImage = GetComponent<Image>();
}
