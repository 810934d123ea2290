using System.Globalization;
using System.Numerics;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// A real accelerometer exposed by Linux's industrial I/O devices (in_accel_{x,y,z}_raw with
/// a scale in m/s² per unit). Readings come in g with the sign the game expects: lying flat,
/// face up, reads (0, 0, -1).
/// </summary>
public sealed class Accelerometer
{
    private const float StandardGravity = 9.80665f;
    private static readonly string[] Axes = ["x", "y", "z"];
    private readonly string[] _rawFiles;
    private readonly float[] _scales;

    private Accelerometer(string[] rawFiles, float[] scales)
    {
        _rawFiles = rawFiles;
        _scales = scales;
    }

    /// <summary>The folder the devices are listed in on Linux.</summary>
    public const string DevicesFolder = "/sys/bus/iio/devices";

    /// <summary>
    /// The accelerometer of a machine running <paramref name="system"/>: Linux's industrial I/O
    /// devices only. Elsewhere there is none to read here (the arrow keys and the phone tilt).
    /// </summary>
    public static Accelerometer? ForSystem(HostSystem system, string devicesFolder = DevicesFolder) =>
        system == HostSystem.Linux ? Find(devicesFolder) : null;

    /// <summary>The first device under <paramref name="devicesFolder"/> with all three axes, or none.</summary>
    public static Accelerometer? Find(string devicesFolder = DevicesFolder)
    {
        if (!Directory.Exists(devicesFolder))
        {
            return null;
        }

        foreach (var device in Directory.EnumerateDirectories(devicesFolder, "iio:device*").Order(StringComparer.Ordinal))
        {
            var raw = Axes.Select(a => Path.Combine(device, $"in_accel_{a}_raw")).ToArray();
            if (!raw.All(File.Exists))
            {
                continue;
            }

            var shared = ReadNumber(Path.Combine(device, "in_accel_scale"));
            var scales = Axes
                .Select(a => ReadNumber(Path.Combine(device, $"in_accel_{a}_scale")) ?? shared ?? 1f)
                .ToArray();
            return new Accelerometer(raw, scales);
        }

        return null;
    }

    /// <summary>The current reading in g, or none when the device could not be read.</summary>
    public Vector3? Read()
    {
        Span<float> g = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            if (ReadNumber(_rawFiles[i]) is not { } raw)
            {
                return null;
            }

            // The device reports the force that holds it up; the game reads gravity's pull.
            g[i] = -raw * _scales[i] / StandardGravity;
        }

        return new Vector3(g[0], g[1], g[2]);
    }

    private static float? ReadNumber(string path)
    {
        try
        {
            return File.Exists(path) && float.TryParse(File.ReadAllText(path).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
