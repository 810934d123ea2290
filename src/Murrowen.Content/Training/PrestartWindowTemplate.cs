using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The window shown before the first set, with the <see cref="PreStartWindowManager"/>: a lecture
/// button that opens the exercise's pages, and a start button that destroys the window, which
/// starts the training.
/// </summary>
/// <remarks>
/// PrestartWindow [Canvas, PreStartWindowManager]
///   Dim, Card / Title, LectureButton, StartButton
///   LectureWindow (inactive) [Image] / LectureImage, LectureLeft, LectureRight, CloseButton
/// </remarks>
public static class PrestartWindowTemplate
{
    /// <summary>The address the training loop loads it from.</summary>
    public const string Address = TrainingSetManager.PrestartWindowAddress;

    /// <summary>Above the training screen and its counters.</summary>
    public const int SortOrder = 200;

    /// <summary>Builds a detached pre-start window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, SortOrder);
        var manager = root.AddComponent<PreStartWindowManager>();
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Dusk, cornerRadius: 24f).Centered(0f, 0f, 520f, 420f).SceneObject;
        UiKit.Text("Title", card, "Ready?", 48f, Palette.Light).Centered(0f, -130f, 480f, 70f).Bold = true;
        UiKit.Button("LectureButton", card, "Lecture", Palette.InkSoft, Palette.Light, manager.OnClickLecture).Centered(0f, 0f, 360f, 90f);
        UiKit.Button("StartButton", card, "Start", Palette.Ember, Palette.Light, () => SceneObject.Destroy(root)).Centered(0f, 120f, 360f, 90f);
        BuildLecture(root, manager);
        return root;
    }

    private static void BuildLecture(SceneObject root, PreStartWindowManager manager)
    {
        var lecture = UiKit.Panel("LectureWindow", root, Palette.Dusk, cornerRadius: 24f).Centered(0f, 0f, 600f, 900f).SceneObject;
        lecture.SetActive(false);
        manager.LectureWindow = lecture;
        manager.LectureImage = UiKit.Panel("LectureImage", lecture, Color.White, cornerRadius: 24f).Centered(0f, -80f, 560f, 640f);
        manager.LectureImage.PreserveAspect = true;
        manager.LectureLeft = UiKit.Button("LectureLeft", lecture, "<", Palette.InkSoft, Palette.Light, manager.OnClickLeft).Centered(-200f, 290f, 120f, 90f);
        manager.LectureRight = UiKit.Button("LectureRight", lecture, ">", Palette.InkSoft, Palette.Light, manager.OnClickRight).Centered(200f, 290f, 120f, 90f);
        UiKit.Button("CloseButton", lecture, "Close", Palette.Ember, Palette.Light, manager.OnClickCloseLecture).PressedByEscape(EscapeRole.Cancel).Centered(0f, 390f, 240f, 80f);
    }
}
