using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View.Top;
using Murrowen.View.Training;

namespace Murrowen.Content.View;

/// <summary>
/// The home menu at the bottom of the home screen: training, battle and settings as three tiles
/// side by side; lying, the tiles stand one over another under the status card, in the column
/// on the right, each with its icon before its caption.
/// </summary>
public static class MenuScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_MENU;

    /// <summary>Where the column of the status card and the menu starts on the landscape canvas.</summary>
    public const float LandscapeColumnLeft = 672f;

    /// <summary>The column's width on the landscape canvas.</summary>
    public const float LandscapeColumnWidth = 440f;

    private const float TileGap = 16f;

    /// <summary>Each tile's key (the scene it opens), caption, icon and colour, left to right.</summary>
    public static readonly (string Key, string Caption, string Icon, Color Fill)[] Tiles =
    [
        (Constants.SCENE_TRAINING_SELECT, "Training", "icon_exercise_Squat", Palette.Go),
        (Constants.SCENE_BATTLE, "Battle", "icon_tavrikamon1", Palette.Ember),
        (Constants.SCENE_CONFIG, "Settings", "icon_settings", Palette.Dusk),
    ];

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("MenuCanvas", sortOrder: 10);
        canvas.AddComponent<MenuView>();
        var bar = UiKit.Panel("Bar", canvas, Palette.Night.WithAlpha(0.85f), ViewKit.CardRadius).Band(top: 932f, height: 180f, inset: 24f).SceneObject;
        bar.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(LandscapeColumnLeft, 276f, LandscapeColumnWidth, 340f));
        var row = Cells.Row("Buttons", bar, top: 18f, height: 144f, inset: 12f);
        row.GetComponent<RectTransform>()!.InLandscape(r => r.StretchToParent(12f, 12f, 12f, 12f));
        var list = row.AddComponent<MenuButtonList>();
        for (var i = 0; i < Tiles.Length; i++)
        {
            var (key, caption, icon, fill) = Tiles[i];
            var button = UiKit.Button(key + "Button", row, caption, fill, Palette.Light, () => { }, 30f).Cell(i, Tiles.Length, gap: TileGap);
            Stacked(button.GetComponent<RectTransform>()!, i);
            // The list wires each tile to report its key.
            button.OnClick.RemoveAllListeners();
            var label = button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Band(top: 92f, height: 40f);
            label.RectTransform.InLandscape(r => r.StretchToParent(120f, 0f, 16f, 0f));
            var standing = label.Alignment;
            ShapeLayout.OnShape(label.SceneObject, shape => label.Alignment = shape == CanvasShape.Landscape ? TextAnchor.MiddleLeft : standing);
            ViewKit.Picture("Icon", button.SceneObject, icon).GetComponent<RectTransform>()!.StretchToParent(50f, 14f, 50f, 56f)
                .InLandscape(r => r.SetFixed(new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(72f, 72f)));
            list.m_Pair!.Add(new Pair(key, button));
        }

        scene.Add(canvas);
    }

    // Lying, tile i of the row stands in row i of as many equal rows of the column, a gap between them.
    private static void Stacked(RectTransform tile, int index) => tile.InLandscape(r =>
    {
        r.AnchorMin = new Vector2(0f, index / (float)Tiles.Length);
        r.AnchorMax = new Vector2(1f, (index + 1) / (float)Tiles.Length);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = Vector2.Zero;
        r.SizeDelta = new Vector2(0f, -TileGap);
    });
}
