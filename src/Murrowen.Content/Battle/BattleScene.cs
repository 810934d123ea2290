using System.Numerics;
using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Battle.Event;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Content.Battle;

/// <summary>
/// The battle screen: the backdrop, and over it (hidden until the battle is ready) the top bar
/// with the menu button and turn order, the two combatants and the action bar; the turn cut-in
/// and the load-failure message on canvases of their own. Standing, the enemy is above and the
/// player's character below; lying, the two stand side by side on the arena, the player's on the
/// left, each under its card, with the action bar along the bottom.
/// </summary>
/// <remarks>
/// The pictures' centres are the effect points. Standing, the enemy's is at canvas y 368 and the
/// player's at y 718, that is (0, 200) and (0, -150) from the canvas centre with y up; lying,
/// <see cref="EffectAnchor"/> follows the pictures wherever they stand.
/// </remarks>
public static class BattleScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_BATTLE;

    /// <summary>Canvas y of the enemy picture's centre on the portrait canvas.</summary>
    public const float EnemyCentreY = 368f;

    /// <summary>Canvas y of the player picture's centre on the portrait canvas.</summary>
    public const float PlayerCentreY = 718f;

    // Height over width of the backdrop picture, which is drawn for the portrait canvas.
    private const float BackdropAspect = 2272f / 1280f;

    private static readonly CombatantPlace EnemyStanding = new(new Vector2(320f, EnemyCentreY), 290f, new Vector2(24f, 116f), 592f);
    private static readonly CombatantPlace PlayerStanding = new(new Vector2(320f, PlayerCentreY), 230f, new Vector2(24f, 846f), 592f);

    // Lying, both stand on the arena's middle line (canvas y 524) between the cards and the action bar.
    private static readonly CombatantPlace EnemyLying = new(new Vector2(846f, 379f), 290f, new Vector2(580f, 116f), 532f);
    private static readonly CombatantPlace PlayerLying = new(new Vector2(290f, 394f), 260f, new Vector2(24f, 116f), 532f);

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var holder = new SceneObject("BattleManager");
        var manager = holder.AddComponent<BattleManager>();
        var executer = new SceneObject("EventExecuter").AddComponent<EventExecuter>();

        var canvas = UiKit.Canvas("Canvas", BattleLayers.Screen);
        BuildBackdrop(canvas);
        var ui = RectTransform.Create("BattleUI", canvas).StretchToParent().SceneObject;
        manager.BattleUI = ui;
        TopBarLayout.Build(ui, manager);
        executer.EnemyCharacter = CombatantLayout.Build(ui, isEnemy: true, EnemyStanding, EnemyLying);
        executer.MyCharacter = CombatantLayout.Build(ui, isEnemy: false, PlayerStanding, PlayerLying);
        ActionBarLayout.Build(ui, manager);
        // The calls' words stand between the two fighters: on the horizon standing, in the gap between them lying.
        CaptionBandLayout.Strip(ui, new UiRect(28f, 498f, CanvasShapes.PortraitSize.X - 56f, 120f))
            .GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(408f, 270f, 320f, 140f));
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
        UiKit.Panel("Sky", canvas, Palette.Dusk.WithAlpha(0.6f)).Band(0f, 560f).RectTransform.InLandscape(r => r.Band(0f, 260f));
        UiKit.Panel("Ground", canvas, Palette.Dusk.WithAlpha(0.35f)).Band(560f, 576f).RectTransform.InLandscape(r => r.Band(260f, 380f));
        UiKit.Panel("Horizon", canvas, Palette.Ember.WithAlpha(0.25f)).Band(556f, 4f).RectTransform.InLandscape(r => r.Band(256f, 4f));

        // Lying, the standing picture covers the canvas's width and shows its band from the far
        // hills to the arena, whose middle line is where the fighters stand.
        var art = UiKit.Panel("BackgroundArt", canvas, Runtime.Color.White);
        art.RectTransform.InLandscape(r => r.SetTopLeftRect(0f, -880f, CanvasShapes.LandscapeSize.X, CanvasShapes.LandscapeSize.X * BackdropAspect));
        art.RaycastTarget = false;
        art.SceneObject.AddComponent<SpriteByAddress>().Address = "battle_background";
    }
}
