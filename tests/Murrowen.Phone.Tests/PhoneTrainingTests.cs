/*
 * Runs training sets whose repetitions come from a connected phone client instead of the keyboard
 * or mouse. Paired sets up a test: it builds the training, starts a server on the same data
 * folder, gives it to the engine and connects a phone, leaving the start of the set to the test.
 * Hold then sends a reading and steps frames until the game has it. What Paired creates goes into
 * a shared list, from which Dispose releases it after the test.
 */
using System.Globalization;
using System.Net.WebSockets;
using System.Numerics;
using Murrowen.App;
using Murrowen.Game.Tests.Training;
using Murrowen.Phone.Tests.Support;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone.Tests;

/// <summary>
/// A set counted from a phone over a real WebSocket on 127.0.0.1, on the real training
/// templates: tilt sets read the phone's readings as the arrow-key tilt test's readings are
/// read, touch sets count each touch, and what the game cannot use changes nothing.
/// </summary>
public sealed class PhoneTrainingTests : IDisposable
{
    private const string Set = Constants.TRAINING_PREFAB;
    private static readonly Vector3 Level = new(0f, 0f, -1f);
    /// <summary>
    /// Turned 45 degrees from level about the x axis, with a length of about 0.99, close to that of
    /// the level reading.
    /// </summary>
    private static readonly Vector3 Tipped = new(0f, 0.7f, -0.7f);
    private readonly List<IDisposable> _owned = [];

    /// <summary>
    /// Releases in reverse order of creation: socket, phone client, server, then the training whose
    /// data folder the server uses. AsEnumerable picks the LINQ Reverse, which leaves the list
    /// itself unchanged.
    /// </summary>
    public void Dispose() => _owned.AsEnumerable().Reverse().ToList().ForEach(d => d.Dispose());

    [Fact]
    public async Task A_tilt_set_counts_each_tip_of_the_phone_and_ends_the_training_on_the_tip_that_reaches_the_count()
    {
        // One set of three repetitions. Detection method 1 brings up the tilt counter, and 0, used
        // for the touch test, brings up the touch counter.
        var (run, _, socket) = await Paired(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 3, 1), "Squat");
        var vibrations = new List<long>();
        run.Game.Host.Engine.VibrationRequested += vibrations.Add;
        await Hold(run, socket, Level);
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Tilt") is { ActiveInHierarchy: true });
        // Level is held again now that the counter is on screen. This brings the first vibration,
        // before a tip has been made.
        await Hold(run, socket, Level);
        Assert.Single(vibrations);

        for (var tip = 1; tip <= 2; tip++)
        {
            await Hold(run, socket, Tipped);
            await Hold(run, socket, Level);
            Assert.Equal(tip.ToString(CultureInfo.InvariantCulture), run.Driver.ReadLabel($"{Set}/Tilt/Count"));
        }

        // A touch on the phone is no tip of it.
        await PhoneClient.Tap(socket);
        await Hold(run, socket, Level);
        Assert.Equal("2", run.Driver.ReadLabel($"{Set}/Tilt/Count"));

        // Two of three repetitions are done, so the training must not have ended yet.
        Assert.Equal(0, run.Ends);
        await Hold(run, socket, Tipped);
        await Hold(run, socket, Level);

