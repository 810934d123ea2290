/*
 * Checks that a log listener which throws is contained, so the writer returns normally and later
 * listeners still get their entries.
 */
using Murrowen.Runtime.Tests.Support;

namespace Murrowen.Runtime.Tests.Platform;

public sealed class LogTests : HostedTest
{
    [Fact]
    public void A_listener_that_throws_neither_reaches_the_writer_nor_silences_the_other_listeners()
    {
        var heard = new List<string>();
        Log.MessageReceived += _ => throw new InvalidOperationException("panel boom");
        Log.MessageReceived += entry => heard.Add(entry.Message);

        Log.Write("saved");
        Log.Uncaught(new InvalidOperationException("frame boom"));

        // The list has no "panel boom" entry though Messages does, so one listener's failure is
        // not passed on to the others.
        Assert.Equal(["saved", "InvalidOperationException: frame boom"], heard);
        Assert.Contains(Messages, m => m == "InvalidOperationException: panel boom");
    }
}
