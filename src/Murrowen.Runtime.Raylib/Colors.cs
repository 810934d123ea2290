namespace Murrowen.Runtime.Raylib;

// The runtime has a Color of its own; in the backend the name means raylib's.
using Color = Raylib_cs.Color;

/// <summary>Conversions from the runtime's 0..1 colour vectors to raylib colours.</summary>
internal static class Colors
{
    /// <summary>The colour with its alpha multiplied by a factor.</summary>
    public static Color Fade(Color color, float alpha) => new(color.R, color.G, color.B, ToByte((color.A / 255f) * alpha));

    /// <summary>The colour moved toward another by a share t.</summary>
    public static Color Mix(Color from, Color to, float t) => new(
        Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    private static byte Lerp(byte a, byte b, float t) => ToByte(((a + ((b - a) * Math.Clamp(t, 0f, 1f))) / 255f));

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
