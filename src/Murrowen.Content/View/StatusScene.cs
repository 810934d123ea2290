using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View.Top;

namespace Murrowen.Content.View;

/// <summary>
/// The status panel over the home screen: the body type's icon, the name and the four stats on a
/// card at the top; lying, the card heads the column on the right, the name on a line of its own
/// (as wide as standing, so its fitted size holds in both) over the icon and the stats.
/// </summary>
public static class StatusScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_STATUS;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("StatusCanvas", sortOrder: 10);
        var setter = canvas.AddComponent<StatusSetter>();
        var card = UiKit.Panel("Card", canvas, Palette.Card, ViewKit.CardRadius).Band(top: 28f, height: 236f, inset: 24f).SceneObject;
        card.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(MenuScene.LandscapeColumnLeft, 24f, MenuScene.LandscapeColumnWidth, 236f));
        var disc = UiKit.Panel("IconBack", card, Palette.Dusk, cornerRadius: 80f).Anchored(Vector2.Zero, 24f, 38f, 160f, 160f).SceneObject;
        disc.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(24f, 84f, 128f, 128f));
        setter.Icon = ViewKit.PictureSlot("Icon", disc);
        setter.Icon.GetComponent<RectTransform>()!.StretchToParent(10f, 10f, 10f, 10f);
        setter.Name = UiKit.Text("Name", card, string.Empty, 38f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(Vector2.Zero, 206f, 26f, 360f, 56f);
        setter.Name.RectTransform.InLandscape(r => r.SetTopLeftRect(24f, 18f, 360f, 56f));
        setter.Name.WordWrap = false;
        setter.Name.SceneObject.AddComponent<OneLineFit>().MaxFontSize = setter.Name.FontSize;
        // the four stats in two columns, row by row
        var stats = RectTransform.Create("Stats", card).SetTopLeftRect(206f, 92f, 350f, 134f).InLandscape(r => r.SetTopLeftRect(172f, 84f, 250f, 134f)).SceneObject;
        var grid = stats.AddComponent(new GridLayoutGroup { CellSize = new(170f, 64f), Spacing = new(10f, 6f), ConstraintCount = 2, ChildAlignment = TextAnchor.UpperLeft });
        ShapeLayout.OnShape(stats, shape => grid.CellSize = shape == CanvasShape.Landscape ? new(120f, 64f) : new(170f, 64f));
        setter.Attack = Stat(stats, "Attack");
        setter.Hp = Stat(stats, "HP");
        setter.Defence = Stat(stats, "Defence");
        setter.Agirity = Stat(stats, "Agility");
        scene.Add(canvas);
    }

    private static Label Stat(SceneObject stats, string caption)
    {
        var cell = RectTransform.Create(caption, stats).SceneObject;
        UiKit.Text("Caption", cell, caption, 20f, Palette.InkSoft, TextAnchor.UpperLeft, bold: true).Band(top: 0f, height: 24f);
        return UiKit.Text("Value", cell, string.Empty, 32f, Palette.Ink, TextAnchor.UpperLeft, bold: true).Band(top: 24f, height: 40f);
    }
}