        Assert.Equal(1, run.Ends);
        // One vibration came before the first tip, so the steps since then must have added exactly
        // five.
        Assert.Equal(6, vibrations.Count);
    }

    [Fact]
    public async Task Each_touch_on_the_phone_counts_one_repetition_of_a_touch_set_beside_clicks()
    {
        var (run, _, socket) = await Paired(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 0), "PushUp");
        run.Begin();
        run.Until("a set counter", () => run.Find($"{Set}/Touch") is { ActiveInHierarchy: true });

        for (var i = 0; i < 3; i++)
        {
            await PhoneClient.Tap(socket);
        }

        // The three touches are sent back to back and may arrive between two frames. A count of 3
        // shows that they are not merged into one.
        await Frames.Until(run.Game.Host, "three touches counted", () => run.Driver.ReadLabel($"{Set}/Touch/Count") == "3");
        run.Driver.Click($"{Set}/Touch");
        // The click is counted by the game's own input, so a frame has to run before the label
        // shows 4.
        run.Step();
        Assert.Equal("4", run.Driver.ReadLabel($"{Set}/Touch/Count"));

        // The count stands at 4 of 5, so the first of these touches reaches the set's length and
        // the second goes past it. The test waits for a single end.
        await PhoneClient.Tap(socket);
        await PhoneClient.Tap(socket);
        await Frames.Until(run.Game.Host, "the set to end", () => run.Ends == 1);
    }

    [Fact]
    public async Task A_reading_older_than_half_a_second_counts_as_level_and_the_sensor_says_paused()
    {
        var (run, server, socket) = await Paired(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 1), "Squat");
        await Hold(run, socket, Tipped);
        Assert.Equal(PhoneSensorStatus.Connected, server.Server.Status);

        // At exactly the limit the reading still holds. One millisecond more makes it stale, so
        // the rule is older than the limit, not as old as it.
        server.Clock.Advance(ReadingInbox.StaleAfter);
        run.Step();
        Assert.Equal(Tipped, run.Game.Host.Engine.Input.Acceleration);

        server.Clock.Advance(TimeSpan.FromMilliseconds(1));
        run.Step();
        // A stale tip must not stay in force: the input falls back to level and the status changes
        // with it, while the connection is kept. The next reading restores both.
        Assert.Equal(Level, run.Game.Host.Engine.Input.Acceleration);
        Assert.Equal(PhoneSensorStatus.Paused, server.Server.Status);

        await Hold(run, socket, Tipped);
        Assert.Equal(PhoneSensorStatus.Connected, server.Server.Status);
    }

    [Fact]
    public async Task Messages_the_game_cannot_use_are_dropped_and_counted_and_the_next_reading_still_counts()
    {
        var (run, server, socket) = await Paired(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 1), "Squat");
        await Hold(run, socket, Level);
        // The texts fail in different ways: broken JSON, a missing axis, a number beyond the range
        // of a float, a finite but huge one, numbers sent as strings, an unfamiliar type, and text
        // after a complete object. The last is a proper reading made too long by 2000 characters
        // of padding.
        string[] unusable =
        [
            "not json",
            "{\"t\":\"motion\",\"x\":0,\"y\":0.7}",
            "{\"t\":\"motion\",\"x\":0,\"y\":1e308,\"z\":-0.7}",
            "{\"t\":\"motion\",\"x\":0,\"y\":170,\"z\":-0.7}",
            "{\"t\":\"motion\",\"x\":\"0\",\"y\":\"0.7\",\"z\":\"-0.7\"}",
            "{\"t\":\"jump\"}",
            "{\"t\":\"tap\"} trailing",
            "{\"t\":\"motion\",\"x\":0,\"y\":0.7,\"z\":-0.7,\"pad\":\"" + new string('x', 2000) + "\"}",
        ];
        foreach (var message in unusable)
        {
            await PhoneClient.Send(socket, message);
        }

        await socket.SendAsync(new byte[] { 1, 2, 3 }, WebSocketMessageType.Binary, true, CancellationToken.None);
        // Sent last on the same socket, and different from the readings used before, so once the
        // game holds it the unusable messages have gone by without breaking the connection.
        await Hold(run, socket, new Vector3(0.1f, 0.2f, -0.97f));
        Assert.Equal(PhoneSensorStatus.Connected, server.Server.Status);

        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "done", CancellationToken.None);
        await Frames.Until(run.Game.Host, "the phone to leave", () => server.Server.Status == PhoneSensorStatus.Waiting);
        run.Step();
        // Eight texts and one binary message make nine drops, matching 4 + 2 + 1 + 1 + 1. Single
        // also demands that they are logged in one summary line and not one by one.
        Assert.Equal("Phone sensor: messages dropped: 4 absurd reading, 2 malformed, 1 not text, 1 too large, 1 unusable", run.Game.LogLines.Single(l => l.Contains("dropped", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task A_message_that_goes_on_past_the_limit_ends_that_connection_only()
    {
        var (run, server, socket) = await Paired(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 1), "Squat");
        // Goes 4096 bytes past what the server is willing to read and throw away, so it must close
        // the connection instead of waiting for the message to end.
        var huge = new byte[PhoneConnection.MaxDiscardBytes + 4096];
        await socket.SendAsync(huge, WebSocketMessageType.Text, true, CancellationToken.None);

        Assert.Null(await PhoneClient.Receive(socket));
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, socket.CloseStatus);
        await Frames.Until(run.Game.Host, "the phone to leave", () => server.Server.Status == PhoneSensorStatus.Waiting);

        // The first phone's code is used up, so a new client pairs with the current one. Its
        // reading reaching the game shows that the server outlived the closed connection.
        using var phone = server.Client();
        var (_, token) = await phone.Pair(server.Pairing.Code);
        using var again = await phone.Connect(token!);
        await Hold(run, again, Tipped);
    }

    [Fact]
    public async Task A_second_phone_is_refused_with_a_message_and_the_first_goes_on_counting()
    {
        var (run, server, socket) = await Paired(s => (s.Set, s.Rep, s.DetectionMethod) = (1, 5, 1), "Squat");
        using var second = server.Client();
        var (_, token) = await second.Pair(server.Pairing.Code);
        // The second phone has a valid token, so its handshake succeeds. The refusal comes
        // afterwards as a message with the reason, followed by the close.
        using var refused = await second.Connect(token!);

        var message = await PhoneClient.Receive(refused);
        Assert.Contains("\"t\":\"refused\"", message, StringComparison.Ordinal);
        Assert.Contains("Another phone is already connected", message, StringComparison.Ordinal);
        Assert.Null(await PhoneClient.Receive(refused));
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, refused.CloseStatus);

        // The first phone's reading must still reach the game after the other was turned away.
        await Hold(run, socket, Tipped);
        run.Step();
        Assert.Contains(run.Game.LogLines, l => l.StartsWith("Phone sensor: a second phone (127.0.0.1) was refused", StringComparison.Ordinal));
    }

    // The training, then the server on its data folder, then a phone paired and connected.
    private async Task<(TrainingRun Run, RunningServer Server, ClientWebSocket Socket)> Paired(Action<Murrowen.Model.Master.Training.ITrainingSetting> configure, string exercise)
    {
        // The order matters twice: the server needs the training's data folder, and Own records
        // the objects in the order that Dispose later reverses.
        var run = Own(new TrainingRun(configure, training: exercise));
        var server = Own(new RunningServer(run.Game.DataPath).Up());
        run.Game.Host.Engine.PhoneSensor = server.Server;
        var phone = Own(server.Client());
        var (_, token) = await phone.Pair(server.Pairing.Code);
        var socket = Own(await phone.Connect(token!));
        // The connect call can return before the game's side has taken the phone, so frames run
        // until the status says connected.
        await Frames.Until(run.Game.Host, "the phone to connect", () => server.Server.Status == PhoneSensorStatus.Connected);
        return (run, server, socket);
    }

    /// <summary>
    /// Records the object for Dispose and hands it back, so a creation can be wrapped where it
    /// stands and is released even if a later step throws.
    /// </summary>
    private T Own<T>(T disposable)
        where T : IDisposable
    {
        _owned.Add(disposable);
        return disposable;
    }

    // Sends the reading, waits until the frame's input holds it, then lets three frames read it as the arrow-key test does.
    private static async Task Hold(TrainingRun run, ClientWebSocket socket, Vector3 reading)
    {
        await PhoneClient.Motion(socket, reading);
        await Frames.Until(run.Game.Host, $"the reading {reading}", () => run.Game.Host.Engine.Input.Acceleration == reading);
        for (var frame = 0; frame < 2; frame++)
        {
            run.Step();
        }
    }
}
