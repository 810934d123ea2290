/*
 * Puts hostile content or special files where the preference file belongs, then drives the
 * ordinary Preferences calls over them. The store loads the file at the first access, so every
 * test places its file before reading or starts a second HeadlessHost on the same DataPath to load
 * again. The checks look at the value returned, the file left on disk and the logged messages.
 */
using System.Diagnostics;
using System.Text;
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Platform;

/// <summary>Files at the preference file's place that once locked the game or lost its values.</summary>
[Collection(EngineCollection.Name)]
public sealed class PreferenceFileHazardTests : HostedTest
{
    private string FilePath => Path.Combine(DataPath, PreferenceStore.FileName);

    /// <summary>
    /// 1e39 fits a double but not a float, whose largest value is about 3.4e38, while 1e999 passes
    /// the double range as well. In the UTF-8 case 0xC3 opens a two-byte sequence that 0x28 cannot
    /// continue. In the last case the filler alone equals the limit, so the JSON around it goes
    /// over.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "a float beyond the float range", "{\"BGM_VOLUME_KEY\":{\"float\":1e39}}"u8.ToArray() },
        { "a float beyond the double range", "{\"BGM_VOLUME_KEY\":{\"float\":1e999}}"u8.ToArray() },
        { "invalid UTF-8", [.. "{\"Name\":{\"string\":\""u8, 0xC3, 0x28, .. "\"}}"u8] },
        { "larger than the limit", Encoding.UTF8.GetBytes("{\"Name\":{\"string\":\"" + new string('a', (int)SafeFile.MaxReadBytes) + "\"}}") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_reads_as_defaults_is_kept_aside_whole_and_later_writes_are_stored(string damage, byte[] bytes)
    {
        File.WriteAllBytes(FilePath, bytes);

        Assert.Equal(0.6f, Preferences.GetFloat("BGM_VOLUME_KEY", 0.6f));
        Preferences.SetInt("Team_of_service_accept", 1);

        var aside = Assert.Single(Directory.GetFiles(DataPath, PreferenceStore.FileName + ".damaged-*"));
        Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(aside)), damage);
        Assert.Contains("\"int\":1", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_fifo_or_a_link_to_an_endless_device_reads_as_empty_without_blocking_and_is_replaced_by_the_next_write()
    {
        // Opening a FIFO for reading normally blocks until a writer appears, so a store that
        // simply opened the path would hang here.
        MakeFifo(FilePath);

        Assert.Equal(0, Preferences.GetInt("Team_of_service_accept"));
        Preferences.SetInt("Team_of_service_accept", 1);
        Assert.Contains("\"int\":1", File.ReadAllText(FilePath), StringComparison.Ordinal);

        File.Delete(FilePath);
        File.CreateSymbolicLink(FilePath, "/dev/zero");
        // The first host has already loaded its values, so only a new one reads the link.
        using var next = new HeadlessHost();
        DataDirectory.Use(DataPath);
        Assert.Equal(0, Preferences.GetInt("Team_of_service_accept"));
    }

    [Fact]
    public void A_text_the_file_cannot_hold_is_refused_and_every_other_write_is_stored()
    {
        // A surrogate without its partner has no UTF-8 form; it is tried once in a value and once
        // in a key, hence the two messages counted below.
        Preferences.SetString("Name", "Mi\uD800ra");
        Preferences.SetString("Lone\uDC00Key", "x");
        Preferences.SetInt("Team_of_service_accept", 1);

        using var next = new HeadlessHost();
        DataDirectory.Use(DataPath);
        Assert.Equal(1, Preferences.GetInt("Team_of_service_accept"));
        Assert.False(Preferences.HasKey("Name"));
        Assert.Equal(2, Messages.Count(m => m.StartsWith("Preference not stored: key = ", StringComparison.Ordinal)));
    }

    internal static void MakeFifo(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
