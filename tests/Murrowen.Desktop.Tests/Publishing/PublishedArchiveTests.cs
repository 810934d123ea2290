/*
 * Opens the published archives and checks their contents without running them. Read turns a zip or
 * a tar.gz into one dictionary from entry name to bytes and executable bit, so the tests need not
 * know the format. They look for the expected files, then read fields of the Windows program and
 * the Mac binaries straight from their bytes. The two attributes at the end skip the tests when
 * the environment variable is not set, and Read relies on that.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Murrowen.Desktop.Tests.Publishing;

/// <summary>
/// The archives <c>./publish.sh --all OUT</c> makes, read back as a player's machine unpacks
/// them: each holds its system's program, the raylib library of that system and processor, and
/// every file the game ships under Assets. Runs on the folder that MURROWEN_PUBLISHED names
/// (CI publishes there); without it the cases are skipped.
/// </summary>
[Collection(WithoutEngine.Name)]
public sealed class PublishedArchiveTests
{
    private const string FolderVariable = "MURROWEN_PUBLISHED";

    // Mach-O processor types: x86-64 and arm64.
    private const uint MachX64 = 0x01000007;
    private const uint MachArm64 = 0x0100000c;

    /// <summary>
    /// Each row gives the archive, the folder its program lies in, the files that must have the
    /// executable bit, and files that only have to be there. The Windows row lists no executables,
    /// because ReadZip reports none.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> Archives => new()
    {
        {
            "Murrowen-linux-x64.tar.gz", "Murrowen/",
            ["Murrowen", "install-desktop-entry.sh"],
            ["libraylib.so", "Murrowen.dll", "murrowen.desktop", "murrowen.png"]
        },
        { "Murrowen-win-x64.zip", "Murrowen/", [], ["Murrowen.exe", "raylib.dll", "Murrowen.dll"] },
        { "Murrowen-osx-arm64.tar.gz", "Murrowen.app/Contents/MacOS/", ["Murrowen"], ["libraylib.dylib", "Murrowen.dll"] },
        { "Murrowen-osx-x64.tar.gz", "Murrowen.app/Contents/MacOS/", ["Murrowen"], ["libraylib.dylib", "Murrowen.dll"] },
    };

    [PublishedArchiveTheory]
    [MemberData(nameof(Archives))]
    public void Each_archive_holds_its_program_its_raylib_library_and_every_asset(string archive, string programFolder, string[] executables, string[] files)
    {
        var entries = Read(archive);
        // Gathers all the missing names before failing, so one run shows up to 20 of them instead
        // of just the first.
        var missing = executables.Concat(files).Concat(ShippedAssets())
            .Select(name => programFolder + name)
            .Where(name => !entries.ContainsKey(name))
            .ToList();
        Assert.True(missing.Count == 0, $"{archive} lacks: {string.Join(", ", missing.Take(20))}");
        foreach (var name in executables)
        {
            Assert.True(entries[programFolder + name].Executable, $"{programFolder}{name} in {archive} cannot be run (no executable bit).");
        }
    }

    [PublishedArchiveFact]
    public void The_Windows_program_is_a_window_program_with_the_hero_s_icon_and_paths_read_as_UTF_8()
    {
        var exe = Read("Murrowen-win-x64.zip")["Murrowen/Murrowen.exe"].Bytes;
        // A Windows program keeps the offset of its PE signature at 0x3c. The 24 added below are 4
        // bytes of signature and 20 of file header; the subsystem lies 68 bytes into the optional
        // header.
        var header = BitConverter.ToInt32(exe, 0x3c);
        // The optional header follows the signature and the file header; its subsystem 2 is a window program, 3 a console one.
        Assert.Equal(2, BitConverter.ToUInt16(exe, header + 24 + 68));
        // The PNG's bytes are searched for as they are, so the icon must be stored in the program
        // without being converted.
        var icon = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Assets", "Images", "Characters", "icon_tavrikamon1.png"));
        Assert.True(exe.AsSpan().IndexOf(icon) >= 0, "The hero's icon is not embedded in Murrowen.exe.");
        Assert.True(exe.AsSpan().IndexOf("<activeCodePage"u8) >= 0, "Murrowen.exe carries no manifest asking for the UTF-8 code page.");
    }

    [PublishedArchiveTheory]
    [InlineData("Murrowen-osx-arm64.tar.gz", MachArm64)]
    [InlineData("Murrowen-osx-x64.tar.gz", MachX64)]
    public void Each_Mac_bundle_is_described_and_its_native_code_fits_its_processor(string archive, uint processor)
    {
        var entries = Read(archive);
        var plist = System.Text.Encoding.UTF8.GetString(entries["Murrowen.app/Contents/Info.plist"].Bytes);
        // The line break and the four spaces are part of the match, so a change in the plist's
        // layout fails here as well.
        Assert.Contains("<key>CFBundleExecutable</key>\n    <string>Murrowen</string>", plist, StringComparison.Ordinal);
        Assert.Contains("<key>CFBundleIconFile</key>\n    <string>murrowen</string>", plist, StringComparison.Ordinal);
        // A leftover marker would mean that the version was never filled into the template.
        Assert.DoesNotContain("@VERSION@", plist, StringComparison.Ordinal);
        Assert.True(entries["Murrowen.app/Contents/Resources/murrowen.icns"].Bytes.AsSpan().StartsWith("icns"u8));
        // If the key is missing, the group is empty and Version.Parse throws, so a bundle without
        // a minimum version fails too.
        var bundleMinimum = Version.Parse(Regex.Match(plist, "<key>LSMinimumSystemVersion</key>\\s*<string>([0-9.]+)</string>").Groups[1].Value);
        foreach (var native in new[] { "Murrowen", "libraylib.dylib", "libcoreclr.dylib" })
        {
            var bytes = entries["Murrowen.app/Contents/MacOS/" + native].Bytes;
            // 0xfeedfacf marks a 64-bit Mach-O file, and the processor type follows it. A
            // universal file with several processors starts with another number and would be
            // refused.
            Assert.True(BitConverter.ToUInt32(bytes, 0) == 0xfeedfacf && BitConverter.ToUInt32(bytes, 4) == processor,
                $"{native} in {archive} is not 64-bit Mach-O code for processor 0x{processor:x}.");
            // A macOS older than a library was built for may not load it: the bundle must ask for at least that one.
            Assert.True(MinimumMacOS(bytes) <= bundleMinimum, $"{native} needs macOS {MinimumMacOS(bytes)}, the bundle asks for {bundleMinimum}.");
        }
    }

    // The macOS version a Mach-O file was built for, from its build-version load command (none: 0.0).
    private static Version MinimumMacOS(byte[] macho)
    {
        const uint BuildVersion = 0x32;
        // The header holds the number of load commands at byte 16. The commands start right after
        // the 64-bit header, which is 32 bytes long.
        var commands = BitConverter.ToUInt32(macho, 16);
        var offset = 32;
        for (var i = 0; i < commands; i++)
        {
            if (BitConverter.ToUInt32(macho, offset) == BuildVersion)
            {
                // The version follows the command's type, size and platform, four bytes each. It
                // is packed with the major number in the upper 16 bits and the minor in the next
                // 8: 0x000D0300 gives 13.3. The lowest 8 bits, the patch number, are dropped.
                var packed = BitConverter.ToUInt32(macho, offset + 12);
                return new Version((int)(packed >> 16), (int)((packed >> 8) & 0xff));
            }

            // Each command states its own size, which leads to the next one.
            offset += (int)BitConverter.ToUInt32(macho, offset + 4);
        }

        // 0.0 is below any minimum the bundle can ask for, so a file without this command passes
        // the comparison.
        return new Version(0, 0);
    }

    // Every file the game's build copies under Assets, as this test's own build received them.
    private static IEnumerable<string> ShippedAssets()
    {
        var root = AppContext.BaseDirectory;
        // Archive entries use forward slashes, so the paths are brought to that form on Windows
        // too.
        return Directory.EnumerateFiles(Path.Combine(root, "Assets"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'));
    }

    private static Dictionary<string, Entry> Read(string archive)
    {
        // The variable may be taken as set, because the attributes skip the tests without it.
        var path = Path.Combine(Environment.GetEnvironmentVariable(FolderVariable)!, archive);
        Assert.True(File.Exists(path), $"{path} was not published.");
        return archive.EndsWith(".zip", StringComparison.Ordinal) ? ReadZip(path) : ReadTar(path);
    }

    private static Dictionary<string, Entry> ReadZip(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        // Names ending in a slash are folders and are left out. No permission is read from a zip,
        // so Executable is false throughout, and a name that occurs twice makes ToDictionary
        // throw.
        return zip.Entries.Where(e => !e.FullName.EndsWith('/'))
            .ToDictionary(e => e.FullName, e => new Entry(ReadAll(e.Open()), Executable: false));
    }

    private static Dictionary<string, Entry> ReadTar(string path)
    {
        var entries = new Dictionary<string, Entry>();
        using var gzip = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            // Folders and links are passed over, so a file packed as a link would be reported as
            // missing.
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
            {
                // Tar may store names as "./Murrowen/Murrowen"; without the prefix they match the
                // names the tests ask for.
                var name = entry.Name.StartsWith("./", StringComparison.Ordinal) ? entry.Name[2..] : entry.Name;
                // The bytes are copied at once, because the gzip stream only runs forward and the
                // next entry moves past them.
                entries[name] = new Entry(ReadAll(entry.DataStream), (entry.Mode & UnixFileMode.UserExecute) != 0);
            }
        }

        return entries;
    }

    /// <summary>
    /// Gives an empty array for no stream, which is what a tar entry without data has.
    /// </summary>
    private static byte[] ReadAll(Stream? stream)
    {
        using var copy = new MemoryStream();
        stream?.CopyTo(copy);
        return copy.ToArray();
    }

    private sealed record Entry(byte[] Bytes, bool Executable);

    /// <summary>
    /// xUnit skips a test whose Skip holds a text and runs it when Skip is null, so the variable is
    /// looked up when the attribute is created.
    /// </summary>
    private sealed class PublishedArchiveFactAttribute : FactAttribute
    {
        public PublishedArchiveFactAttribute() => Skip = SkipReason();
    }

    private sealed class PublishedArchiveTheoryAttribute : TheoryAttribute
    {
        public PublishedArchiveTheoryAttribute() => Skip = SkipReason();
    }

    /// <summary>
    /// An empty variable counts as not set. The text returned is shown as the reason and says how
    /// to make the archives.
    /// </summary>
    private static string? SkipReason() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable(FolderVariable))
            ? $"{FolderVariable} names no folder of published archives (./publish.sh --all OUT, then {FolderVariable}=OUT)."
            : null;
}
