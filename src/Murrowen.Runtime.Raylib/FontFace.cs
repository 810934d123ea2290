using System.Numerics;
using System.Text;

namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>
/// One face of the game's font (regular or bold), cut at a few pixel sizes so that text is
/// drawn from glyphs near its size on screen and stays crisp from captions to counters. The
/// smallest size holds the base characters from the start; the larger ones hold only what
/// large text has needed. Advances are measured on the smallest size, so layout does not
/// change with the size the glyphs come from. The file is read again for each new page instead
/// of being held: new characters are rare after the first screens, and the bytes are megabytes.
/// </summary>
internal sealed class FontFace : IDisposable
{
    private static readonly int[] TierSizes = [48, 96, 192, 384];
    private readonly FontTier[] _tiers;
    private readonly FontTier _measure;
    private readonly Dictionary<int, float> _advances = [];
    private readonly string _path;
    private bool _fileLost;

    /// <summary>Makes the face from a TrueType or OpenType file and its base characters' page, cut ahead by <see cref="CutBase"/> (uploaded here).</summary>
    public FontFace(string path, FontPageImage basePage)
    {
        _path = path;
        _tiers = [.. TierSizes.Select((size, i) => new FontTier(size, i == 0 ? basePage : null))];
        _measure = _tiers[0];
    }

    /// <summary>Cuts the base characters at the smallest size without uploading them (safe off the main thread).</summary>
    public static FontPageImage CutBase(byte[] fileData) => FontTier.CutBase(fileData, TierSizes[0]);

    /// <summary>Notes every character of a text drawn at a pixel size that is not cut yet.</summary>
    public void Require(string? text, float pixelSize)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        _measure.Require(text);
        TierFor(pixelSize).Require(text);
    }

    /// <summary>Cuts every character noted since the last flush, reading the file once for all sizes.</summary>
    public void Flush()
    {
        if (!Array.Exists(_tiers, tier => tier.HasPending))
        {
            return;
        }

        using var file = ReadFile();
        foreach (var tier in _tiers)
        {
            if (file is null || _fileLost)
            {
                tier.DropPending();
                continue;
            }

            try
            {
                tier.Flush(file.Bytes);
            }
            catch (InvalidDataException refused)
            {
                LoseFile(refused.Message);
            }
        }
    }

    /// <summary>The horizontal advance of a character at a size in canvas units.</summary>
    public float Advance(Rune rune, float size)
    {
        if (!_advances.TryGetValue(rune.Value, out var advance))
        {
            if (!_measure.TryGlyph(rune.Value, out var font, out var index))
            {
                // Until the glyph is cut (at the next flush), measure it as the layout's estimate does.
                return Murrowen.Runtime.Ui.TextMetrics.Estimate(rune.ToString(), size, bold: false);
            }

            advance = Glyphs.Advance(font, index) / _measure.BaseSize;
            _advances[rune.Value] = advance;
        }

        return advance * size;
    }

    /// <summary>Draws a character with its top left at a point, <paramref name="size"/> canvas units high, <paramref name="pixelSize"/> pixels on screen.</summary>
    public void DrawGlyph(int codepoint, Vector2 position, float size, float pixelSize, Color color)
    {
        if (TierFor(pixelSize).TryGlyph(codepoint, out var font, out var index) || _measure.TryGlyph(codepoint, out font, out index))
        {
            Glyphs.Draw(font, index, position, size, color);
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var tier in _tiers)
        {
            tier.Dispose();
        }
    }

    // The face's file again, or none once it could not be read: the text already cut stays, and
    // characters first met from then on are left out instead of stopping the game.
    private NativeFileBytes? ReadFile()
    {
        if (_fileLost)
        {
            return null;
        }

        var file = FontFileCheck.ReadAgain(_path, out var problem);
        if (file is null)
        {
            LoseFile(problem!);
        }

        return file;
    }

    private void LoseFile(string problem)
    {
        _fileLost = true;
        Log.Runtime($"The game's font {Path.GetFileName(_path)} could not be read again ({problem}); characters it has not drawn yet are left out. Please install the game again.", LogKind.Warning);
    }

    // The smallest size that is not scaled up by more than a little; the largest beyond it.
    private FontTier TierFor(float pixelSize)
    {
        foreach (var tier in _tiers)
        {
            if (tier.BaseSize >= pixelSize * 0.9f)
            {
                return tier;
            }
        }

        return _tiers[^1];
    }
}
