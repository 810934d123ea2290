namespace Murrowen.Runtime.Raylib;

/// <summary>The faces chosen to draw with (a damaged one replaced by the other) and the bytes of their files, read once.</summary>
/// <param name="Options">The window's options with the chosen font paths.</param>
/// <param name="Notice">Why a face was replaced, if one was.</param>
/// <param name="Regular">The regular face's file.</param>
/// <param name="Bold">The bold face's file.</param>
/// <param name="Missing">The font files that are not there, one line each as the install check words its problems.</param>
internal sealed record FontChoice(WindowOptions Options, string? Notice, byte[] Regular, byte[] Bold, IReadOnlyList<string> Missing);
