/*
 * Registers a real folder of files in the asset catalogue and loads them by the addresses that
 * result. The constructor writes a small content tree under the test's data path, with just enough
 * header bytes for each kind to be recognised. RegisterFolder then returns the addresses, and
 * files are decoded only when a load completes in a frame, so damaged content does not disturb
 * registration.
 */
using System.Buffers.Binary;
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Assets;

public sealed class FolderRegistrationTests : HostedTest
{
    private readonly string _folder;

    public FolderRegistrationTests()
    {
        _folder = Path.Combine(DataPath, "Content");
        Write("Images/hero.png", Png(64, 32));
        // The arguments are sample rate and sample count: 4000 / 8000 gives the 0.5 seconds
        // expected below, and 16000 / 8000 gives the 2 seconds of the WAV file.
        Write("Audio/se_ping2.ogg", SoundFiles.Ogg(8000, 4000));
        Write("Audio/count.wav", SoundFiles.Wav(8000, 16000));
        Write("MasterDataList.txt", "A,B"u8.ToArray());
        // Three bytes are too few for a PNG signature, so the file gets an address but cannot
        // become a sprite.
        Write("Images/broken.png", [1, 2, 3]);
    }

    [Fact]
    public void Every_file_is_registered_by_its_path_and_loads_as_its_kind()
    {
        var addresses = Engine.Assets.Catalog.RegisterFolder(_folder, labels: "All");
        var sprite = Engine.Assets.LoadAsync<Sprite>("Images/hero");
        var clip = Engine.Assets.LoadAsync<AudioClip>("Audio/se_ping2");
        var wav = Engine.Assets.LoadAsync<AudioClip>("Audio/count");
        var text = Engine.Assets.LoadAsync<TextAsset>("MasterDataList");
        Host.StepFrame();

        // Addresses are relative paths with forward slashes and no extension, returned in sorted
        // order, not in the order the files were written.
        Assert.Equal(["Audio/count", "Audio/se_ping2", "Images/broken", "Images/hero", "MasterDataList"], addresses);
        Assert.Equal((64, 32, "Images/hero"), (sprite.Result!.Width, sprite.Result.Height, sprite.Result.Name));
        Assert.Equal(0.5f, clip.Result!.Length, 3);
        Assert.Equal("Audio/se_ping2", clip.Result.Name);
        Assert.Equal(2f, wav.Result!.Length, 3);
        Assert.Equal("A,B", text.Result!.Text);
        Assert.Equal(addresses, Engine.Assets.Catalog.AddressesWithLabel("All"));
    }

    [Fact]
    public void A_damaged_file_fails_only_when_it_is_loaded()
    {
        Engine.Assets.Catalog.RegisterFolder(_folder);
        var broken = Engine.Assets.LoadAsync<Sprite>("Images/broken");
        Host.StepFrame();

        Assert.Equal(AssetStatus.Failed, broken.Status);
        Assert.Contains(Messages, m => m.StartsWith("Asset load failed: address = Images/broken, type = Sprite", StringComparison.Ordinal));
    }

    [Fact]
    public void A_naming_rule_gives_the_addresses_and_skips_files()
    {
        // The rule receives the relative path with its extension, and null leaves the file out:
        // "Audio/count.wav" becomes "count", while "Images/hero.png" is skipped.
        var addresses = Engine.Assets.Catalog.RegisterFolder(
            _folder, path => path.StartsWith("Audio/", StringComparison.Ordinal) ? Path.GetFileNameWithoutExtension(path) : null);

        Assert.Equal(["count", "se_ping2"], addresses);
        // An address can be registered once; "count" is already taken by the folder, so a second
        // entry throws.
        Assert.Throws<InvalidOperationException>(() => Engine.Assets.Catalog.Register("count", new TextAsset("count", [])));
    }

    /// <summary>
    /// Builds only the signature and the IHDR chunk: 8 + 4 + 4 + 13 + 4 = 33 bytes. The rest of the
    /// header and its checksum stay zero and there is no pixel data, so a sprite must load from its
    /// dimensions alone.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        // PNG stores integers big-endian, so a width of 64 is written as 00 00 00 40.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private void Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(_folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
