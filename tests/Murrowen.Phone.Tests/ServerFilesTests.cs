/*
 * Starts servers one after another on a single temporary data folder and compares what they leave
 * there and what the next one makes of it. Between runs a test may damage or widen a file, and the
 * next start must reuse, repair or replace it. Two tests call the certificate and address helpers
 * directly, since other addresses and later dates are easier to pass in than to bring about
 * through a running server.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Murrowen.Phone.Tests.Support;
using Murrowen.Runtime.Sensors;

namespace Murrowen.Phone.Tests;

/// <summary>What the server keeps in the data folder: a certificate made once for its addresses, a key only the user can read, and the port.</summary>
public sealed class ServerFilesTests : IDisposable
{
    private readonly TempDataDirectory _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Worked out from the temporary path but not created here, so tests that write into it before
    /// a server has run create it first.
    /// </summary>
    private string Folder => Path.Combine(_data.Path, SensorFolder.Name);

    [Fact]
    public void The_certificate_names_the_address_its_key_is_the_users_alone_and_both_and_the_port_are_kept_for_the_next_run()
    {
        string fingerprint;
        int port;
        using (var first = new RunningServer(_data.Path).Up())
        {
            (fingerprint, port) = (first.Pairing.Fingerprint, first.Server.Port);
        }

        using var certificate = X509Certificate2.CreateFromPem(File.ReadAllText(Path.Combine(Folder, ServerCertificate.CertificateFile)));
        var names = certificate.Extensions.OfType<X509SubjectAlternativeNameExtension>().Single().EnumerateIPAddresses();
        Assert.Equal([IPAddress.Loopback], names);
        Assert.Equal(fingerprint, ServerCertificate.Fingerprint(certificate));
        // The certificate's file must not hold the key, which has a file of its own with narrower
        // rights.
        Assert.DoesNotContain("PRIVATE KEY", File.ReadAllText(Path.Combine(Folder, ServerCertificate.CertificateFile)), StringComparison.Ordinal);
        // Unix file modes are not supported on Windows. Elsewhere the key must be 0600 and the
        // folder 0700.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(Folder, ServerCertificate.KeyFile)));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Folder));
        }

        // Pictures of pairing codes must not outlast the server, unlike the certificate, the key
        // and the port.
        Assert.Empty(Directory.GetFiles(Folder, "pairing-qr-*"));
        using var second = new RunningServer(_data.Path).Up();
        Assert.Equal(fingerprint, second.Pairing.Fingerprint);
        Assert.Equal(port, second.Server.Port);
    }

    [Fact]
    public void A_key_whose_rights_were_widened_is_narrowed_again_and_a_damaged_pair_is_made_anew()
    {
        // The empty body is enough: starting and stopping once leaves a certificate and key to
        // tamper with.
        using (new RunningServer(_data.Path).Up())
        {
        }

        var key = Path.Combine(Folder, ServerCertificate.KeyFile);
        if (!OperatingSystem.IsWindows())
        {
            // Widens the key to 0644. Merely starting a server on the folder must bring it back to
            // 0600.
            File.SetUnixFileMode(key, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            using (new RunningServer(_data.Path).Up())
            {
            }

            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
        }

        // The key is still good, but the pair is useless without its certificate. The start must
        // replace it and reach waiting instead of failing.
        File.WriteAllText(Path.Combine(Folder, ServerCertificate.CertificateFile), "not a certificate");
        using var again = new RunningServer(_data.Path).Up();
        Assert.Equal(PhoneSensorStatus.Waiting, again.Server.Status);
        Assert.Contains("BEGIN CERTIFICATE", File.ReadAllText(Path.Combine(Folder, ServerCertificate.CertificateFile)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_certificate_for_other_addresses_or_near_its_end_is_made_anew()
    {
        Directory.CreateDirectory(Folder);
        // The four calls share a folder, so a call meets what the one before it left. The second
        // repeats the first and gets the same certificate, the third changes the address, and the
        // fourth keeps that address but moves the date 392 days on, so the date alone forces a new
        // one.
        using var other = ServerCertificate.LoadOrCreate(Folder, [IPAddress.Parse("192.168.1.20")], DateTimeOffset.UtcNow);
        using var same = ServerCertificate.LoadOrCreate(Folder, [IPAddress.Parse("192.168.1.20")], DateTimeOffset.UtcNow);
        using var moved = ServerCertificate.LoadOrCreate(Folder, [IPAddress.Parse("10.0.0.5")], DateTimeOffset.UtcNow);
        using var late = ServerCertificate.LoadOrCreate(Folder, [IPAddress.Parse("10.0.0.5")], DateTimeOffset.UtcNow.AddDays(392));

        Assert.Equal(other.Thumbprint, same.Thumbprint);
        Assert.NotEqual(same.Thumbprint, moved.Thumbprint);
        Assert.NotEqual(moved.Thumbprint, late.Thumbprint);
    }

    /// <summary>
    /// Ports end at 65535, so 70000 is too high, -5 is too low, and the last is no number.
    /// </summary>
    [Theory]
    [InlineData("70000")]
    [InlineData("-5")]
    [InlineData("port")]
    public void A_kept_port_that_is_no_port_is_ignored(string text)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, PortChoice.KeptFile), text);

        using var server = new RunningServer(_data.Path).Up();
        Assert.Equal(PhoneSensorStatus.Waiting, server.Server.Status);
        // The bad text must be overwritten with the port really in use, so the next run finds a
        // usable one.
        Assert.Equal(server.Server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(Path.Combine(Folder, PortChoice.KeptFile)));
    }

    [Theory]
    [InlineData("192.168.1.20,10.0.0.5,172.17.0.1,8.8.8.8,127.0.0.1,169.254.3.4,fe80::1,172.32.0.1", "192.168.1.20,10.0.0.5,172.17.0.1")]
    [InlineData("172.20.0.2,10.1.2.3,10.1.2.3", "10.1.2.3,172.20.0.2")]
    [InlineData("127.0.0.1,::1,203.0.113.9", "")]
    public void The_local_network_addresses_are_the_private_ones_home_ranges_first(string found, string chosen)
    {
        var addresses = found.Split(',').Select(IPAddress.Parse);
        Assert.Equal(chosen, string.Join(',', LanAddresses.Choose(addresses)));
    }
}
