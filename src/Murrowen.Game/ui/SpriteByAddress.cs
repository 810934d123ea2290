using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// Shows the picture at an address in the image on its object once it has loaded; until then
/// (or when it cannot be loaded) the image stays hidden and the fallback, if any, shows instead.
/// </summary>
public sealed class SpriteByAddress : Component
{
    /// <summary>The picture's address.</summary>
    public string Address { get; set; } = string.Empty;

    /// <summary>Shown while the picture is missing, hidden once it shows.</summary>
    public SceneObject? Fallback { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (GetComponent<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    /// <inheritdoc/>
    protected override void Start() => Show().Forget();

    private async Task Show()
    {
        var sprite = Address.Length == 0 ? null : await ResourceLoader.Load<Sprite>(Address);
        if (sprite is null || !SceneObject.Exists || GetComponent<Image>() is not { } image)
        {
            return;
        }

        image.Sprite = sprite;
        image.Enabled = true;
        Fallback?.SetActive(false);
    }
}
