using System.Buffers.Binary;
using System.Text;
using HarfBuzzSharp;
using Murrowen.Runtime.Ui;

namespace Murrowen.Tests.Shared;

/// <summary>
/// Measures text as the window does, from the game's own font files: the window cuts each face at
/// a base pixel size and takes every character's advance there, rounded down to whole pixels as
/// its font reader does, so a width is that advance over the base size times the font size. The
/// pixel size is the line's full height (the face's hhea ascender less its descender), not its em.
/// A character the face lacks takes the advance of its missing-glyph sign, as the reader gives it.
/// </summary>
public sealed class FontFileMeasurer : ITextMeasurer, IDisposable
{
    // The pixel size the window measures advances at (its smallest cut of each face).
    private const int BaseSize = 48;

    private readonly FaceAdvances _regular;
    private readonly FaceAdvances _bold;

    /// <summary>Reads both faces' files.</summary>
    public FontFileMeasurer(string regularPath, string boldPath)
    {
        _regular = new FaceAdvances(regularPath);
        _bold = new FaceAdvances(boldPath);
    }

    /// <summary>The game's two faces as its content ships them beside the test assemblies.</summary>
    public static FontFileMeasurer Game()
    {
        var fonts = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");
        return new FontFileMeasurer(Path.Combine(fonts, "Mplus1-Regular.otf"), Path.Combine(fonts, "Mplus1-Bold.otf"));
    }

    /// <inheritdoc/>
    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        var face = bold ? _bold : _regular;
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += face.Advance(rune);
        }

        return width * fontSize;
    }

    /// <summary>True when the face has a glyph for the character (the window draws nothing for one it lacks).</summary>
    public bool HasGlyph(Rune rune, bool bold) => (bold ? _bold : _regular).HasGlyph(rune);

    /// <inheritdoc/>
    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    // One face's advances at the base size, in fractions of the font size, kept as they are read.
    private sealed class FaceAdvances : IDisposable
    {
        private readonly Blob _blob;
        private readonly Face _face;
        private readonly Font _font;
        private readonly float _pixelScale;
        private readonly Dictionary<int, float> _advances = [];

        public FaceAdvances(string path)
        {
            _blob = Blob.FromFile(path);
            _face = new Face(_blob, 0);
            _font = new Font(_face);
            // In the face's own units, as its hhea and hmtx tables hold them.
            _font.SetScale(_face.UnitsPerEm, _face.UnitsPerEm);
            _pixelScale = BaseSize / (float)LineHeightUnits(_face, path);
        }

        public float Advance(Rune rune)
        {
            if (!_advances.TryGetValue(rune.Value, out var advance))
            {
                var glyph = _font.TryGetGlyph((uint)rune.Value, out var found) ? found : 0u;
                advance = MathF.Floor(_font.GetHorizontalGlyphAdvance(glyph) * _pixelScale) / BaseSize;
                _advances[rune.Value] = advance;
            }

            return advance;
        }

        public bool HasGlyph(Rune rune) => _font.TryGetGlyph((uint)rune.Value, out _);

        public void Dispose()
        {
            _font.Dispose();
            _face.Dispose();
            _blob.Dispose();
        }

        // The hhea ascender less its descender: what the window's font reader scales a pixel height by.
        private static int LineHeightUnits(Face face, string path)
        {
            using var hhea = face.ReferenceTable(Tag.Parse("hhea"));
            var table = hhea.AsSpan();
            if (table.Length < 8)
            {
                throw new InvalidDataException($"{Path.GetFileName(path)} has no horizontal header to measure by.");
            }

            return BinaryPrimitives.ReadInt16BigEndian(table[4..]) - BinaryPrimitives.ReadInt16BigEndian(table[6..]);
        }
    }
}
