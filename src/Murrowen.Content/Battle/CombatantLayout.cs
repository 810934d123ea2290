/*
 * Builds the display of one combatant, enemy or player, from the same code; the side changes only
 * the root's name, the flag on the render component and the colour of the card's side strip. Build
 * places the picture and damage text around a given centre, then BuildCard adds the status card at
 * its own top. Each part that changes during battle is stored on the BattleCharacterRender that
 * Build returns, with its texts still empty.
 */
using System.Numerics;
using Murrowen.Battle;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Battle;

/// <summary>
/// One combatant's display: its picture, the damage number over it and a status
/// card with name, HP and CP. The picture's centre is where the effects aimed at it land.
/// </summary>
internal static class CombatantLayout
{
    /// <summary>
    /// The lowest part, the CP gauge, ends at 78 + 28 = 106, inside this height. The player's card,
    /// at top 846, ends at 958, 10 above the action buttons at 968.
    /// </summary>
    private const float CardHeight = 112f;

    /// <summary>Builds the display under the parent (a full-screen rectangle) with its <see cref="BattleCharacterRender"/>.</summary>
    public static BattleCharacterRender Build(SceneObject parent, bool isEnemy, float pictureCentreY, float pictureSize, float cardTop)
    {
        var root = RectTransform.Create(isEnemy ? "Enemy" : "Player", parent).StretchToParent().SceneObject;
        var render = root.AddComponent<BattleCharacterRender>();
        render.isEnemy = isEnemy;

        // Turns a y measured from the canvas top into an offset from its centre, still growing
        // downwards. With the centre at 568, the enemy's 368 gives -200 and the player's 718 gives
        // 150.
        var offsetY = pictureCentreY - (Canvas.ReferenceHeight / 2f);
        var picture = UiKit.Panel("CharacterImage", root, Color.White).Centered(0f, offsetY, pictureSize, pictureSize);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        render.CharacterImage = picture;

        // Raised above the picture's centre by 22% of its size: 63.8 for the enemy's 290, 50.6 for
        // the player's 230.
        var damage = UiKit.Text("DamageText", root, string.Empty, 80f, Palette.Light, bold: true)
            .Centered(0f, offsetY - (pictureSize * 0.22f), 400f, 100f);
        damage.WordWrap = false;
        render.DamageText = damage;

        BuildCard(root, render, isEnemy, cardTop);
        return render;
    }

    private static void BuildCard(SceneObject root, BattleCharacterRender render, bool isEnemy, float top)
    {
        var card = UiKit.Panel("StatusCard", root, Palette.Night.WithAlpha(0.82f), 22f).Band(top, CardHeight, inset: 24f).SceneObject;
        UiKit.Panel("Side", card, isEnemy ? Palette.Foe : Palette.Ember, 4f).Anchored(Vector2.Zero, 16f, 18f, 8f, 76f);
        render.CharacterName = UiKit.Text("CharacterName", card, string.Empty, 30f, Palette.Light, TextAnchor.MiddleLeft, bold: true)
            .Anchored(Vector2.Zero, 36f, 10f, 300f, 40f);
        render.CharacterName.WordWrap = false;
        // Takes the size just set, 30, as the upper limit, so the two cannot drift apart.
        render.CharacterName.SceneObject.AddComponent<OneLineFit>().MaxFontSize = render.CharacterName.FontSize;
        render.HPText = UiKit.Text("HPText", card, string.Empty, 26f, Palette.Light, TextAnchor.MiddleRight, bold: true)
            .Anchored(new Vector2(1f, 0f), -20f, 10f, 220f, 40f);

        UiKit.Text("HPCaption", card, "HP", 20f, Palette.Quiet, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 36f, 54f, 44f, 24f);
        render.HPBar = GaugeLayout.Build("HPBar", card, Palette.Go, Palette.Dusk).Anchored(Vector2.Zero, 80f, 52f, 476f, 28f);
        UiKit.Text("CPCaption", card, "CP", 20f, Palette.Quiet, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 36f, 80f, 44f, 24f);
        // Narrower than the HP gauge, 380 against 476, to leave room for the CP number on the same
        // line.
        render.CPBar = GaugeLayout.Build("CPBar", card, Palette.Charge, Palette.Dusk).Anchored(Vector2.Zero, 80f, 78f, 380f, 28f);
        render.CPText = UiKit.Text("CPText", card, string.Empty, 20f, Palette.Charge, TextAnchor.MiddleRight, bold: true)
            .Anchored(new Vector2(1f, 0f), -20f, 78f, 90f, 28f);
    }
}
