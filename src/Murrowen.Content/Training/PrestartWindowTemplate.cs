using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The window shown before the first set, with the <see cref="PreStartWindowManager"/>: a lecture
/// button that opens the exercise's pages, and a start button that destroys the window, which
/// starts the training. On the landscape canvas the card and the lecture stand raised over a
/// caption strip across the foot, the lecture's picture on its left and its controls on its right.
/// </summary>
/// <remarks>
/// PrestartWindow [Canvas, PreStartWindowManager]
///   Dim, Card / Title, Hint, LectureButton, StartButton
///   LectureWindow (inactive) [Image] / Title, CloseButton, LectureImage, LectureLeft, LectureRight
/// </remarks>
public static class PrestartWindowTemplate
{
    /// <summary>The address the training loop loads it from.</summary>
    public const string Address = Constants.PRESTART_PREFAB;

    /// <summary>Above the training screen and its counters.</summary>
    public const int SortOrder = 200;

    /// <summary>Builds a detached pre-start window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, SortOrder);
        var manager = root.AddComponent<PreStartWindowManager>();
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Card, cornerRadius: 28f).Centered(0f, 0f, 520f, 440f)
            .InLandscape(r => r.SetFixed(new(0.5f, 0.5f), new(0f, LandscapeRise), new(520f, 440f))).SceneObject;
        UiKit.Text("Title", card, "Ready?", 52f, Palette.Ember, bold: true).Band(34f, 70f);
        UiKit.Text("Hint", card, "See how it is done, then start when you are in position.", 26f, Palette.InkSoft).Band(108f, 80f, 40f);
        UiKit.Button("LectureButton", card, "How to do it", ButtonRole.Secondary, manager.OnClickLecture).Anchored(new(0.5f, 1f), 0f, -140f, 380f, 84f);
        UiKit.Button("StartButton", card, "Start", ButtonRole.Primary, () => SceneObject.Destroy(root), 38f).Anchored(new(0.5f, 1f), 0f, -36f, 380f, 90f);
        BuildLecture(root, manager);
        // Under the card and under the lecture's foot.
        CaptionBandLayout.Strip(root, top: 1008f, height: 120f).InLandscape(r => r.StretchHorizontally(LandscapeStripTop, 120f, 28f, 28f));
        return root;
    }

    private const float LectureRise = -48f;

    // On the landscape canvas the card and the lecture are raised by as much, clear of the strip.
    private const float LandscapeRise = -66f;
    private const float LandscapeStripTop = 508f;
    private static readonly Vector2 LandscapeLecture = new(760f, 492f);

    private static void BuildLecture(SceneObject root, PreStartWindowManager manager)
    {
        // Raised off the centre so its foot stays clear of the caption band that shows the spoken words.
        // In landscape the picture (4:5) stands as tall as the card allows on its left, and the
        // title, the close button and the arrows take the column on its right.
        var lecture = UiKit.Panel("LectureWindow", root, Palette.Card, cornerRadius: 28f).Centered(0f, LectureRise, 600f, 960f)
            .InLandscape(r => r.SetFixed(new(0.5f, 0.5f), new(0f, LandscapeRise), LandscapeLecture)).SceneObject;
        lecture.SetActive(false);
        manager.LectureWindow = lecture;
        var pictureHeight = LandscapeLecture.Y - 32f;
        var column = 24f + (pictureHeight * 0.8f) + 24f;
        // beside the close button, as in portrait, a size smaller to fit the column
        var title = UiKit.Text("Title", lecture, "How to do it", 36f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(new(0f, 0f), 32f, 24f, 400f, 64f)
            .InLandscape(r => r.SetTopLeftRect(column, 24f, LandscapeLecture.X - column - 24f - 72f - 8f, 64f));
        ShapeLayout.OnShape(title.SceneObject, shape => title.FontSize = shape == CanvasShape.Landscape ? 34f : 36f);
        TrainingWidgets.IconButton("CloseButton", lecture, "icon_close", "×", UiKit.Colors(ButtonRole.Secondary).Fill, manager.OnClickCloseLecture).PressedByEscape(EscapeRole.Cancel).Anchored(new(1f, 0f), -24f, 20f, 72f, 72f);
        manager.LectureImage = UiKit.Panel("LectureImage", lecture, Color.White, cornerRadius: 20f).Anchored(new(0.5f, 0f), 0f, 110f, 560f, 700f)
            .InLandscape(r => r.SetTopLeftRect(24f, 16f, pictureHeight * 0.8f, pictureHeight));
        manager.LectureImage.PreserveAspect = true;
        // The arrow keys turn the pages like the arrows on screen (each only while its arrow shows).
        manager.LectureLeft = TrainingWidgets.IconButton("LectureLeft", lecture, "icon_left", "‹", Palette.Dusk, manager.OnClickLeft).Anchored(new(0f, 1f), 40f, -36f, 96f, 96f)
            .InLandscape(r => r.SetFixed(new(0f, 1f), new(column, -24f), new(96f, 96f)));
        manager.LectureLeft.SceneObject.AddComponent(new KeyShortcut { Keys = ["Left"] });
        manager.LectureRight = TrainingWidgets.IconButton("LectureRight", lecture, "icon_right", "›", Palette.Dusk, manager.OnClickRight).Anchored(new(1f, 1f), -40f, -36f, 96f, 96f)
            .InLandscape(r => r.SetFixed(new(1f, 1f), new(-24f, -24f), new(96f, 96f)));
        manager.LectureRight.SceneObject.AddComponent(new KeyShortcut { Keys = ["Right"] });
    }
}
