using Murrowen.App;

namespace Murrowen.Tools.Art.Lecture;

/// <summary>
/// The lecture of one exercise of the game's table: the camera it is drawn through and what
/// each page draws. The title and each page's words are the definition's, so the pictures say
/// what the game says.
/// </summary>
/// <param name="Definition">The exercise's definition in the game's table.</param>
/// <param name="Yaw">The camera's turn about the hero, in degrees.</param>
/// <param name="Pitch">The camera's tilt, in degrees.</param>
/// <param name="Drawings">What each page draws, one per page of the definition's lecture.</param>
public sealed record Exercise(ExerciseDefinition Definition, float Yaw, float Pitch, IReadOnlyList<LectureDrawing> Drawings)
{
    /// <summary>The exercise's key.</summary>
    public string Key => Definition.Key;

    /// <summary>The name the game shows for the exercise.</summary>
    public string Title => Definition.DisplayName;

    /// <summary>The page whose pose the exercise's icon shows.</summary>
    public int IconStep { get; init; }

    /// <summary>The pages: the definition's words with what each draws.</summary>
    /// <exception cref="InvalidOperationException">The drawings and the definition's pages differ in number.</exception>
    public IReadOnlyList<LectureStep> Steps => Drawings.Count == Definition.LecturePages.Count
        ? [.. Definition.LecturePages.Zip(Drawings, (page, drawing) => new LectureStep(page.Title, page.Text, drawing.Kind, drawing.Pose, drawing.Arrows))]
        : throw new InvalidOperationException($"{Key} has {Definition.LecturePages.Count} lecture pages but {Drawings.Count} drawings.");
}
