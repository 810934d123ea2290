namespace Murrowen.Tests.Shared;

/// <summary>Copies a test's screenshot into the folder named by MURROWEN_SHOTS, so a run can be looked at afterwards.</summary>
internal static class KeptScreenshots
{
    public static void Keep(string path)
    {
        if (Environment.GetEnvironmentVariable("MURROWEN_SHOTS") is { Length: > 0 } folder && File.Exists(path))
        {
            Directory.CreateDirectory(folder);
            File.Copy(path, Path.Combine(folder, Path.GetFileName(path)), overwrite: true);
        }
    }
}
