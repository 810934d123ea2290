using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View.Top;
using Murrowen.View.Training;

namespace Murrowen.Content.View;

/// <summary>The home menu at the bottom of the home screen: training, battle and settings as three tiles.</summary>
public static class MenuScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_MENU;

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
        var row = Cells.Row("Buttons", bar, top: 18f, height: 144f, inset: 12f);
        var list = row.AddComponent<MenuButtonList>();
        for (var i = 0; i < Tiles.Length; i++)
        {
            var (key, caption, icon, fill) = Tiles[i];
            var button = UiKit.Button(key + "Button", row, caption, fill, Palette.Light, () => { }, 30f).Cell(i, Tiles.Length, gap: 16f);
            // The list wires each tile to report its key.
            button.OnClick.RemoveAllListeners();
            button.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Band(top: 92f, height: 40f);
            ViewKit.Picture("Icon", button.SceneObject, icon).GetComponent<RectTransform>()!.StretchToParent(50f, 14f, 50f, 56f);
            list.m_Pair!.Add(new Pair(key, button));
        }

        scene.Add(canvas);
    }
}
