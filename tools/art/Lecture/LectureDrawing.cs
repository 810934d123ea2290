using Murrowen.Content.Figure;

namespace Murrowen.Tools.Art.Lecture;

/// <summary>What one lecture page draws: the kind of step, the hero's pose and the arrows of the movement; its words come from the exercise's definition.</summary>
/// <param name="Kind">The kind of step, shown as the tag in the stage's corner.</param>
/// <param name="Pose">The pose the hero is drawn in.</param>
/// <param name="Arrows">The arrows of the movement, in the pose's picture.</param>
public sealed record LectureDrawing(StepKind Kind, Func<FigurePose> Pose, params MoveArrow[] Arrows);
