namespace Murrowen.Tools.Art.Lecture;

/// <summary>An exercise's lecture: its key (the pages are the key followed by 1, 2, ...), its name on the cards, the camera's view of it and its pages in order.</summary>
public sealed record Exercise(string Key, string Title, float Yaw, float Pitch, IReadOnlyList<LectureStep> Steps)
{
    /// <summary>The page that stands for the exercise in its small icon.</summary>
    public int IconStep { get; init; }
}
