using System.Numerics;
using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Battle;

/// <summary>The strip across the top: the menu button (a pause icon) and the turn order.</summary>
internal static class TopBarLayout
{
    /// <summary>Builds the bar under the battle controls.</summary>
    public static void Build(SceneObject ui, BattleManager manager)
    {
        var bar = RectTransform.Create("TopBar", ui).StretchHorizontally(24f, 80f, 24f, 24f).SceneObject;
        var face = UiKit.Panel("MenuButton", bar, Palette.Dusk, UiKit.ControlRadius, Styles.Raised).Anchored(Vector2.Zero, 0f, 4f, 72f, 72f);
        var menu = face.SceneObject.AddComponent<Button>();
        menu.TargetGraphic = face;
        menu.OnClick.AddListener(manager.OnClickMenuButton);
        manager.MenuButton = menu;

        // Escape takes the screen's way out, which during a battle is its menu (resume or give up).
        menu.PressedByEscape(EscapeRole.Back);
        PauseIcon(face.SceneObject);
        TurnQueueLayout.Build(bar);
    }

    // The pause picture when it is there; two bars drawn in plain shapes until then.
    private static void PauseIcon(SceneObject button)
    {
        var bars = RectTransform.Create("Bars", button).StretchToParent().SceneObject;
        foreach (var x in new[] { -10f, 10f })
        {
            UiKit.Panel(x < 0f ? "Left" : "Right", bars, Palette.Light, 3f).Centered(x, 0f, 10f, 32f).RaycastTarget = false;
        }

        var icon = UiKit.Panel("Icon", button, Color.White).Centered(0f, 0f, 44f, 44f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var picture = icon.SceneObject.AddComponent<SpriteByAddress>();
        picture.Address = "icon_pause";
        picture.Fallback = bars;
    }
}
