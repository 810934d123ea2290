/*
 * Checks which font files are accepted for the game and what stands in for one that is not. Damage
 * spoils the bytes of a bundled face in memory; they then go either straight to
 * FontFileCheck.Problem, which answers null for a sound font and a reason otherwise, or into a
 * file that FontFileCheck.Read has to choose around. Files written here live in a folder that the
 * constructor creates and Dispose deletes, so the bundled fonts stay as they are.
 */
using System.Buffers.Binary;

namespace Murrowen.Runtime.Raylib.Tests;

public sealed class FontFileCheckTests : IDisposable
{
    private static readonly WindowOptions Bundled = new();
    /// <summary>
    /// xUnit builds a new instance for each test case, so the GUID gives every case a folder of its
    /// own and parallel runs cannot collide.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "murrowen-fonts-" + Guid.NewGuid().ToString("N"));

    public FontFileCheckTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_bundled_faces_pass()
    {
        Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(Bundled.FontPath)));
        Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(Bundled.BoldFontPath)));
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "cut to 100 bytes", "its table directory is cut off" },
        { "cut to half", "lies beyond the end of the file" },
        { "header zeroed", "it does not start like a TrueType or OpenType font" },
        { "a table moved past the end", "lies beyond the end of the file" },
        { "empty", "it is too short to be a font" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_face_is_refused_with_its_reason(string damage, string reason)
    {
        var bytes = Damage(File.ReadAllBytes(Bundled.FontPath), damage);

        // A null answer becomes "passed", so an undetected damage fails with a readable text.
        Assert.Contains(reason, FontFileCheck.Problem(bytes) ?? "passed", StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_face_is_replaced_by_the_other_and_two_damaged_faces_are_a_clear_error()
    {
        var broken = Path.Combine(_folder, "broken.otf");
        File.WriteAllBytes(broken, Damage(File.ReadAllBytes(Bundled.FontPath), "cut to half"));

        var (options, notice, _, _, _) = FontFileCheck.Read(Bundled with { FontPath = broken });

        Assert.Equal((Bundled.BoldFontPath, Bundled.BoldFontPath), (options.FontPath, options.BoldFontPath));
        Assert.StartsWith("The regular font broken.otf cannot be used", notice, StringComparison.Ordinal);
        // With both faces broken there is none left to stand in, so Read throws instead of
        // returning a choice.
        var failure = Assert.Throws<InvalidOperationException>(() => FontFileCheck.Read(Bundled with { FontPath = broken, BoldFontPath = broken }));
        Assert.StartsWith("The game's fonts cannot be used", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_face_is_replaced_by_the_other_and_named_as_missing_from_the_install()
    {
        var gone = Path.Combine(_folder, "gone.otf");

        var choice = FontFileCheck.Read(Bundled with { BoldFontPath = gone });

        Assert.Equal((Bundled.FontPath, Bundled.FontPath), (choice.Options.FontPath, choice.Options.BoldFontPath));
        Assert.Equal("The bold font gone.otf cannot be used (it is missing); the regular face stands in for it.", choice.Notice);
        Assert.Equal([$"{gone} is missing"], choice.Missing);
        // A face of the install is named as the install check names its files.
        var installed = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "Uninstalled.otf");
        Assert.Equal(["Fonts/Uninstalled.otf is missing"], FontFileCheck.Read(Bundled with { FontPath = installed }).Missing);
    }

    private static byte[] Damage(byte[] font, string damage)
    {
        switch (damage)
        {
            case "cut to 100 bytes":
                // Twelve header bytes and sixteen per table record leave room for five whole
                // records in 100 bytes, (100 - 12) / 16, so a font with more tables loses part of
                // its directory.
                return font[..100];
            case "cut to half":
                return font[..(font.Length / 2)];
            case "header zeroed":
                Array.Clear(font, 0, 12);
                return font;
            case "a table moved past the end":
                // The first record starts at byte 12 and holds its table's offset eight bytes in;
                // an offset equal to the file's length puts even a one-byte table past the end.
                BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(12 + 8), (uint)font.Length);
                return font;
            default:
                return [];
        }
    }
}
