namespace Murrowen.App;

/// <summary>Decides whether a master data address names a file inside the data directory.</summary>
public static class MasterDataAddress
{
    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>False for a rooted address or one with a ".." segment, which would write outside the data directory.</summary>
    public static bool IsInsideDataDirectory(string address) =>
        !Path.IsPathRooted(address)
        && !address.StartsWith('/')
        && !address.StartsWith('\\')
        && !address.Split(Separators).Any(segment => segment == "..");
}
