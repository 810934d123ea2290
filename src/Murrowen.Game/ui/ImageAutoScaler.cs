using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>Keeps its object's rectangle the size of the image's picture, so a swapped picture never shows stretched.</summary>
public sealed class ImageAutoScaler : Component
{
    /// <summary>The image on the own object.</summary>
    public Image? image;

    /// <inheritdoc/>
    protected override void Awake() => image = GetComponent<Image>();

    /// <inheritdoc/>
    protected override void Update() => image?.SetNativeSize();
}
