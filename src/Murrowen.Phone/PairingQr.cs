using QRCoder;

namespace Murrowen.Phone;

/// <summary>The QR picture of the pairing link, as a PNG the card draws.</summary>
internal static class PairingQr
{
    // Eight pixels a module keep the squares crisp when the card draws the picture at about 300 canvas units.
    private const int PixelsPerModule = 8;

    /// <summary>A PNG of the QR code of <paramref name="link"/>, with its quiet zone.</summary>
    public static byte[] Png(string link)
    {
        using var data = QRCodeGenerator.GenerateQrCode(link, QRCodeGenerator.ECCLevel.M);
        return new PngByteQRCode(data).GetGraphic(PixelsPerModule);
    }
}
