using System.Globalization;
using Murrowen.Phone.Tests.Support;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone.Tests;

/// <summary>The game's state as the phone hears it over the real socket: every change, in the order the game made it.</summary>
public sealed class StateReportTests : IDisposable
{
    private readonly RunningServer _run = new RunningServer().Up();

    public void Dispose() => _run.Dispose();

    [Fact]
    public async Task Counts_reported_faster_than_the_socket_sends_all_reach_the_phone_in_order()
    {
        using var phone = _run.Client();
        var (_, token) = await phone.Pair(_run.Pairing.Code);
        using var socket = await phone.Connect(token!);
        await Until("the phone to be taken", () => _run.Server.Status == PhoneSensorStatus.Connected);

        // A set counted quickly, or a screen change and a count in one look, must not skip a number on the page.
        const int Reports = 12;
        for (var count = 0; count < Reports; count++)
        {
            _run.Server.Report(new PhoneReport("Training", "Squat", count));
        }

        for (var count = 0; count < Reports; count++)
        {
            Assert.Equal(
                "{\"t\":\"state\",\"screen\":\"Training\",\"exercise\":\"Squat\",\"count\":" + count.ToString(CultureInfo.InvariantCulture) + "}",
                await PhoneClient.Receive(socket));
        }
    }

    private static async Task Until(string what, Func<bool> condition)
    {
        var end = DateTime.UtcNow.AddSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, $"waited 20 s for {what}");
            await Task.Delay(2);
        }
    }
}
