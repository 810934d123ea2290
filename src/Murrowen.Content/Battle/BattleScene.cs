using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Battle.Event;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.UI;

namespace Murrowen.Content.Battle;

/// <summary>
/// The battle screen: the backdrop, and over it (hidden until the battle is ready) the top bar
/// with the menu button and turn order, the enemy above, the player's character below, and the
/// action bar; the turn cut-in and the load-failure message on canvases of their own.
/// </summary>
/// <remarks>
/// The pictures' centres are the effect points: the enemy's at canvas y 368 and the player's at
/// y 718, that is (0, 200) and (0, -150) from the canvas centre with y up (see <see cref="EffectAnchor"/>).
/// </remarks>
public static class BattleScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_BATTLE;

    /// <summary>Canvas y of the enemy picture's centre.</summary>
    public const float EnemyCentreY = 368f;

    /// <summary>Canvas y of the player picture's centre.</summary>
    public const float PlayerCentreY = 718f;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var holder = new SceneObject("BattleManager");
        var manager = holder.AddComponent<BattleManager>();
        var executer = new SceneObject("EventExecuter").AddComponent<EventExecuter>();

        var canvas = UiKit.Canvas("Canvas", BattleLayers.Screen);
        BuildBackdrop(canvas);
        var ui = RectTransformOf(canvas, "BattleUI");
        manager.BattleUI = ui;
        TopBarLayout.Build(ui, manager);
        executer.EnemyCharacter = CombatantLayout.Build(ui, isEnemy: true, EnemyCentreY, pictureSize: 290f, cardTop: 116f);
        executer.MyCharacter = CombatantLayout.Build(ui, isEnemy: false, PlayerCentreY, pictureSize: 230f, cardTop: 846f);
        ActionBarLayout.Build(ui, manager);
        // The calls' words stand on the horizon between the two fighters, clear of the action bar and the cards.
        CaptionBandLayout.Strip(ui, top: 498f, height: 120f);
        ui.SetActive(false);
        executer.TurnCutin = TurnCutinLayout.Build();

        scene.Add(canvas);
        scene.Add(executer.TurnCutin.SceneObject);
        scene.Add(LoadFailedLayout.Build(manager));
        scene.Add(executer.SceneObject);
        scene.Add(holder);
    }

    private static void BuildBackdrop(SceneObject canvas)
    {
        UiKit.Panel("Background", canvas, Palette.Night);
        UiKit.Panel("Sky", canvas, Palette.Dusk.WithAlpha(0.6f)).Band(0f, 560f);
        UiKit.Panel("Ground", canvas, Palette.Dusk.WithAlpha(0.35f)).Band(560f, 576f);
        UiKit.Panel("Horizon", canvas, Palette.Ember.WithAlpha(0.25f)).Band(556f, 4f);
        var art = UiKit.Panel("BackgroundArt", canvas, Runtime.Color.White);
        art.RaycastTarget = false;
        art.SceneObject.AddComponent<SpriteByAddress>().Address = "battle_background";
    }

    private static SceneObject RectTransformOf(SceneObject parent, string name) =>
        Runtime.Ui.RectTransform.Create(name, parent).StretchToParent().SceneObject;
}
