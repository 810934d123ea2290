using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// An image whose picture is loaded by address when it comes alive. It stays hidden until the
/// picture is there; a fallback drawn in plain shapes shows meanwhile and is put away once it is.
/// A missing picture leaves the fallback (the asset store logs the miss).
/// </summary>
public sealed class AddressedImage : Component
{
    /// <summary>The address of the picture.</summary>
    public string Address { get; set; } = string.Empty;

    /// <summary>What is shown instead until the picture is there, or none.</summary>
    public SceneObject? Fallback { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (GetComponent<Image>() is not { } image || Address.Length == 0)
        {
            return;
        }

        image.Enabled = false;
        Show(image).Forget();
    }

    private async Task Show(Image image)
    {
        if (await ResourceLoader.Load<Sprite>(Address) is not { } sprite || !image.Exists)
        {
            return;
        }

        image.Sprite = sprite;
        image.Enabled = true;
        Fallback?.SetActive(false);
    }
}
