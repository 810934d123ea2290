using SkiaSharp;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Murrowen.Phone.Tests.Support;

/// <summary>Reads the text of a QR code picture as a phone's camera would, with a decoder of its own.</summary>
public static class QrDecoder
{
    public static string? Read(string pngPath)
    {
        using var decoded = SKBitmap.Decode(pngPath);
        using var bitmap = decoded.Copy(SKColorType.Bgra8888);
        var source = new RGBLuminanceSource(bitmap.Bytes, bitmap.Width, bitmap.Height, RGBLuminanceSource.BitmapFormat.BGRA32);
        return new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(source)))?.Text;
    }
}
