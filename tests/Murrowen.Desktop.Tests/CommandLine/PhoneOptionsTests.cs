/*
 * Checks that the phone flags are read into LaunchOptions and that a bad port or address is
 * refused with an exact message. Every case goes straight through LaunchOptionsParser.Parse and
 * opens no connection.
 */
using System.Net;

namespace Murrowen.Desktop.Tests.CommandLine;

[Collection(WithoutEngine.Name)]
public sealed class PhoneOptionsTests
{
    [Fact]
    public void The_phone_flags_are_read_and_none_is_on_unless_asked()
    {
        var options = LaunchOptionsParser.Parse(["--phone", "--phone-port", "8443", "--phone-bind", "127.0.0.1"]);

        Assert.Equal(new LaunchOptions { Phone = true, PhonePort = 8443, PhoneBind = IPAddress.Loopback }, options);
        // No arguments must equal the defaults, so the phone stays off unless its flag is given.
        Assert.Equal(new LaunchOptions(), LaunchOptionsParser.Parse([]));
        Assert.Equal(IPAddress.IPv6Loopback, LaunchOptionsParser.Parse(["--phone-bind", "::1"]).PhoneBind);
    }

    [Theory]
    [InlineData(new[] { "--phone-port" }, "--phone-port needs a value.")]
    [InlineData(new[] { "--phone-port", "0" }, "--phone-port needs a port from 1 to 65535, not '0'.")]
    [InlineData(new[] { "--phone-port", "65536" }, "--phone-port needs a port from 1 to 65535, not '65536'.")]
    [InlineData(new[] { "--phone-port", "https" }, "--phone-port needs a whole number, not 'https'.")]
    [InlineData(new[] { "--phone-bind", "localhost" }, "--phone-bind needs an IP address of this machine, such as 127.0.0.1, not 'localhost'.")]
    [InlineData(new[] { "--phone-bind", "127.1" }, "--phone-bind needs an IP address of this machine, such as 127.0.0.1, not '127.1'.")]
    public void Bad_phone_arguments_say_what_is_wrong(string[] args, string message)
    {
        var failure = Assert.Throws<UsageException>(() => LaunchOptionsParser.Parse(args));
        Assert.Equal(message, failure.Message);
    }
}
