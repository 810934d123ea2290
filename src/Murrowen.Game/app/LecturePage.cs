namespace Murrowen.App;

/// <summary>One page of an exercise's lecture: its heading and the instruction under the picture.</summary>
/// <param name="Title">The page's heading, a few words.</param>
/// <param name="Text">The instruction, one or two short sentences.</param>
public sealed record LecturePage(string Title, string Text);
