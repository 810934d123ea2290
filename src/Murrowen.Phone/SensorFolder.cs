namespace Murrowen.Phone;

/// <summary>
/// The sensor's folder in the data folder: the certificate, its key, the kept port and the
/// pairing's QR picture. On Unix the folder and the private files are the user's alone from the
/// moment they are made.
/// </summary>
internal static class SensorFolder
{
    /// <summary>The folder's name in the data folder.</summary>
    public const string Name = "phone-sensor";

    private const UnixFileMode UserOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode UserOnlyFolder = UserOnlyFile | UnixFileMode.UserExecute;

    /// <summary>Makes the folder under the data folder (the user's alone) and returns its path.</summary>
    public static string Create(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, Name);
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UserOnlyFolder);
            File.SetUnixFileMode(folder, UserOnlyFolder);
        }

        return folder;
    }

    /// <summary>Writes a file that only the user may read: made with those rights, never widened first.</summary>
    public static void WritePrivate(string path, string text) => WritePrivate(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Writes bytes to a file that only the user may read, replacing any file of that name.</summary>
    public static void WritePrivate(string path, byte[] bytes)
    {
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UserOnlyFile;
        }

        using var stream = new FileStream(path, options);
        stream.Write(bytes);
    }

    /// <summary>Takes from a kept private file any right beyond the user's own (a copy or an unpacked backup may have widened them).</summary>
    public static void KeepPrivate(string path)
    {
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(path) != UserOnlyFile)
        {
            File.SetUnixFileMode(path, UserOnlyFile);
        }
    }
}
