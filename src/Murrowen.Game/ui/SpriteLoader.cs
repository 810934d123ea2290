using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// Shows the picture at an address in the image on its object once it has loaded. While the
/// picture is missing the image draws nothing and the optional fallback (a caption or glyph)
/// stands in for it; the fallback is hidden as soon as the picture is there.
/// </summary>
public sealed class SpriteLoader : Component
{
    /// <summary>The picture's address.</summary>
    public string Address = string.Empty;

    /// <summary>What stands in for the picture while it is missing, or none.</summary>
    public SceneObject? Fallback;

    /// <inheritdoc/>
    protected override void Awake() => Pictures.Show(GetComponent<Image>(), null);

    /// <inheritdoc/>
    protected override void Start() => Load().Forget();

    private async Task Load()
    {
        var sprite = Address.Length == 0 ? null : await ResourceLoader.Load<Sprite>(Address);
        if (!Exists)
        {
            return;
        }

        Pictures.Show(GetComponent<Image>(), sprite);
        Fallback?.SetActive(sprite is null);
    }
}
