using Murrowen.Tools.Art.Pictures;
using SkiaSharp;

namespace Murrowen.Tools.Art;

/// <summary>Where the pictures go: Content's Images folder of the repository this tool is run in, one sub-folder by use, files named after their address.</summary>
public static class PictureFiles
{
    /// <summary>The Images folder: found by walking up from the working folder to the solution.</summary>
    public static string ImagesFolder()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Murrowen.slnx")))
            {
                return Path.Combine(folder.FullName, "src", "Murrowen.Content", "Assets", "Images");
            }
        }

        throw new DirectoryNotFoundException("Run the generator inside the repository (no Murrowen.slnx above the working folder).");
    }

    /// <summary>Writes a picture as PNG, checking that it came out at its stated size.</summary>
    public static void Write(string root, Picture picture, SKImage image)
    {
        if (image.Width != picture.Width || image.Height != picture.Height)
        {
            throw new InvalidOperationException($"'{picture.Address}' came out {image.Width} x {image.Height}, not {picture.Width} x {picture.Height}.");
        }

        var folder = Path.Combine(root, picture.Folder);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, picture.Address + ".png");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
