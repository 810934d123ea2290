using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Murrowen.Phone;

/// <summary>
/// The server's own certificate, made on first use and kept in the sensor's folder: a
/// self-signed certificate for the addresses the server listens on, its private key in a file
/// only the user can read. A kept certificate that no longer names every address, or is about
/// to run out, is made anew.
/// </summary>
internal static class ServerCertificate
{
    /// <summary>The certificate's file name (public).</summary>
    public const string CertificateFile = "certificate.pem";

    /// <summary>The private key's file name (readable by the user only).</summary>
    public const string KeyFile = "key.pem";

    // Browsers refuse certificates that last longer than about 13 months.
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(397);
    private static readonly TimeSpan RenewBefore = TimeSpan.FromDays(7);

    /// <summary>The kept certificate when it still fits, else a new one (written to the folder).</summary>
    public static X509Certificate2 LoadOrCreate(string folder, IReadOnlyList<IPAddress> addresses, DateTimeOffset now)
    {
        var certificatePath = Path.Combine(folder, CertificateFile);
        var keyPath = Path.Combine(folder, KeyFile);
        if (TryLoad(certificatePath, keyPath) is { } kept)
        {
            if (kept.NotAfter > (now + RenewBefore).UtcDateTime && Names(kept).IsSupersetOf(addresses))
            {
                SensorFolder.KeepPrivate(keyPath);
                return kept;
            }

            kept.Dispose();
        }

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Murrowen phone sensor", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        foreach (var address in addresses)
        {
            names.AddIpAddress(address);
        }

        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var made = request.CreateSelfSigned(now.AddDays(-1), now + Lifetime);

        SensorFolder.WritePrivate(keyPath, key.ExportPkcs8PrivateKeyPem());
        File.WriteAllText(certificatePath, made.ExportCertificatePem());
        return Usable(made);
    }

    /// <summary>The certificate's SHA-256 fingerprint as pairs of hex digits joined by colons.</summary>
    public static string Fingerprint(X509Certificate certificate) =>
        string.Join(':', certificate.GetCertHashString(HashAlgorithmName.SHA256).Chunk(2).Select(pair => new string(pair)));

    private static X509Certificate2? TryLoad(string certificatePath, string keyPath)
    {
        if (!File.Exists(certificatePath) || !File.Exists(keyPath))
        {
            return null;
        }

        try
        {
            using var loaded = X509Certificate2.CreateFromPemFile(certificatePath, keyPath);
            return Usable(loaded);
        }
        catch (Exception damaged) when (damaged is CryptographicException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A damaged pair is made anew: nothing else depends on it but the phone's one-time warning.
            return null;
        }
    }

    // A key made in memory is not one every platform's TLS can use; a round trip through PKCS #12 makes it one.
    private static X509Certificate2 Usable(X509Certificate2 certificate) =>
        X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);

    private static HashSet<IPAddress> Names(X509Certificate2 certificate) =>
        [.. certificate.Extensions.OfType<X509SubjectAlternativeNameExtension>().SelectMany(e => e.EnumerateIPAddresses())];
}
