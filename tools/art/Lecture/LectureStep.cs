using Murrowen.Content.Figure;
using Murrowen.Content.Figure.Posing;

namespace Murrowen.Tools.Art.Lecture;

/// <summary>One lecture page: its step's title, one or two short lines of instruction, the hero's pose, the kind of step and its arrows.</summary>
public sealed record LectureStep(string Title, string Text, StepKind Kind, Func<FigurePose> Pose, params MoveArrow[] Arrows);
