/*
 * Plays the game through its screens while a phone client talks to the server that the game itself
 * switches on. A test calls AtSettings first, which creates the server, hands it to the engine and
 * opens the settings, and most then call TurnOnFromTheRow to start it and wait for a code. From
 * there the client pairs and connects over the network while game frames are stepped, because
 * labels and input change as frames run. Staleness and idle time come from the server's clock,
 * which the tests move by hand.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Numerics;
using Murrowen.App;
using Murrowen.Content.Phone;
using Murrowen.Input;
using Murrowen.Phone.Tests.Support;
using Murrowen.Runtime.Sensors;
using Murrowen.Runtime.Ui;

namespace Murrowen.Phone.Tests;

/// <summary>
/// The phone sensor on the real screens of the real game: the settings row starts and stops the
/// server, the pairing card shows what the phone needs, the training screen's badge and the
/// phone's page follow the game, and the server stops by itself when no phone came.
/// </summary>
public sealed class PhoneScreensTests : IDisposable
{
    private const string Switch = "Canvas/Card/PhoneSensorRow/PhoneSensorSwitch";
    private const string Card = PhonePairingWindowTemplate.Address + "/Card";
    private const string Profile = "{\"Name\":\"Mika\",\"Attack\":\"100\",\"HP\":\"200\",\"Defence\":\"50\",\"Agility\":\"30\"}";
    private readonly StartedGame _game = new();
    /// <summary>
    /// Empty until AtSettings has run, so a test must call that before it touches the server.
    /// </summary>
    private RunningServer _server = null!;

    public void Dispose()
    {
        // The server goes first because it works in the game's data folder. The null check covers
        // a test that failed before AtSettings made one.
        _server?.Dispose();
        _game.Dispose();
    }

    [Fact]
    public async Task The_row_starts_the_server_and_the_card_shows_the_address_the_code_a_qr_code_of_both_and_the_fingerprint()
    {
        AtSettings();
        Assert.False(_game.Driver.Find(Switch).GetComponent<Toggle>()!.IsOn);

        await TurnOnFromTheRow();

        var pairing = _server.Pairing;
        Assert.Equal(pairing.Address, Label("Address"));
        Assert.Equal(pairing.Code, Label("Code"));
        Assert.Equal(PhonePairingCard.FingerprintText(pairing.Fingerprint), Label("Fingerprint"));
        // Undoes the label's layout: the first line is dropped and the others are joined with
        // colons. A label of a heading, AA:BB and CC:DD gives AA:BB:CC:DD, which must equal the
        // full fingerprint, so no part of it may be lost in the line breaks.
        Assert.Equal(pairing.Fingerprint, string.Join(':', Label("Fingerprint").Split('\n').Skip(1)));
        Assert.Equal(PhonePairingCard.StatusText(PhoneSensorStatus.Waiting, null), Label("Status"));
        Assert.Equal(PhonePairingWindowTemplate.CertificateLine, Label("Certificate"));
        Assert.Equal(PhonePairingWindowTemplate.MotionLine, Label("Motion"));
        // Decodes the picture from disk and builds the expected link from the code on the label,
        // so picture and text are checked against each other.
        Assert.Equal($"https://127.0.0.1:{_server.Server.Port}/#code={Label("Code")}", QrDecoder.Read(pairing.QrImagePath));
        Assert.Contains($"Phone sensor: https://127.0.0.1:{_server.Server.Port}/ code {pairing.Code}", _game.LogLines);

        // The code on the card pairs; the card moves on to a new code and says the phone is there.
        using var phone = _server.Client();
        var (_, token) = await phone.Pair(Label("Code"));
        using var socket = await phone.Connect(token!);
        Assert.Equal(pairing.Fingerprint, phone.SeenFingerprint);
        // The connection arrives outside the frame loop, so frames are run until the label catches
        // up.
        await Frames.Until(_game.Host, "the card to show the phone", () => Label("Status") == PhonePairingCard.StatusText(PhoneSensorStatus.Connected, null));
        Assert.NotEqual(pairing.Code, Label("Code"));
        // Pairing used up the first code, so the picture must have been redrawn for the one now on
        // the label.
        Assert.Equal($"https://127.0.0.1:{_server.Server.Port}/#code={Label("Code")}", QrDecoder.Read(_server.Pairing.QrImagePath));
        // The first message after connecting is the game's present state. Outside training it has
        // an empty exercise and a count of 0.
        Assert.Equal("{\"t\":\"state\",\"screen\":\"Config\",\"exercise\":\"\",\"count\":0}", await PhoneClient.Receive(socket));
    }

    [Fact]
    public async Task Turning_the_row_off_stops_the_server_lets_the_phone_go_and_frees_the_port()
    {
        AtSettings();
        await TurnOnFromTheRow();
        using var phone = _server.Client();
        var (_, token) = await phone.Pair(_server.Pairing.Code);
        using var socket = await phone.Connect(token!);
        // Closes the card before the switch is clicked again, and the row's pair button must be
        // visible while the server runs.
        _game.Driver.Click(Card + "/DoneButton");
        _game.Driver.StepFrames(2);
        Assert.True(_game.Host.Engine.Scenes.FindByPath("Canvas/Card/PhoneSensorRow/PairButton") is { ActiveInHierarchy: true });

        _game.Driver.Click(Switch);
        // Stopping is not finished when the click returns. The server is settled first, and the
        // frames after it let the row show the result.
        _server.Settle();
        _game.Driver.StepFrames(2);

        Assert.Equal(PhoneSensorStatus.Off, _server.Server.Status);
        // Drains the socket until a receive yields null. The close status can be checked only once
        // the close has been received.
        while (await Receiving(socket) is not null)
        {
            // The state sent on connecting comes before the close.
        }

        Assert.Equal(WebSocketCloseStatus.NormalClosure, socket.CloseStatus);
        // The digits do not matter here: with nothing listening the request fails at the
        // connection, so an exception comes instead of a refusal status.
        await Assert.ThrowsAsync<HttpRequestException>(() => phone.Pair("000000"));
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, _server.Server.Port);
        // Binding the same port fails with a SocketException if the server still holds it, so a
        // plain start is the proof that it was freed.
        listener.Start();
        Assert.Contains("Phone sensor: stopped", _game.LogLines);
        Assert.False(_game.Host.Engine.Scenes.FindByPath("Canvas/Card/PhoneSensorRow/PairButton")!.ActiveSelf);
    }

    [Fact]
    public async Task With_no_phone_for_ten_minutes_the_server_stops_by_itself_and_the_row_goes_off()
    {
        AtSettings();
        await TurnOnFromTheRow();
        // One second short of the idle limit the server must still be waiting. The next second
        // brings the clock to exactly the limit, which is enough to stop it.
        _server.Clock.Advance(PhoneServer.IdleLimit - TimeSpan.FromSeconds(1));
        _game.Driver.StepFrames(2);
        Assert.Equal(PhoneSensorStatus.Waiting, _server.Server.Status);

        _server.Clock.Advance(TimeSpan.FromSeconds(1));
        // Here the frames come before settling, because the stop is started by the running game
        // and not by a click.
        _game.Driver.StepFrames(2);
        _server.Settle();

        Assert.Equal(PhoneSensorStatus.Off, _server.Server.Status);
        Assert.False(_game.Driver.Find(Switch).GetComponent<Toggle>()!.IsOn);
        // The card gives the reason for the stop in place of the waiting text, and its code is
        // emptied because it can no longer pair.
        Assert.Equal(PhoneServer.IdleProblem, Label("Status"));
        Assert.Equal(string.Empty, Label("Code"));
        Assert.Contains("Phone sensor: " + PhoneServer.IdleProblem, _game.LogLines);
    }

    [Fact]
    public async Task A_busy_port_is_said_on_the_card_and_the_row_goes_back_off()
    {
        // Port 0 lets the system choose a free port. The listener keeps it for the whole test, so
        // the server is sure to find that number taken.
        using var taken = new TcpListener(System.Net.IPAddress.Loopback, 0);
        taken.Start();
        var port = ((System.Net.IPEndPoint)taken.LocalEndpoint).Port;
        AtSettings(port);

        _game.Driver.Click(Switch);
        _server.Settle();
        // TurnOnFromTheRow cannot be used here, as it waits for a six-digit code and a switch that
        // stays on. This waits for the status label instead.
        await Frames.Until(_game.Host, "the card", () => _game.Host.Engine.Scenes.FindByPath(Card + "/Status") is not null);
        _game.Driver.StepFrames(2);

        Assert.Equal(PhoneSensorStatus.Failed, _server.Server.Status);
        Assert.StartsWith($"Port {port} is already in use by another program.", Label("Status"), StringComparison.Ordinal);
        Assert.False(_game.Driver.Find(Switch).GetComponent<Toggle>()!.IsOn);
    }

    [Fact]
    public async Task The_training_screen_badge_and_the_phones_page_follow_a_squat_set_counted_by_the_phone()
    {
        // One set of three repetitions, counted by tilt. The test makes two tips, so the set is
        // still open when its count label and the states are read. The file is written before the
        // game is taken to the settings.
        File.WriteAllText(Path.Combine(_game.DataPath, "SquatSetting"), "{\"Interval\":\"10\",\"Set\":\"1\",\"Rep\":\"3\",\"DetectionMethod\":\"1\"}");
        AtSettings();
        await TurnOnFromTheRow();
        _game.Driver.Click(Card + "/DoneButton");
        _game.Open(Constants.SCENE_TRAINING_SELECT);
        _game.Driver.Click("Canvas/Exercises/Squat");
        _game.Driver.StepFrames(3);
        _game.Driver.ClickText("Start training");
        _game.Driver.Until("the pre-start window", () => Shown("PrestartWindow/Card/StartButton"), 300);
        _game.Driver.StepFrames(2);
        // The server is running but no phone has connected yet, so the badge must say so.
        Assert.Equal("Phone not connected", _game.Driver.ReadLabel("TrainingView/PhoneBadge/Pill/Label"));

        using var phone = _server.Client();
        var (_, token) = await phone.Pair(_server.Pairing.Code);
        using var socket = await phone.Connect(token!);
        // Sends a level reading before the start button is clicked, so the game has a fresh
        // reading when it goes on to the set.
        await PhoneClient.Motion(socket, new Vector3(0f, 0f, -1f));
        await Frames.Until(_game.Host, "the badge to show the phone", () => _game.Driver.ReadLabel("TrainingView/PhoneBadge/Pill/Label") == "Phone connected");
        _game.Driver.Click("PrestartWindow/Card/StartButton");
        await Frames.Until(_game.Host, "the tilt set", () => Shown(Constants.TRAINING_PREFAB + "/Tilt"));
        // The set's marker first reads the phone on the frame after the set appears, and a tip counts
        // only once it has seen the phone level: held level first, a quick tip is not its first reading.
        await Hold(socket, new Vector3(0f, 0f, -1f));

        // The phone held level once the set is up: the marker stands at the top edge the first tip starts from.
        await Hold(socket, new Vector3(0f, 0f, -1f));

        // The collector fills the queue from its own continuations while the test reads it, hence
        // a concurrent queue.
        var states = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // Left running on purpose, so messages are gathered while frames are stepped. A WebSocket
        // allows one outstanding receive, so nothing else may receive from this socket from here
        // on.
        var collecting = Collect(socket, states);
        for (var tip = 1; tip <= 2; tip++)
        {
            // A repetition is a tip followed by a return to level, so the label is read after
            // both: 1 after the first round and 2 after the second.
            await Hold(socket, new Vector3(0f, 0.7f, -0.7f));
            await Hold(socket, new Vector3(0f, 0f, -1f));
            Assert.Equal(tip.ToString(CultureInfo.InvariantCulture), _game.Driver.ReadLabel(Constants.TRAINING_PREFAB + "/Tilt/Count"));
        }

        const string Second = "{\"t\":\"state\",\"screen\":\"Training\",\"exercise\":\"Squat\",\"count\":2}";
        // The label changes in the game before the message reaches the phone, so the second state
        // is awaited. The first one must be in the queue as well, which shows that it was not
        // skipped.
        await Frames.Until(_game.Host, "the phone to hear of the second squat", () => states.Contains(Second));
        Assert.Contains("{\"t\":\"state\",\"screen\":\"Training\",\"exercise\":\"Squat\",\"count\":1}", states);
        // A finished collector would mean that the socket had closed or failed during the set.
        Assert.False(collecting.IsCompleted);

        // One second on the server's clock with no new reading is enough for the badge to turn to
        // paused, though the socket is still open.
        _server.Clock.Advance(TimeSpan.FromSeconds(1));
        _game.Driver.StepFrames(2);
        Assert.Equal("Phone paused", _game.Driver.ReadLabel("TrainingView/PhoneBadge/Pill/Label"));
    }

    [Fact]
    public async Task In_a_wide_window_the_card_fits_the_canvas_with_the_qr_code_at_full_size_and_a_turn_keeps_it_open()
    {
        AtSettings();
        // The window is widened before the card opens, so the card is first laid out in landscape.
        // The later resize tests the change of shape with the card already open.
        _game.Host.Resize(1280, 720);
        _game.Driver.StepFrames(1);
        await TurnOnFromTheRow();
        var code = Label("Code");

        AssertCardFits(CanvasShape.Landscape);
        _game.Host.Resize(540, 960);
        _game.Driver.StepFrames(1);
        AssertCardFits(CanvasShape.Portrait);
        // The same code after the turn shows that the pairing went on and was not started afresh.
        Assert.Equal(code, Label("Code"));
    }

    // The card inside the canvas, the QR code at its full side, and every part of it in a place of its own inside the card.
    private void AssertCardFits(CanvasShape shape)
    {
        UiRect RectOf(string name) => _game.Driver.Find($"{Card}/{name}").GetComponent<RectTransform>()!.GetCanvasRect();
        Assert.Equal(shape, _game.Host.Engine.Shapes.Current);
        var card = _game.Driver.Find(Card).GetComponent<RectTransform>()!.GetCanvasRect();
        Assert.True(Inside(card, Canvas.ReferenceRect), $"the card {card} leaves the {shape} canvas");
        Assert.Equal(new Vector2(300f, 300f), RectOf("Qr").Size);
        string[] parts = ["Status", "Qr", "Address", "CodeTitle", "Code", "Certificate", "Motion", "Fingerprint", "DoneButton"];
        foreach (var part in parts)
        {
            var rect = RectOf(part);
            Assert.True(Inside(rect, card), $"{part} {rect} leaves the card {card} in {shape}");
            // Compares a part just with those whose names sort after it, so a pair is checked once
            // and no part meets itself. Nine distinct names give 36 pairs.
            foreach (var other in parts.Where(o => string.CompareOrdinal(o, part) > 0))
            {
                var two = RectOf(other);
                // The comparisons are strict, so parts that merely share an edge pass: a part
                // ending at 300 and another starting at 300 do not overlap.
                Assert.False(rect.X < two.Right && two.X < rect.Right && rect.Y < two.Bottom && two.Y < rect.Bottom, $"{part} {rect} overlaps {other} {two} in {shape}");
            }
        }
    }

    /// <summary>
    /// For upright rectangles two opposite corners are enough: if both lie in the outer one, so
    /// does everything between them.
    /// </summary>
    private static bool Inside(UiRect inner, UiRect outer) => outer.Contains(new(inner.X, inner.Y)) && outer.Contains(new(inner.Right, inner.Bottom));

    /// <summary>
    /// Prepares the game up to the settings screen. The profile is written and the server given to
    /// the engine before the screen opens. The server is created on the game's data folder but not
    /// started, as that is the job of the row under test. A port is passed when the test needs a
    /// particular one.
    /// </summary>
    private void AtSettings(int? port = null)
    {
        File.WriteAllText(Path.Combine(_game.DataPath, Constants.USER_DATA_FILE), Profile);
        _server = new RunningServer(_game.DataPath, port);
        _game.Host.Engine.PhoneSensor = _server.Server;
        _game.AcceptTerms();
        _game.Open(Constants.SCENE_CONFIG);
    }

    private async Task TurnOnFromTheRow()
    {
        _game.Driver.Click(Switch);
        _server.Settle();
        // The label must exist before it can be read, hence the order of the two conditions. Six
        // characters mean that a code has arrived.
        await Frames.Until(_game.Host, "the pairing card's code", () => _game.Host.Engine.Scenes.FindByPath(Card + "/Code") is not null && Label("Code").Length == 6);
        Assert.True(_game.Driver.Find(Switch).GetComponent<Toggle>()!.IsOn);
    }

    private static async Task Collect(ClientWebSocket socket, System.Collections.Concurrent.ConcurrentQueue<string> into)
    {
        // Ends when a receive yields null, which is how the client reports a closed socket. The
        // long timeout lets the socket stay quiet while the test steps frames.
        while (await PhoneClient.Receive(socket, TimeSpan.FromMinutes(1)) is { } message)
        {
            into.Enqueue(message);
        }
    }

    private async Task Hold(ClientWebSocket socket, Vector3 reading)
    {
        await PhoneClient.Motion(socket, reading);
        // Waits until the game's input equals the reading exactly, then gives the game two frames
        // to act on it. A reading equal to the one already in force meets the wait without a
        // change.
        await Frames.Until(_game.Host, $"the reading {reading}", () => _game.Host.Engine.Input.Acceleration == reading);
        _game.Driver.StepFrames(2);
    }

    /// <summary>
    /// A missing object and an inactive one both give false, so this can be polled before the
    /// screen has been built.
    /// </summary>
    private bool Shown(string path) => _game.Host.Engine.Scenes.FindByPath(path) is { ActiveInHierarchy: true };

    private string Label(string name) => _game.Driver.ReadLabel(Card + "/" + name);

    // The next message while frames go on, or none once the socket closed.
    private async Task<string?> Receiving(ClientWebSocket socket)
    {
        // Started without awaiting it, so frames can go on while the message is under way. The
        // final await returns the result or throws the receive's error.
        var receive = PhoneClient.Receive(socket);
        await Frames.Until(_game.Host, "a message or the close", () => receive.IsCompleted);
        return await receive;
    }
}
