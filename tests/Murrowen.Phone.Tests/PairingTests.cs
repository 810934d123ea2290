/*
 * Drives a running server through a test phone client, mostly by comparing status codes before and
 * after a pairing attempt. xUnit builds a new instance per test case, so the server field gives a
 * case its own codes, wrong-try count and clock. A test reads the current code from the server,
 * posts it or a spoiled version of it, and where a socket is needed passes the returned token on
 * to connect. Expiry and lock are reached by advancing the server's clock, while waiting for the
 * socket uses real time.
 */
using System.Globalization;
using System.Net;
using System.Net.WebSockets;
using Murrowen.Phone.Tests.Support;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone.Tests;

/// <summary>
/// Pairing over real HTTPS on 127.0.0.1: the code is single-use and short-lived, wrong codes
/// lock, the socket needs the token, and a paired phone hears every state of the game in order.
/// </summary>
public sealed class PairingTests : IDisposable
{
    /// <summary>
    /// Started while the instance is built, so the first line of a test can already read a code.
    /// Dispose stops it after the test, also when an assertion failed.
    /// </summary>
    private readonly RunningServer _run = new RunningServer().Up();

    public void Dispose() => _run.Dispose();

    [Fact]
    public async Task The_right_code_buys_a_token_once_and_the_card_shows_a_new_code_at_once()
    {
        using var phone = _run.Client();
        // Keeps the pairing as it was before the phone came. The property is read again later
        // because a successful pairing puts a new code and a new picture in its place.
        var first = _run.Pairing;
        Assert.Matches("^[0-9]{6}$", first.Code);
        Assert.Equal($"https://127.0.0.1:{_run.Server.Port}/", first.Address);
        Assert.Equal($"{first.Address}#code={first.Code}", first.Link);

        var (status, token) = await phone.Pair(first.Code);
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.False(string.IsNullOrEmpty(token));
        // The client records the certificate fingerprint it met during the TLS handshake, so this
        // ties the value offered for comparison to the certificate really served.
        Assert.Equal(first.Fingerprint, phone.SeenFingerprint);

        // The same code a second time is refused with 403, although its lifetime has not run out:
        // the first success used it up.
        Assert.Equal(HttpStatusCode.Forbidden, (await phone.Pair(first.Code)).Status);
        var second = _run.Pairing;
        Assert.NotEqual(first.Code, second.Code);
        // The picture of a used code must leave the disk, and the one for its successor must
        // already be there.
        Assert.False(File.Exists(first.QrImagePath));
        Assert.True(File.Exists(second.QrImagePath));
    }

    [Fact]
    public async Task A_code_expires_after_five_minutes_and_its_successor_works()
    {
        using var phone = _run.Client();
        var code = _run.Pairing.Code;
        // Advancing by exactly the lifetime is enough to expire the code, so the limit itself
        // counts as too late.
        _run.Clock.Advance(PairingDesk.CodeLifetime);

        Assert.Equal(HttpStatusCode.Forbidden, (await phone.Pair(code)).Status);
        // Lets the server take a turn before the successor is read. The code is then read afresh,
        // since the variable still holds the expired one.
        _run.Server.TakeInput();
        Assert.NotEqual(code, _run.Pairing.Code);
        Assert.Equal(HttpStatusCode.OK, (await phone.Pair(_run.Pairing.Code)).Status);
    }

