using System.Globalization;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// The whole journey, twice: the title, home, the training selection, a training with its result,
/// the history window, a battle given up, the settings and home again (the first time from the
/// terms window of a fresh start). It notes the peak and the end resident memory of each loop,
/// so memory that a screen keeps after it is left shows as the second loop ending above the first.
/// </summary>
internal static class JourneyStage
{
    /// <summary>The number of loops played.</summary>
    public const int Loops = 2;

    /// <summary>Plays the loops on a started game and returns each loop's figures as "key value" lines.</summary>
    public static List<string> Play(ScreenWalk walk)
    {
        var lines = new List<string>();
        walk.AcceptTerms();
        for (var loop = 1; loop <= Loops; loop++)
        {
            PeakMemory.ResetPeak();
            if (loop > 1)
            {
                walk.ToTitle();
            }

            walk.TitleToHome();
            walk.HomeToSelection();
            walk.Training();
            walk.HomeToSelection();
            walk.OpenHistory();
            walk.HistoryToHome();
            walk.HomeToBattle();
            walk.Driver.StepSeconds(3f);
            walk.GiveUpBattle();
            walk.Settings();
            // The memory a burst leaves is given back once the game goes quiet.
            walk.Driver.StepSeconds(2f);
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"journey.loop{loop}.peak_rss_mib {PeakMemory.PeakMiB:F1}"));
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"journey.loop{loop}.end_rss_mib {PeakMemory.ResidentMiB:F1}"));
        }

        return lines;
    }
}
