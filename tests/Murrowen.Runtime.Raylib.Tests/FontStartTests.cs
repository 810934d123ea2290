/*
 * Drives the window host and the font loading beneath it with faces that are sound, blank-mapped,
 * cut short or deleted midway. The tests marked WindowFact open a WindowHost, and those that draw
 * text load a scene with a canvas and a label, step a few frames and judge a screenshot; the
 * others use FontFileCheck.Read and BaseFontPages without a window. BlankMapFont makes a font that
 * passes the file check but cannot be cut, and Pixels turns a screenshot into numbers that can be
 * compared. Files made along the way go into a temporary folder that Dispose releases.
 */
using System.Buffers.Binary;
using Murrowen.Content.Ui;
using Murrowen.Runtime.Raylib;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib.Tests;

/// <summary>The fonts' base pages are cut on a background task while the window opens; these are the paths where that can go wrong.</summary>
public sealed class FontStartTests : IDisposable
{
    private static readonly WindowOptions Bundled = new() { Audio = false };
    private readonly TempDataDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [WindowFact]
    public void A_face_whose_character_map_is_blank_stops_the_host_with_a_clear_message_and_the_next_window_opens()
    {
        var broken = BlankMapFont();

        var failure = Assert.Throws<InvalidOperationException>(() => new WindowHost(Bundled with { BoldFontPath = broken }));

        Assert.StartsWith("The game's font blank-map.otf could not be read", failure.Message, StringComparison.Ordinal);
        // The failed constructor must leave nothing behind that keeps a second host from opening
        // and drawing in the same process.
        using var host = new WindowHost(Bundled);
        host.StepFrame();
        Assert.True(host.CanScreenshot);
    }

    [WindowFact]
    public void A_character_first_met_in_text_is_cut_later_and_drawn_in_either_face()
    {
        using var host = new WindowHost(Bundled);
        foreach (var bold in new[] { false, true })
        {
            var shot = Path.Combine(_folder.Path, $"kanji-{bold}.png");
            host.Engine.Scenes.Load("Kanji", scene =>
            {
                var root = new SceneObject("Kanji");
                root.AddComponent<Canvas>();
                scene.Add(root);
                // 鍛 is no base character: it only exists once its page is cut before the frame draws it.
                UiKit.Text("Glyph", root, "鍛", 400f, Color.White, bold: bold);
            }, SceneLoadMode.Single);
            var driver = new GameDriver(host);
            driver.StepFrames(3);

            host.Screenshot(shot);

            Assert.False(Screenshots.IsBlank(shot), $"the kanji is not drawn (bold: {bold})");
        }
    }

    [WindowFact]
    public void A_font_file_gone_while_playing_leaves_new_characters_out_with_a_warning_and_keeps_drawing()
    {
        var regular = Path.Combine(_folder.Path, "regular.otf");
        File.Copy(Bundled.FontPath, regular);
        var lines = new List<string>();
        // Declared before the host, so it is disposed after it and also hears what the host logs
        // while closing.
        using var sink = Log.AddTraceSink(entry => lines.Add(entry.Message));
        using var host = new WindowHost(Bundled with { FontPath = regular });
        var driver = new GameDriver(host);
        Label? text = null;
        host.Engine.Scenes.Load("Gone", scene =>
        {
            var root = new SceneObject("Gone");
            root.AddComponent<Canvas>();
            scene.Add(root);
            text = UiKit.Text("Glyph", root, "Ab", 60f, Color.White);
        }, SceneLoadMode.Single);
        driver.StepFrames(2);

        File.Delete(regular);
        text!.Text = "Ab 鍛錬";
        driver.StepFrames(2);
        // Two further characters, so the font file would be needed a second time; the check below
        // allows the warning only once for both rounds.
        text.Text = "Ab 練習";
        driver.StepFrames(2);

        Assert.Single(lines, line => line.StartsWith("The game's font regular.otf could not be read again", StringComparison.Ordinal));
        var shot = Path.Combine(_folder.Path, "gone.png");
        host.Screenshot(shot);
        Assert.False(Screenshots.IsBlank(shot), "the characters cut before the file went are no longer drawn");
    }

