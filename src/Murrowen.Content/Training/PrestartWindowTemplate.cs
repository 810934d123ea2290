using System.Numerics;
using Murrowen.Runtime;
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
        var root = TrainingLayout.Canvas(Address, SortOrder);
        var manager = root.AddComponent<PreStartWindowManager>();
        TrainingLayout.Panel("Dim", root, TrainingLayout.Dim);
        var card = TrainingLayout.Panel("Card", root, TrainingLayout.Card, Vector2.Zero, new Vector2(520f, 420f)).SceneObject;
        TrainingLayout.Text("Title", card, "Ready?", 48f, new Vector2(0f, -130f), new Vector2(480f, 70f)).Bold = true;
        TrainingLayout.Button("LectureButton", card, "Lecture", TrainingLayout.Quiet, new Vector2(0f, 0f), new Vector2(360f, 90f), manager.OnClickLecture);
        TrainingLayout.Button("StartButton", card, "Start", TrainingLayout.Accent, new Vector2(0f, 120f), new Vector2(360f, 90f), () => SceneObject.Destroy(root));
        BuildLecture(root, manager);
        return root;
    }

    private static void BuildLecture(SceneObject root, PreStartWindowManager manager)
    {
        var lecture = TrainingLayout.Panel("LectureWindow", root, TrainingLayout.Card, Vector2.Zero, new Vector2(600f, 900f)).SceneObject;
        lecture.SetActive(false);
        manager.LectureWindow = lecture;
        manager.LectureImage = TrainingLayout.Panel("LectureImage", lecture, Color.White, new Vector2(0f, -80f), new Vector2(560f, 640f));
        manager.LectureImage.PreserveAspect = true;
        manager.LectureLeft = TrainingLayout.Button("LectureLeft", lecture, "<", TrainingLayout.Quiet, new Vector2(-200f, 290f), new Vector2(120f, 90f), manager.OnClickLeft);
        manager.LectureRight = TrainingLayout.Button("LectureRight", lecture, ">", TrainingLayout.Quiet, new Vector2(200f, 290f), new Vector2(120f, 90f), manager.OnClickRight);
        TrainingLayout.Button("CloseButton", lecture, "Close", TrainingLayout.Accent, new Vector2(0f, 390f), new Vector2(240f, 80f), manager.OnClickCloseLecture);
    }
}
