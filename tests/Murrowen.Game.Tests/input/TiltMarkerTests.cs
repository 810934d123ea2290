/*
 * Checks the tilt marker from phone reading to count: a movement component places the marker, the
 * limiter keeps it on the canvas, and the edge counter turns edge contacts into vibrations,
 * counts, voices and a completion message. TiltRig builds that chain and Hold feeds one reading
 * for a number of frames. The tests differ in the movement used, the edge where a trip starts and
 * whether round trips are required. The last test calls the vibration plugin directly, without a
 * marker.
 */
using System.Numerics;
using Murrowen.Input;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.Input;

public sealed class TiltMarkerTests : IDisposable
{
    // Readings of the end points of the sweep, beyond them pushing past the edges.
    private const float Bottom = 1f;
    private const float PastBottom = 1.1f;
    private const float PastTop = -0.1f;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Readings from 1 to 0 map to heights from -500 to 500, so 0.5 lands at 0. Resting exactly on
    /// an edge is no contact; only a reading beyond it, such as -0.1, is held at the edge and
    /// vibrates.
    /// </summary>
    [Theory]
    [InlineData(1.0f, -500f, 0)]
    [InlineData(0.5f, 0f, 0)]
    [InlineData(0.0f, 500f, 0)]
    [InlineData(-0.1f, 500f, 1)]
    [InlineData(1.2f, -500f, 1)]
    public void The_angle_mapped_marker_on_a_canvas_1000_high_lands_where_the_reading_says(float reading, float y, int contacts)
    {
        using var rig = AngleRig();
        // The marker already stands at the bottom edge before any reading is held.
        Assert.Equal(-500f, rig.Position.Y);

        rig.Hold(reading);

        Assert.Equal(y, rig.Position.Y);
        // The anchored position counts y downwards, so its sign is opposite to the local position.
        Assert.Equal(-y, rig.Marker.GetComponent<RectTransform>()!.AnchoredPosition.Y);
        Assert.Equal(contacts, rig.Vibrations.Count);
    }

    [Fact]
    public void Angle_allowances_shift_both_ends_of_the_sweep()
    {
        // 18 degrees at the bottom, 9 at the top: 0.8 is the bottom edge, 0.1 the top edge (rounded up to whole units).
        using var rig = AngleRig(start: 18, end: 9);

        rig.Hold(0.8f);
        Assert.Equal(-500f, rig.Position.Y);
        // 0.45 is halfway between the shifted ends 0.8 and 0.1, so it must land in the middle,
        // within the one unit that rounding may add.
        rig.Hold(0.45f);
        Assert.Equal(0f, rig.Position.Y, 1f);
        rig.Hold(0.1f);
        Assert.Equal(500f, rig.Position.Y, 1f);
        Assert.Empty(rig.Vibrations);
    }

    [Fact]
    public void A_vertical_round_trip_from_the_bottom_counts_one_per_return_and_vibrates_on_both_contacts()
    {
        using var rig = AngleRig(c => c.roundTripVertical = true);

        rig.Hold(PastBottom);
        // A trip starts at the bottom, so pushing past that edge before the top was touched is
        // neither a contact nor a count.
        Assert.Empty(rig.Vibrations);

        rig.Hold(PastTop, frames: 3);
        // Three frames against the top give one vibration: with round trips on, an edge reports
        // again only after the other one was reached.
        Assert.Equal(("0", 1), (rig.Label, rig.Vibrations.Count));

        rig.Hold(PastBottom, frames: 3);
        Assert.Equal(("1", 2), (rig.Label, rig.Vibrations.Count));

        rig.Hold(0.5f);
        rig.Hold(PastTop);
        rig.Hold(PastBottom);
        // The stop at 0.5 changes nothing; the second trip adds one count and two vibrations, one
        // for each edge.
        Assert.Equal(("2", 4), (rig.Label, rig.Vibrations.Count));
        Assert.All(rig.Vibrations, length => Assert.Equal(50L, length));
        Assert.Equal(["1", "2"], rig.Voices);
    }

    [Fact]
    public void A_round_trip_starting_at_the_top_counts_on_returning_to_the_top()
    {
        using var rig = AngleRig(c =>
        {
            c.roundTripVertical = true;
            c.startTop = true;
        });

        rig.Hold(PastTop);
        rig.Hold(PastBottom);
        // With the start at the top, the first touch there opens the trip and the bottom is only
        // its turning point, so the count stays 0.
        Assert.Equal("0", rig.Label);
        rig.Hold(PastTop);
        Assert.Equal("1", rig.Label);
    }

