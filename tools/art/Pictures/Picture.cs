using SkiaSharp;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>One picture the game loads: its address (the file's name), the folder it is kept in, its pixel size, what it shows and how it is drawn.</summary>
public sealed record Picture(string Address, string Folder, int Width, int Height, string What, Func<SKImage> Make);
