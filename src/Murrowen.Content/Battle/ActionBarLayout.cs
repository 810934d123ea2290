using System.Numerics;
using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Battle;

/// <summary>
/// The player's controls at the foot of the screen: attack, guard and charge skill, with the auto
/// switch below them on the portrait canvas and beside them, the whole row centred, on the landscape one.
/// </summary>
internal static class ActionBarLayout
{
    private const float Top = 968f;
    private const float ButtonHeight = 84f;
    private const float ButtonWidth = 184f;
    private const float Gap = 14f;
    private const float SwitchWidth = 240f;
    private const float SwitchHeight = 56f;

    // Lying: one row on the bottom margin, the three buttons and then the switch, centred.
    private const float LyingTop = 532f;
    private const float SwitchGap = 24f;
    private static readonly float LyingLeft = (CanvasShapes.LandscapeSize.X - ((3f * ButtonWidth) + (2f * Gap) + SwitchGap + SwitchWidth)) / 2f;

    /// <summary>Builds the bar under the battle controls, its buttons bound to the controller and shut until the first choice.</summary>
    public static void Build(SceneObject ui, BattleManager manager)
    {
        var bar = RectTransform.Create("Actions", ui).StretchToParent().SceneObject;
        manager.AttackButton = Action(bar, "AttackButton", "Attack", Palette.Ember, Palette.Light, 0, manager.OnClickAttact);
        manager.GuardButton = Action(bar, "GuardButton", "Guard", Palette.Link, Palette.Light, 1, manager.OnClickGurad);
        manager.CSButton = Action(bar, "CSButton", "Charge skill", Palette.Charge, Palette.Ink, 2, manager.OnClickChargeSkill);
        BuildAutoSwitch(bar, manager);
    }

    private static Button Action(SceneObject bar, string name, string caption, Color fill, Color text, int column, Action onClick)
    {
        var step = column * (ButtonWidth + Gap);
        var button = UiKit.Button(name, bar, caption, fill, text, onClick, 30f)
            .Anchored(Vector2.Zero, 24f + step, Top, ButtonWidth, ButtonHeight);
        button.GetComponent<RectTransform>()!.InLandscape(r => r.Anchored(Vector2.Zero, LyingLeft + step, LyingTop, ButtonWidth, ButtonHeight));
        button.Interactable = false;
        return button;
    }

    // The switch's whole row takes the tap, so its caption reads as part of the control.
    private static void BuildAutoSwitch(SceneObject bar, BattleManager manager)
    {
        var row = RectTransform.Create("AutoToggle", bar)
            .SetFixed(new Vector2(0.5f, 0f), new Vector2(0f, Top + ButtonHeight + 14f), new Vector2(SwitchWidth, SwitchHeight), new Vector2(0.5f, 0f))
            .InLandscape(r => r.SetTopLeftRect(LyingLeft + (3f * ButtonWidth) + (2f * Gap) + SwitchGap, LyingTop + ((ButtonHeight - SwitchHeight) / 2f), SwitchWidth, SwitchHeight))
            .SceneObject;
        row.AddComponent<Image>().Color = Color.Clear;
        var face = UiKit.Panel("Switch", row, Palette.Track, 0f, Styles.Switch).Anchored(Vector2.Zero, 8f, 6f, 88f, 44f);
        face.RaycastTarget = false;
        var toggle = row.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.SetIsOnWithoutNotify(false);
        UiKit.Text("Label", row, "Auto", 30f, Palette.Light, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 112f, 6f, 120f, 44f);
        toggle.OnValueChanged.AddListener(_ => manager.OnClickAutoBattleButton());
    }
}