    [Fact]
    public void Without_round_trips_a_marker_resting_past_the_top_counts_every_frame()
    {
        using var rig = AngleRig();

        rig.Hold(PastTop, frames: 5);
        // Moving back to the middle adds no sixth count.
        rig.Hold(0.5f);

        Assert.Equal("5", rig.Label);
        Assert.Equal(5, rig.Vibrations.Count);
        Assert.Equal(5, rig.Game.LogLines.Count(line => line == "Android vibrate. 50"));
    }

    [Fact]
    public void The_round_trip_that_reaches_the_end_count_completes_the_set_and_later_trips_count_nothing()
    {
        using var rig = AngleRig(c =>
        {
            c.roundTripVertical = true;
            c.SetEndCount(2);
        });

        for (var trip = 0; trip < 2; trip++)
        {
            rig.Hold(PastTop);
            rig.Hold(PastBottom);
        }

        Assert.Equal(("2", 1), (rig.Label, rig.Completions));
        rig.Hold(PastTop);
        rig.Hold(PastBottom);
        // Neither another full trip nor resting at the bottom may add a count, a voice or a second
        // completion once the set is complete.
        rig.Hold(Bottom, frames: 3);

        Assert.Equal(("2", 1), (rig.Label, rig.Completions));
        Assert.Equal(["1", "2"], rig.Voices);
    }

    [Fact]
    public void Free_movement_steps_by_speed_and_a_horizontal_round_trip_counts_on_the_way_back()
    {
        using var rig = new TiltRig(_game, m => m.AddComponent<AccelerationTranslate>().InitialPosition = new Vector2(300f, 100f), c =>
        {
            c.roundTripHorizontal = true;
            c.startLeft = true;
        });
        Assert.Equal(new Vector3(300f, 100f, 0f), rig.Position);

        // A reading of 0.01 moves the marker 10 units in one frame, from 300 to 310; y stays at
        // 100 because the y reading is 0.
        rig.Hold(0f, x: 0.01f);
        Assert.Equal(new Vector3(310f, 100f, 0f), rig.Position);

        // Past the right edge (x 320) and back past the left one (x -320).
        rig.Hold(0f, frames: 2, x: 0.02f);
        // The first frame would take x from 310 to 330, so it is held at 320; the second pushes
        // against the same edge without vibrating again.
        Assert.Equal((320f, 1), (rig.Position.X, rig.Vibrations.Count));
        // Each frame now moves 400 to the left: 320 becomes -80, then -480, which is held at -320.
        // That takes two frames, and the return to the left edge makes the count.
        rig.Hold(0f, frames: 2, x: -0.4f);

        Assert.Equal((-320f, "1", 2), (rig.Position.X, rig.Label, rig.Vibrations.Count));
    }

    [Fact]
    public void Without_a_canvas_the_marker_is_not_placed_and_reports_no_contact()
    {
        using var rig = new TiltRig(_game, m => m.AddComponent<AccelerationAngreTranslate>(), withCanvas: false);

        // The reading would be past the top on a canvas, yet without one there is no edge to
        // touch, so nothing vibrates or counts.
        rig.Hold(PastTop, frames: 3);

        Assert.Empty(rig.Vibrations);
        Assert.Equal("0", rig.Label);
    }

    [Fact]
    public void The_plugin_reaches_the_runtimes_vibration_service()
    {
        var lengths = new List<long>();
        _game.Host.Engine.VibrationRequested += lengths.Add;

        AndroidVibrationPlugin.Vibrate(120L);
        Vibrator.VibrationDefault(1003, 30);

        // Only the 30 of the second call arrives as a length; its first argument, 1003, is not
        // passed on.
        Assert.Equal([120L, 30L], lengths);
        Assert.True(AndroidVibrationPlugin.isAndroid);
        Assert.Contains("Android vibrate. 30", _game.LogLines);
    }

    /// <summary>
    /// Builds a rig with the angle-mapped movement. The allowances, in degrees, are set while the
    /// marker is still inactive, so they are in place before its first frame.
    /// </summary>
    private TiltRig AngleRig(Action<Murrowen.Counter.CollideScreenEdgeCounter>? configure = null, int start = 0, int end = 0) =>
        new(_game, m =>
        {
            var move = m.AddComponent<AccelerationAngreTranslate>();
            move.startAngleAllowances = start;
            move.endAngleAllowances = end;
        }, configure);

    /// <summary>
    /// Lets a test give only the two allowances: a call with just start and end binds here, because
    /// no optional parameter is left to fill in, and passes on to the overload above.
    /// </summary>
    private TiltRig AngleRig(int start, int end) => AngleRig(null, start, end);
}
