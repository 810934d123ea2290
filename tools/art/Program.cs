using Murrowen.Runtime.Raylib;
using Murrowen.Tools.Art.Figures;
using Murrowen.Tools.Art.Pictures;
using SkiaSharp;

namespace Murrowen.Tools.Art;

/// <summary>
/// Makes every picture the game loads and writes each as a PNG named after its address under
/// Content's Assets/Images. Needs a display (the figure is rendered through the window backend;
/// run it under xvfb-run on a machine without one). Usage: Art [--sheet FILE] [--only ADDRESS...].
/// </summary>
public static class Program
{
    /// <summary>Writes the pictures (and the contact sheet when asked); exit code 1 on a failure, 2 on a bad argument.</summary>
    public static int Main(string[] args)
    {
        string? sheet = null;
        var only = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--sheet" && i + 1 < args.Length)
            {
                sheet = Path.GetFullPath(args[++i]);
            }
            else if (args[i] == "--only" && i + 1 < args.Length)
            {
                only.Add(args[++i]);
            }
            else
            {
                Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: Art [--sheet FILE] [--only ADDRESS]...");
                return 2;
            }
        }

        try
        {
            var root = PictureFiles.ImagesFolder();
            using var host = new WindowHost(new WindowOptions { Audio = false, Width = 320, Height = 568, Title = "Murrowen art" });
            using var studio = new FigureStudio(host);
            var made = new List<(Picture, SKImage)>();

            // The listing is the table of tools/art/README.md.
            Console.WriteLine("| Address | Pixels | Folder | What it shows |\n|---|---|---|---|");
            foreach (var picture in PictureSet.All(studio).Where(p => only.Count == 0 || only.Contains(p.Address)))
            {
                var image = picture.Make();
                PictureFiles.Write(root, picture, image);
                Console.WriteLine($"| `{picture.Address}` | {picture.Width} x {picture.Height} | {picture.Folder} | {picture.What} |");
                made.Add((picture, image));
            }

            if (sheet is not null)
            {
                ContactSheet.Write(sheet, made);
                Console.WriteLine($"Contact sheet: {sheet}");
            }

            foreach (var (_, image) in made)
            {
                image.Dispose();
            }

            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
