namespace Murrowen.Runtime.Tests.Platform;

/// <summary>Where each system keeps the player's data folder, for user names in any script.</summary>
[Collection(WithoutEngine.Name)]
public sealed class DataFolderPlaceTests
{
    public static TheoryData<HostSystem, string, string?, string?, string> Places => new()
    {
        { HostSystem.Windows, @"C:\Users\田中", @"C:\Users\田中\AppData\Local", null, @"C:\Users\田中\AppData\Local\Murrowen" },
        { HostSystem.Windows, @"C:\Users\田中", @"D:\Profiles\田中\Local\", null, @"D:\Profiles\田中\Local\Murrowen" },
        { HostSystem.Windows, @"C:\Users\田中", null, null, @"C:\Users\田中\AppData\Local\Murrowen" },
        { HostSystem.MacOS, "/Users/たなか", null, "/ignored", "/Users/たなか/Library/Application Support/Murrowen" },
        { HostSystem.Linux, "/home/ユーザー", null, null, "/home/ユーザー/.local/share/Murrowen" },
        { HostSystem.Linux, "/home/ユーザー", null, "/data/ユーザー/", "/data/ユーザー/Murrowen" },
        { HostSystem.Linux, "/home/ユーザー", null, "relative/share", "/home/ユーザー/.local/share/Murrowen" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Each_system_keeps_the_data_in_its_own_users_folder(HostSystem system, string home, string? localAppData, string? xdgDataHome, string expected)
    {
        string? Environment(string name) => name switch
        {
            "LOCALAPPDATA" => localAppData,
            "XDG_DATA_HOME" => xdgDataHome,
            _ => null,
        };

        Assert.Equal(expected, DataDirectory.DefaultPathFor(system, home, Environment));
    }

    [Fact]
    public void A_Linux_players_folder_stays_where_earlier_versions_kept_it()
    {
        Assert.True(OperatingSystem.IsLinux(), "This check is about the Linux folder.");
        var before = Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData), "Murrowen");

        Assert.Equal(before, DataDirectory.DefaultPath);
    }
}
