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

    /// <summary>
    /// Builds the display under the parent (a full-screen rectangle) with its <see cref="BattleCharacterRender"/>,
    /// standing at <paramref name="portrait"/> on the portrait canvas and at <paramref name="landscape"/> on the landscape one.
    /// </summary>
    public static BattleCharacterRender Build(SceneObject parent, bool isEnemy, CombatantPlace portrait, CombatantPlace landscape)
    {
        var root = RectTransform.Create(isEnemy ? "Enemy" : "Player", parent).StretchToParent().SceneObject;
        var render = root.AddComponent<BattleCharacterRender>();
        render.isEnemy = isEnemy;

        var picture = UiKit.Panel("CharacterImage", root, Color.White);
        Stand(picture, portrait, landscape, PictureRect);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        render.CharacterImage = picture;

        var damage = UiKit.Text("DamageText", root, string.Empty, 80f, Palette.Light, bold: true);
        Stand(damage, portrait, landscape, DamageRect);
        damage.WordWrap = false;
        render.DamageText = damage;

        var card = UiKit.Panel("StatusCard", root, Palette.Night.WithAlpha(0.82f), 22f);
        Stand(card, portrait, landscape, CardRect);
        BuildCard(card.SceneObject, render, isEnemy);
        return render;
    }

    private static void Stand(Graphic part, CombatantPlace portrait, CombatantPlace landscape, Action<RectTransform, CombatantPlace, CanvasShape> place)
    {
        place(part.RectTransform, portrait, CanvasShape.Portrait);
        part.RectTransform.InLandscape(r => place(r, landscape, CanvasShape.Landscape));
    }

    private static void PictureRect(RectTransform rect, CombatantPlace place, CanvasShape shape)
    {
        var centre = place.PictureOffset(shape);
        rect.Centered(centre.X, centre.Y, place.PictureSize, place.PictureSize);
    }

    // The number stands over the upper part of the picture, where the hit shows.
    private static void DamageRect(RectTransform rect, CombatantPlace place, CanvasShape shape)
    {
        var centre = place.PictureOffset(shape);
        rect.Centered(centre.X, centre.Y - (place.PictureSize * 0.22f), 400f, 100f);
    }

    private static void CardRect(RectTransform rect, CombatantPlace place, CanvasShape shape) =>
        rect.SetTopLeftRect(place.CardCorner.X, place.CardCorner.Y, place.CardWidth, CardHeight);

    // The name, bars and texts keep their margins from the card's sides, so they follow its width.
    private static void BuildCard(SceneObject card, BattleCharacterRender render, bool isEnemy)
    {
        UiKit.Panel("Side", card, isEnemy ? Palette.Foe : Palette.Ember, 4f).Anchored(Vector2.Zero, 16f, 18f, 8f, 76f);
        render.CharacterName = Across(UiKit.Text("CharacterName", card, string.Empty, 30f, Palette.Light, TextAnchor.MiddleLeft, bold: true), 36f, 10f, 256f, 40f);
        render.CharacterName.WordWrap = false;
        render.CharacterName.SceneObject.AddComponent<OneLineFit>().MaxFontSize = render.CharacterName.FontSize;
        render.HPText = UiKit.Text("HPText", card, string.Empty, 26f, Palette.Light, TextAnchor.MiddleRight, bold: true)
            .Anchored(new Vector2(1f, 0f), -20f, 10f, 220f, 40f);

        UiKit.Text("HPCaption", card, "HP", 20f, Palette.Quiet, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 36f, 54f, 44f, 24f);
        render.HPBar = Across(GaugeLayout.Build("HPBar", card, Palette.Go, Palette.Dusk), 80f, 52f, 36f, 28f);
        UiKit.Text("CPCaption", card, "CP", 20f, Palette.Quiet, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 36f, 80f, 44f, 24f);
        render.CPBar = Across(GaugeLayout.Build("CPBar", card, Palette.Charge, Palette.Dusk), 80f, 78f, 132f, 28f);
        render.CPText = UiKit.Text("CPText", card, string.Empty, 20f, Palette.Charge, TextAnchor.MiddleRight, bold: true)
            .Anchored(new Vector2(1f, 0f), -20f, 78f, 90f, 28f);
    }

    private static T Across<T>(T part, float left, float top, float right, float height)
        where T : Component
    {
        part.GetComponent<RectTransform>()!.StretchHorizontally(top, height, left, right);
        return part;
    }
}
