using Murrowen.Backup;
using Murrowen.Desktop.CommandLine;

namespace Murrowen.Desktop;

/// <summary>The --export and --import runs: one archive of the player's files out or in, then the process ends.</summary>
internal static class PlayerFilesCommand
{
    /// <summary>Carries out the export or import the options ask for; exit code 0, or 2 with a message when it is refused.</summary>
    public static int Run(LaunchOptions options, string dataFolder, TextWriter output, TextWriter errors)
    {
        try
        {
            if (options.Export is { } exportPath)
            {
                var count = PlayerArchive.Export(dataFolder, exportPath);
                output.WriteLine($"Exported {count} of the player's files to {Path.GetFullPath(exportPath)}.");
            }
            else if (options.Import is { } importPath)
            {
                var count = PlayerArchive.Import(importPath, dataFolder);
                output.WriteLine($"Imported {count} of the player's files into {dataFolder}; the files before are in its {Backups.FolderName} folder.");
            }

            return 0;
        }
        catch (PlayerFilesException refused)
        {
            errors.WriteLine(refused.Message);
            return 2;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"The player's files could not be {(options.Export is null ? "imported" : "exported")}: {exception.Message}");
            return 2;
        }
    }
}
