namespace Murrowen.Runtime.Raylib;

/// <summary>
/// The base characters' pages of both faces, cut on a background task from the moment the font
/// files are chosen: the cutting is CPU work of tens of milliseconds, and it runs while the
/// window opens, which mostly waits for the display. The renderer then takes the images and
/// uploads them; pages left untaken (a window that failed to open) are freed on disposal.
/// </summary>
internal sealed class BaseFontPages : IDisposable
{
    private readonly Task<(FontPageImage Regular, FontPageImage Bold)> _cutting;
    private bool _taken;

    /// <summary>Starts cutting both faces' base pages.</summary>
    public BaseFontPages(FontChoice fonts)
    {
        Fonts = fonts;
        // A thread of its own: it starts at once, without waiting on the thread pool's start.
        _cutting = Task.Factory.StartNew(() => CutBoth(fonts), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>The faces the pages are cut from, with their files' bytes.</summary>
    public FontChoice Fonts { get; }

    /// <summary>Waits for the cut and hands both images over to the caller; throws the cut's own error if it failed.</summary>
    public (FontPageImage Regular, FontPageImage Bold) Take()
    {
        ObjectDisposedException.ThrowIf(_taken, this);
        _taken = true;
        return _cutting.GetAwaiter().GetResult();
    }

    /// <summary>Waits for a cut nobody took and frees its images.</summary>
    public void Dispose()
    {
        if (_taken)
        {
            return;
        }

        _taken = true;
        ((Task)_cutting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (_cutting.IsCompletedSuccessfully)
        {
            _cutting.Result.Regular.Dispose();
            _cutting.Result.Bold.Dispose();
        }
        else
        {
            // A failed cut freed what it had made; its error matters less than the one that ended the start.
            _ = _cutting.Exception;
        }
    }

    private static (FontPageImage Regular, FontPageImage Bold) CutBoth(FontChoice fonts)
    {
        var regular = CutBase(fonts.Regular, fonts.Options.FontPath);
        try
        {
            return (regular, CutBase(fonts.Bold, fonts.Options.BoldFontPath));
        }
        catch
        {
            regular.Dispose();
            throw;
        }
    }

    private static FontPageImage CutBase(byte[] fileData, string path)
    {
        try
        {
            return FontFace.CutBase(fileData);
        }
        catch (InvalidDataException refused)
        {
            throw new InvalidOperationException($"The game's font {Path.GetFileName(path)} could not be read ({refused.Message}). Please install the game again.", refused);
        }
    }
}
