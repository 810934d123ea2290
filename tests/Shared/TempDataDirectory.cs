namespace Murrowen.Tests.Shared;

/// <summary>A fresh, empty data directory that the game uses until it is disposed, then deleted.</summary>
public sealed class TempDataDirectory : IDisposable
{
    /// <summary>Makes the folder and points the game's data directory at it.</summary>
    public TempDataDirectory()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "murrowen-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Runtime.DataDirectory.Use(Path);
    }

    /// <summary>The folder.</summary>
    public string Path { get; }

    /// <summary>The full path of a file in the folder.</summary>
    public string FilePath(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Stops using the folder and deletes it.</summary>
    public void Dispose()
    {
        Runtime.DataDirectory.Use(null);
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A test that left a file locked only leaves a temporary folder behind.
        }
    }
}