    [WindowFact]
    public void A_glyph_is_laid_over_what_lies_beneath_by_its_coverage_leaving_the_rest_of_its_cell_untouched()
    {
        using var host = new WindowHost(Bundled);
        var shot = Path.Combine(_folder.Path, "dash.png");
        host.Engine.Scenes.Load("Dash", scene =>
        {
            var root = new SceneObject("Dash");
            root.AddComponent<Canvas>();
            scene.Add(root);
            // White on a mid grey, so that a glyph's cell drawn opaque would show as a darker box.
            UiKit.Panel("Ground", root, new Color(0.5f, 0.5f, 0.5f));
            UiKit.Text("Glyph", root, "-", 400f, Color.White);
        }, SceneLoadMode.Single);
        new GameDriver(host).StepFrames(3);

        host.Screenshot(shot);

        var (width, height, pixels) = Pixels(shot);
        var background = pixels[(height / 2 * width) + 4];
        // Keeps only fully white, opaque pixels; the glyph's partly covered edges are blends and
        // fall outside, which the margin below makes up for.
        var ink = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] == 0xFFFFFFFF).ToArray();
        Assert.NotEmpty(ink);
        // A pixel's index is row * width + column, so the remainder gives the column and the
        // quotient the row: at width 540, index 1085 is column 5 of row 2.
        var (left, right) = (ink.Min(i => i % width), ink.Max(i => i % width));
        var (top, bottom) = (ink.Min(i => i / width), ink.Max(i => i / width));
        // White laid over grey by coverage is never darker than the grey; an opaque cell about the ink would be.
        const int Around = 24;
        var darkest = 255u;
        for (var y = Math.Max(0, top - Around); y <= Math.Min(height - 1, bottom + Around); y++)
        {
            for (var x = Math.Max(0, left - Around); x <= Math.Min(width - 1, right + Around); x++)
            {
                // The top byte is red, which is enough to judge brightness because both the ground
                // and the glyph are without colour.
                darkest = Math.Min(darkest, pixels[(y * width) + x] >> 24);
            }
        }

        // Two steps of slack below the ground: if it reads 128, the darkest pixel about the ink
        // may be 126 but not 125.
        Assert.InRange(darkest, (background >> 24) - 2, 255u);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pages_nobody_took_are_freed_without_raising_the_cuts_own_failure(bool blankBold)
    {
        // What the host does when the window fails to open while the pages are being cut.
        var fonts = FontFileCheck.Read(blankBold ? Bundled with { BoldFontPath = BlankMapFont() } : Bundled);

        // The constructor does not raise the blank face's failure; it is held back until Take is
        // called.
        var pages = new BaseFontPages(fonts);

        Assert.Null(Record.Exception(pages.Dispose));
        Assert.Null(Record.Exception(pages.Dispose));
        // After Dispose even a failed cut answers with ObjectDisposedException, so its own failure
        // stays unseen.
        Assert.Throws<ObjectDisposedException>(() => pages.Take());
        // The same cut taken rather than left: its failure is there to be raised, and only the taker sees it.
        using var taken = new BaseFontPages(fonts);
        if (blankBold)
        {
            var failure = Assert.Throws<InvalidOperationException>(() => taken.Take());
            Assert.StartsWith("The game's font blank-map.otf could not be read", failure.Message, StringComparison.Ordinal);
        }
        else
        {
            FreeBoth(taken.Take());
        }
    }

    /// <summary>
    /// Taking the pages hands both over to the caller, who has to dispose each one.
    /// </summary>
    private static void FreeBoth((FontPageImage Regular, FontPageImage Bold) pages)
    {
        pages.Regular.Dispose();
        pages.Bold.Dispose();
    }

    [Fact]
    public void A_stand_in_face_is_cut_from_the_other_files_bytes()
    {
        var broken = Path.Combine(_folder.Path, "cut.otf");
        // A thousand bytes keep the start of the font but not all of its tables' data, so the
        // check turns it down and the bold face stands in.
        File.WriteAllBytes(broken, File.ReadAllBytes(Bundled.FontPath)[..1000]);

        var fonts = FontFileCheck.Read(Bundled with { FontPath = broken });

        Assert.Equal(File.ReadAllBytes(Bundled.BoldFontPath), fonts.Regular);
        // One array serves both faces, rather than a second copy of the same bytes.
        Assert.Same(fonts.Bold, fonts.Regular);
    }

    // The picture's size and its pixels as 0xRRGGBBAA.
    private static (int Width, int Height, uint[] Pixels) Pixels(string path)
    {
        var image = Raylib_cs.Raylib.LoadImage(path);
        var pixels = new uint[image.Width * image.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = Raylib_cs.Raylib.GetImageColor(image, i % image.Width, i / image.Width);
            pixels[i] = (uint)((c.R << 24) | (c.G << 16) | (c.B << 8) | c.A);
        }

        Raylib_cs.Raylib.UnloadImage(image);
        return (image.Width, image.Height, pixels);
    }

    // The header and table directory still hold together, so only raylib's font reader finds the fault.
    private string BlankMapFont()
    {
        var font = File.ReadAllBytes(Bundled.BoldFontPath);
        var (offset, length) = Table(font, "cmap");
        // The cmap table maps characters to glyphs; its bytes are zeroed but its directory record
        // is kept, so offsets and lengths still fit the file.
        Array.Clear(font, offset, length);
        Assert.Null(FontFileCheck.Problem(font));
        var path = Path.Combine(_folder.Path, "blank-map.otf");
        File.WriteAllBytes(path, font);
        return path;
    }

    /// <summary>
    /// Finds a table by walking the font's directory: a big-endian count at byte 4, then records of
    /// 16 bytes from byte 12, each with its tag at 0, offset at 8 and length at 12. The third
    /// record, for example, starts at 12 + 2 * 16 = 44. Throws when no record carries the tag.
    /// </summary>
    private static (int Offset, int Length) Table(byte[] font, string tag)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var record = font.AsSpan(12 + (i * 16), 16);
            if (System.Text.Encoding.ASCII.GetString(record[..4]) == tag)
            {
                return ((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            }
        }

        throw new InvalidDataException($"The font has no '{tag}' table.");
    }
}
