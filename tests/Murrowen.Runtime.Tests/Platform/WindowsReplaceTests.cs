using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Platform;

/// <summary>
/// A save on Windows, where a program holding the old file open without sharing (a scanner, a
/// backup tool) makes the rename fail: the save waits and tries again, then succeeds, or reports
/// and keeps the old file whole. Windows' rules are played on this machine by
/// <see cref="WindowsSharingRules"/>, over a real open handle.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class WindowsReplaceTests : HostedTest
{
    private const string Key = "Tavrik_Win_Count";

    [Fact]
    public void A_save_waits_while_another_program_holds_the_file_and_lands_once_it_lets_go()
    {
        Preferences.SetInt(Key, 1);
        var file = Path.Combine(DataPath, PreferenceStore.FileName);
        var rules = new WindowsSharingRules();
        using var windows = SaveFileSystem.Use(rules);
        var scanner = HoldWithoutSharing(file);
        rules.OnWait = waits => { if (waits == 3) { scanner.Dispose(); } };

        Preferences.SetInt(Key, 2);

        Assert.Equal(SharingRetry.Pauses.Take(3), rules.Waits);
        Assert.Contains("\"int\":2", File.ReadAllText(file), StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFiles(DataPath, "*.tmp"));
    }

    [Fact]
    public void A_file_held_for_good_is_reported_after_the_last_pause_and_the_old_file_stays_whole()
    {
        Preferences.SetInt(Key, 1);
        var file = Path.Combine(DataPath, PreferenceStore.FileName);
        var before = File.ReadAllBytes(file);
        var rules = new WindowsSharingRules();
        using (SaveFileSystem.Use(rules))
        using (HoldWithoutSharing(file))
        {
            Preferences.SetInt(Key, 2);
        }

        Assert.Equal(SharingRetry.Pauses, rules.Waits);
        Assert.NotNull(Engine.SaveProblems.Outstanding);
        Assert.Equal(before, File.ReadAllBytes(file));
        Assert.Empty(Directory.EnumerateFiles(DataPath, "*.tmp"));

        // Nothing is lost for the game either: the next save, once the file is free, writes the value.
        Preferences.SetInt(Key, 3);
        Assert.Contains("\"int\":3", File.ReadAllText(file), StringComparison.Ordinal);
        Assert.Null(Engine.SaveProblems.Outstanding);
    }

    public static TheoryData<string, Exception, HostSystem, bool> Failures => new()
    {
        { "sharing violation", new IOException("in use", unchecked((int)0x80070020)), HostSystem.Windows, true },
        { "lock violation", new IOException("locked", unchecked((int)0x80070021)), HostSystem.Windows, true },
        { "access denied while scanned", new UnauthorizedAccessException(), HostSystem.Windows, true },
        { "disk full", new IOException("full", unchecked((int)0x80070070)), HostSystem.Windows, false },
        { "path not found", new DirectoryNotFoundException(), HostSystem.Windows, false },
        { "no right to write on Linux", new UnauthorizedAccessException(), HostSystem.Linux, false },
        { "errno 32 on Linux", new IOException("broken pipe", 32), HostSystem.Linux, false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Only_a_file_held_by_another_program_is_waited_for(string failure, Exception error, HostSystem system, bool waited)
    {
        var source = Path.Combine(DataPath, "new.tmp");
        File.WriteAllText(source, "new");
        var rules = new WindowsSharingRules(system) { Failure = error, FailuresLeft = 2 };

        var thrown = Record.Exception(() => SharingRetry.MoveOver(rules, source, Path.Combine(DataPath, "file")));

        Assert.True(waited == (thrown is null), $"{failure}: {thrown?.Message ?? "moved"}");
        Assert.Equal(waited ? 2 : 0, rules.Waits.Count);
    }

    private static FileStream HoldWithoutSharing(string file) => new(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Windows' rule on this machine: a file that another handle holds without sharing cannot be
    /// replaced (the error Windows gives, code 32). Pauses are recorded, not slept.
    /// </summary>
    private sealed class WindowsSharingRules(HostSystem system = HostSystem.Windows) : ISaveFileSystem
    {
        public List<TimeSpan> Waits { get; } = [];

        public Action<int>? OnWait { get; set; }

        public Exception? Failure { get; init; }

        public int FailuresLeft { get; set; }

        public HostSystem System => system;

        public void MoveOver(string source, string target)
        {
            if (Failure is not null && FailuresLeft-- > 0)
            {
                throw Failure;
            }

            if (File.Exists(target))
            {
                try
                {
                    new FileStream(target, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
                }
                catch (IOException)
                {
                    throw new IOException("The process cannot access the file because it is being used by another process.", unchecked((int)0x80070020));
                }
            }

            File.Move(source, target, overwrite: true);
        }

        public void Wait(TimeSpan delay)
        {
            Waits.Add(delay);
            OnWait?.Invoke(Waits.Count);
        }
    }
}
