using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.View;

/// <summary>
/// The frame of the settings' windows: a dimmed screen that takes every tap, a centred card with
/// a heading and a close button. On the landscape canvas the card has its own size (the
/// window's controls take their landscape places with <see cref="UiKit.InLandscape"/>).
/// </summary>
public static class WindowFrame
{
    /// <summary>Windows draw over every screen but the loading window.</summary>
    public const int SortOrder = 500;

    /// <summary>The width of a window's card.</summary>
    public const float Width = 600f;

    /// <summary>The height of a card on the landscape canvas, leaving a margin above and below.</summary>
    public const float LandscapeHeight = 600f;

    /// <summary>
    /// Builds the dim layer and the card under the root, <paramref name="height"/> tall on the
    /// portrait canvas and <paramref name="landscapeWidth"/> wide (<paramref name="landscapeHeight"/>
    /// tall) on the landscape one; the close button destroys the root. Returns the card.
    /// </summary>
    public static SceneObject Build(SceneObject root, string heading, float height, float landscapeWidth, float landscapeHeight = LandscapeHeight)
    {
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = ViewKit.Card("Card", root, heading);
        card.GetComponent<Image>()!.Centered(0f, 0f, Width, height).InLandscape(r => r.SetFixed(new(0.5f, 0.5f), Vector2.Zero, new(landscapeWidth, landscapeHeight)));
        var closer = root.AddComponent<DestroyEvent>();
        ViewKit.IconButton("CloseButton", card, "icon_close", "×", ButtonRole.Secondary, closer.Destroy)
            .PressedByEscape(EscapeRole.Cancel).Anchored(new Vector2(1f, 0f), -24f, 24f, 72f, 72f);
        return card;
    }
}
