/*
 * Checks how Accelerometer finds a sensor among device folders and turns its raw axis files into a
 * reading in g. Each test writes fake devices with Device under a temporary root, then points Find
 * or ForSystem there. xUnit makes a new instance per test, so each test has its own root, which
 * Dispose deletes.
 */
using Murrowen.Runtime.Raylib;

namespace Murrowen.Runtime.Tests.Backends.Raylib;

[Collection(WithoutEngine.Name)]
public sealed class AccelerometerTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("murrowen-iio-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void No_devices_folder_means_no_accelerometer()
    {
        Assert.Null(Accelerometer.Find(Path.Combine(_root, "missing")));
    }

    [Fact]
    public void A_device_without_all_three_axes_is_skipped()
    {
        Device("iio:device0", ("in_accel_x_raw", "1"), ("in_accel_y_raw", "1"));

        Assert.Null(Accelerometer.Find(_root));
    }

    [Fact]
    public void Reads_in_g_with_gravity_pointing_down_when_flat()
    {
        // A device lying flat reports +1 g of support on z: 1000 units of 0.00980665 m/s².
        Device("iio:device0", ("in_accel_x_raw", "0"), ("in_accel_y_raw", "-500"), ("in_accel_z_raw", "1000\n"), ("in_accel_scale", "0.00980665"));

        var reading = Accelerometer.Find(_root)!.Read();

        Assert.NotNull(reading);
        // Raw -500 times 0.00980665 is about -4.903 m/s², or -0.5 g; the sign is then flipped, so
        // y reads 0.5.
        Assert.Equal(0f, reading.Value.X, 4);
        Assert.Equal(0.5f, reading.Value.Y, 4);
        Assert.Equal(-1f, reading.Value.Z, 4);
    }

    [Theory]
    [InlineData(HostSystem.Linux, true)]
    [InlineData(HostSystem.Windows, false)]
    [InlineData(HostSystem.MacOS, false)]
    public void Only_Linux_reads_its_industrial_io_devices(HostSystem system, bool found)
    {
        // There is no scale file here: on Linux the three raw axis files are enough for a device
        // to be found.
        Device("iio:device0", ("in_accel_x_raw", "0"), ("in_accel_y_raw", "0"), ("in_accel_z_raw", "1000"));

        Assert.Equal(found, Accelerometer.ForSystem(system, _root) is not null);
    }

    [Fact]
    public void Per_axis_scales_win()
    {
        // The x scale wins: 100 × 0.0980665 is 9.80665 m/s², read as -1 g. The shared scale of 1
        // would give about -10.2.
        Device("iio:device1", ("in_accel_x_raw", "100"), ("in_accel_y_raw", "0"), ("in_accel_z_raw", "0"), ("in_accel_scale", "1"), ("in_accel_x_scale", "0.0980665"));

        var reading = Accelerometer.Find(_root)!.Read();

        Assert.Equal(-1f, reading!.Value.X, 4);
    }

    [Fact]
    public void An_unreadable_value_gives_no_reading()
    {
        var device = Device("iio:device0", ("in_accel_x_raw", "1"), ("in_accel_y_raw", "1"), ("in_accel_z_raw", "1"));
        var accelerometer = Accelerometer.Find(_root)!;
        // Spoiled only after Find has succeeded, so the null must come from Read going back to the
        // files.
        File.WriteAllText(Path.Combine(device, "in_accel_y_raw"), "garbage");

        Assert.Null(accelerometer.Read());
    }

    private string Device(string name, params (string File, string Text)[] files)
    {
        var folder = Path.Combine(_root, name);
        Directory.CreateDirectory(folder);
        foreach (var (file, text) in files)
        {
            File.WriteAllText(Path.Combine(folder, file), text);
        }

        return folder;
    }
}
