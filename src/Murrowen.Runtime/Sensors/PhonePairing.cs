namespace Murrowen.Runtime.Sensors;

/// <summary>What the pairing card shows while the server waits for a phone.</summary>
/// <param name="Address">The page's address, "https://&lt;address&gt;:&lt;port&gt;/".</param>
/// <param name="Code">The six-digit pairing code.</param>
/// <param name="Link">The address with the code as its fragment, which the QR code carries.</param>
/// <param name="Fingerprint">The SHA-256 fingerprint of the server's certificate, in pairs of hex digits.</param>
/// <param name="QrImagePath">A PNG file of the QR code of <paramref name="Link"/>.</param>
public sealed record PhonePairing(string Address, string Code, string Link, string Fingerprint, string QrImagePath);