    [Fact]
    public async Task Five_wrong_codes_lock_pairing_for_a_minute_even_for_the_right_code()
    {
        using var phone = _run.Client();
        for (var i = 0; i < PairingDesk.WrongTriesBeforeLock; i++)
        {
            // The code is read again on each pass, so the wrong one is derived from whatever code
            // is current and cannot match it by chance.
            Assert.Equal(HttpStatusCode.Forbidden, (await phone.Pair(Wrong(_run.Pairing.Code))).Status);
        }

        // The right code now gets 429 instead of 200, which shows that the lock is looked at
        // before the code is accepted.
        Assert.Equal((HttpStatusCode)429, (await phone.Pair(_run.Pairing.Code)).Status);
        // Checks both sides of the limit: one second before the end pairing is still locked, and
        // at exactly the lock time it is open again.
        _run.Clock.Advance(PairingDesk.LockTime - TimeSpan.FromSeconds(1));
        Assert.Equal((HttpStatusCode)429, (await phone.Pair(_run.Pairing.Code)).Status);

        _run.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, (await phone.Pair(_run.Pairing.Code)).Status);
    }

    [Fact]
    public async Task Four_wrong_codes_then_the_right_one_pairs_and_the_count_starts_again()
    {
        using var phone = _run.Client();
        // One try short of the lock. With a limit of five this makes four wrong codes, a success
        // and four more, eight in total, so the last pairing would get 429 if the success did not
        // reset the count.
        for (var i = 0; i < PairingDesk.WrongTriesBeforeLock - 1; i++)
        {
            await phone.Pair(Wrong(_run.Pairing.Code));
        }

        Assert.Equal(HttpStatusCode.OK, (await phone.Pair(_run.Pairing.Code)).Status);
        for (var i = 0; i < PairingDesk.WrongTriesBeforeLock - 1; i++)
        {
            await phone.Pair(Wrong(_run.Pairing.Code));
        }

        Assert.Equal(HttpStatusCode.OK, (await phone.Pair(_run.Pairing.Code)).Status);
    }

    [Theory]
    [InlineData("{\"code\":123456}", "application/json", HttpStatusCode.BadRequest)]
    [InlineData("{\"code\":", "application/json", HttpStatusCode.BadRequest)]
    [InlineData("[\"123456\"]", "application/json", HttpStatusCode.BadRequest)]
    [InlineData("{\"code\":\"CODE\"}", "text/plain", HttpStatusCode.UnsupportedMediaType)]
    public async Task A_pairing_body_that_is_not_a_json_code_is_refused_without_pairing(string body, string type, HttpStatusCode expected)
    {
        using var phone = _run.Client();
        // The replacement is case-sensitive, so it touches just the row holding CODE in capitals.
        // That row then carries the right code in well-formed JSON, which leaves its content type
        // as the reason for the refusal.
        using var answer = await phone.Post("/pair", body.Replace("CODE", _run.Pairing.Code, StringComparison.Ordinal), type);

        Assert.Equal(expected, answer.StatusCode);
        // A refused body must leave pairing open: the current code still works straight
        // afterwards.
        Assert.Equal(HttpStatusCode.OK, (await phone.Pair(_run.Pairing.Code)).Status);
    }

    [Fact]
    public async Task A_pairing_body_over_the_limit_is_refused()
    {
        using var phone = _run.Client();
        // The body is valid JSON with the right code, padded by 4000 characters, so its size is
        // what gets it refused. The test accepts any unsuccessful status.
        using var answer = await phone.Post("/pair", $"{{\"code\":\"{_run.Pairing.Code}\",\"pad\":\"{new string('x', 4000)}\"}}", "application/json");

        Assert.False(answer.IsSuccessStatusCode);
        Assert.Equal(HttpStatusCode.OK, (await phone.Pair(_run.Pairing.Code)).Status);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not-a-token")]
    public async Task The_socket_refuses_a_phone_without_a_token_it_handed_out(string token)
    {
        using var phone = _run.Client();
        // The refusal comes during the HTTP handshake, before a socket exists, so the client
        // throws and the status can be read only from the exception's message.
        var failure = await Assert.ThrowsAsync<WebSocketException>(() => phone.Connect(token));

        Assert.Contains("403", failure.Message, StringComparison.Ordinal);
        Assert.Equal(PhoneSensorStatus.Waiting, _run.Server.Status);
    }

    [Fact]
    public async Task Counts_reported_faster_than_the_socket_sends_all_reach_the_paired_phone_in_order()
    {
        using var phone = _run.Client();
        var (_, token) = await phone.Pair(_run.Pairing.Code);
        using var socket = await phone.Connect(token!);
        // The handshake can finish on the client before the server reports the phone as connected,
        // so the test waits for that before it starts reporting counts.
        await Until("the phone to be taken", () => _run.Server.Status == PhoneSensorStatus.Connected);

        // A set counted quickly, or a screen change and a count in one look, must not skip a number on the page.
        const int Reports = 12;
        for (var count = 0; count < Reports; count++)
        {
            _run.Server.Report(new PhoneReport("Training", "Squat", count));
        }

        for (var count = 0; count < Reports; count++)
        {
            // Compares one received message with one expected count, so a skipped, merged or
            // repeated state would shift the sequence and fail at the first number that differs.
            Assert.Equal(
                "{\"t\":\"state\",\"screen\":\"Training\",\"exercise\":\"Squat\",\"count\":" + count.ToString(CultureInfo.InvariantCulture) + "}",
                await PhoneClient.Receive(socket));
        }
    }

    [Theory]
    [InlineData("/", "text/html", "<h1>Murrowen</h1>")]
    [InlineData("/phone.js", "text/javascript", "requestPermission")]
    [InlineData("/phone.css", "text/css", ".pad")]
    public async Task The_page_and_its_files_are_served_and_nothing_else_is(string path, string type, string part)
    {
        using var phone = _run.Client();
        using var page = await phone.Get(path);
        // Asks for a key file's path in the data folder by way of a parent step. The answer must
        // be 404 while the page beside it is served.
        using var missing = await phone.Get("/../" + DataFolderFile());

        Assert.Equal(HttpStatusCode.OK, page.StatusCode);
        Assert.Equal(type, page.Content.Headers.ContentType?.MediaType);
        Assert.Contains(part, await page.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
    }

    private static async Task Until(string what, Func<bool> condition)
    {
        // Measures real time, not the server's test clock, because the socket's work runs on its
        // own. The condition is polled every 2 ms, and after 20 s the assertion names what was
        // awaited.
        var end = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, $"waited 20 s for {what}");
            await Task.Delay(2);
        }
    }

    private static string DataFolderFile() => "phone-sensor/key.pem";

    /// <summary>
    /// Adds one and wraps at a million, so the result differs from its input and keeps six digits:
    /// 000041 becomes 000042, and 999999 becomes 000000.
    /// </summary>
    private static string Wrong(string code) => ((int.Parse(code, System.Globalization.CultureInfo.InvariantCulture) + 1) % 1_000_000).ToString("D6", System.Globalization.CultureInfo.InvariantCulture);
}
