namespace Murrowen.App;

/// <summary>Decides whether a master data address names a file the copy may write inside the data directory.</summary>
public static class MasterDataAddress
{
    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>False for a rooted address or one with a ".." segment, which would write outside the data directory.</summary>
    public static bool IsInsideDataDirectory(string address) =>
        !Path.IsPathRooted(address)
        && !address.StartsWith('/')
        && !address.StartsWith('\\')
        && !address.Split(Separators).Any(segment => segment == "..");

    /// <summary>Why the copy refuses the address (outside the data directory, or a NUL, which no file name holds); none when it takes it.</summary>
    public static string? Refusal(string address) =>
        address.Contains('\0', StringComparison.Ordinal) ? "it holds a NUL character, which no file name can hold"
        : !IsInsideDataDirectory(address) ? "it would be written outside the data directory"
        : null;
}
