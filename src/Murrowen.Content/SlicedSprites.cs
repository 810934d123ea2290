using System.Numerics;
using Murrowen.Runtime;

namespace Murrowen.Content;

/// <summary>
/// The pictures drawn nine-sliced, with the border (left, bottom, right, top in pixels) each was
/// painted for: registered as sprites that carry it, so their rounded ends keep their shape at any length.
/// </summary>
public static class SlicedSprites
{
    /// <summary>The border of each sliced picture, by its path below the pictures folder.</summary>
    public static IReadOnlyDictionary<string, Vector4> Borders { get; } = new Dictionary<string, Vector4>(StringComparer.Ordinal)
    {
        ["Ui/ui_green.png"] = new(48f),
        ["Ui/ui_button_white_r.png"] = new(48f),
    };

    /// <summary>True for a picture <see cref="Register"/> enters itself, so the folder's plain registration leaves it out.</summary>
    public static bool IsSliced(string relativePath) => Borders.ContainsKey(relativePath.Replace('\\', '/'));

    /// <summary>Registers each sliced picture found under the folder under its file name, with its border.</summary>
    public static void Register(AssetCatalog catalog, string folder, params string[] labels)
    {
        foreach (var (relative, border) in Borders)
        {
            var file = Path.Combine(folder, relative);
            if (File.Exists(file))
            {
                var address = Path.GetFileNameWithoutExtension(relative);
                catalog.RegisterLazy(address, () => Sprite.FromFile(address, file, border), labels);
            }
        }
    }
}
