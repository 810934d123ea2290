using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;

namespace Murrowen.Content.View;

/// <summary>The home button that the menu adds over the settings and the exercise selection: a small pill at the top left.</summary>
public static class GoHomeScene
{
    /// <summary>The scene's address.</summary>
    public const string Address = Constants.SCENE_GO_HOME;

    /// <summary>Fills the scene with its objects.</summary>
    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas("GoHomeCanvas", sortOrder: 20);
        var home = canvas.AddComponent<BackHomeButton>();
        ViewKit.CaptionedButton("HomeButton", canvas, "Home", "icon_home", ButtonRole.Secondary, home.OnClickHomeButton, 28f).PressedByEscape(EscapeRole.Back)
            .Anchored(Vector2.Zero, 20f, 36f, 150f, 64f)
            .GetComponentInChildren<Label>(includeInactive: true)!.GetComponent<RectTransform>()!.StretchToParent(56f, 0f, 12f, 0f);
        scene.Add(canvas);
    }
}
