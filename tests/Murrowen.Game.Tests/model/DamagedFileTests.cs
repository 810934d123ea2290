/*
 * Checks what loading does with a profile file it cannot use: the defaults stay, the bytes move to
 * a "UserData.damaged-*" copy and the log names that copy. Loading happens when a UserData is
 * constructed, either directly or through the model manager, so a test must write its file before
 * that point.
 */
using System.Text;
using Murrowen.Messaging;
using Murrowen.Model;

namespace Murrowen.Game.Tests.Model;

public sealed class DamagedFileTests : IDisposable
{
    private readonly TestGame _game = new();

    public DamagedFileTests() => ModelManager.Load();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot continue. The "too large" case is
    /// well-formed JSON, 11 bytes over MaxFileBytes: the limit is filled with letters and the 11
    /// bytes are the text around them.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedProfiles => new()
    {
        { "malformed", "{\"Name\":\"Mira\",\"Attack\":"u8.ToArray() },
        { "cut off by a crash", new byte[64] },
        { "not UTF-8", [.. "{\"Name\":\""u8, 0xC3, 0x28, .. "\"}"u8] },
        { "nested too deep", Encoding.UTF8.GetBytes("{\"Name\":" + new string('[', 50_000)) },
        { "a list instead of an object", "[\"Mira\",\"12\"]"u8.ToArray() },
        { "a bare word", "Mira"u8.ToArray() },
        { "too large", Encoding.UTF8.GetBytes("{\"Name\":\"" + new string('a', (int)AbstractModel.MaxFileBytes) + "\"}") },
    };

    [Theory]
    [MemberData(nameof(DamagedProfiles))]
    public void A_damaged_profile_keeps_the_defaults_is_kept_aside_and_is_named_in_the_log(string damage, byte[] bytes)
    {
        File.WriteAllBytes(_game.FilePath("UserData"), bytes);
        var requester = new object();

        var response = _game.Run(() => Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.UserData], requester)));

        var profile = Assert.IsType<UserData>(response.GetRequestObject(requester));
        Assert.Null(profile.Name);
        Assert.Equal(0, profile.Attack);
        // The damaged file no longer stands under its own name, which leaves that name free for
        // the next save.
        Assert.False(File.Exists(_game.FilePath("UserData")), damage);
        var kept = Assert.Single(Directory.GetFiles(_game.DataPath, "UserData.damaged-*"));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Contains(_game.LogLines, line => line.StartsWith($"File damaged. filename = UserData, kept as {Path.GetFileName(kept)}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_damage_in_the_same_second_does_not_overwrite_the_first_copy()
    {
        _game.WriteFile("UserData", "{one");
        // Constructing the profile reads the file and moves it aside, so the second write creates
        // a new one.
        _ = new UserData();
        _game.WriteFile("UserData", "{two");
        _ = new UserData();

        // Sorted because the directory listing has no promised order.
        var kept = Directory.GetFiles(_game.DataPath, "UserData.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["{one", "{two"], kept);
    }

    [Fact]
    public void After_a_damaged_profile_the_next_save_writes_a_fresh_file()
    {
        _game.WriteFile("UserData", "{broken");
        var profile = ModelManager.Instance.UserData;

        profile.Name = "Mira";
        profile.Save();

        // A new instance reads from disk, so this proves the save and not just the value in
        // memory.
        Assert.Equal("Mira", new UserData().Name);
    }
}
