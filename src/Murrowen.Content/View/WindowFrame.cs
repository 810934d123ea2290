using System.Numerics;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.View;

/// <summary>The frame of the settings' windows: a dimmed screen that takes every tap, a centred card with a heading and a close button.</summary>
public static class WindowFrame
{
    /// <summary>Windows draw over every screen but the loading window.</summary>
    public const int SortOrder = 500;

    /// <summary>The width of a window's card.</summary>
    public const float Width = 600f;

    /// <summary>Builds the dim layer and the card under the root; the close button destroys the root. Returns the card.</summary>
    public static SceneObject Build(SceneObject root, string heading, float height)
    {
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = ViewKit.Card("Card", root, heading);
        card.GetComponent<Image>()!.Centered(0f, 0f, Width, height);
        var closer = root.AddComponent<DestroyEvent>();
        ViewKit.IconButton("CloseButton", card, "icon_close", "×", ButtonRole.Secondary, closer.Destroy)
            .PressedByEscape(EscapeRole.Cancel).Anchored(new Vector2(1f, 0f), -24f, 24f, 72f, 72f);
        return card;
    }
}
