/*
 * Taps a push-up set eight times at a given pace and compares the number clips sounding with the
 * count on screen, after each tap and each frame between taps. The sound recorder is attached
 * before the set starts, so it holds the whole sequence for the final check.
 */
using System.Globalization;
using Murrowen.Game.Tests.Sound;

namespace Murrowen.Game.Tests.Training;

/// <summary>What the player hears against what the set screen shows while push-ups are tapped at different paces.</summary>
public sealed class SpokenCountTests : IDisposable
{
    private const string Touch = "TrainingPrefab/Touch";

    private readonly TrainingScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(40)]
    public void The_count_heard_is_never_behind_the_count_shown_and_every_count_is_said(int framesBetweenTaps)
    {
        // Forty repetitions keep the set from finishing within the eight taps.
        _screens.Configure("PushUp", set: 1, rep: 40, interval: 30, method: 0);
        _screens.Decide("PushUp");
        var heard = HeardSounds.On(_screens.Engine);
        _screens.Start();

        for (var tap = 1; tap <= 8; tap++)
        {
            _screens.Driver.Click(Touch);
            AssertNotBehind(heard, tap);
            for (var frame = 0; frame < framesBetweenTaps; frame++)
            {
                _screens.Driver.StepFrames(1);
                AssertNotBehind(heard, tap);
            }
        }

        _screens.Driver.StepFrames(2);
        // An exact sequence, so a skipped, repeated or reordered count fails even if it was never
        // behind.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8"], heard.Started.Where(IsCount));
    }

    private void AssertNotBehind(HeardSounds heard, int tap)
    {
        var shown = _screens.Label($"{Touch}/Count");
        Assert.Equal(tap.ToString(CultureInfo.InvariantCulture), shown);
        // Silence passes, as does the number shown; any other number still sounding fails.
        var behind = heard.Sounding.Where(IsCount).Where(clip => clip != shown);
        Assert.True(!behind.Any(), $"heard {string.Join(", ", behind)} while {shown} is shown");
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, with no sign or spaces, so other clip names are left
    /// out.
    /// </summary>
    private static bool IsCount(string clip) => int.TryParse(clip, NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
