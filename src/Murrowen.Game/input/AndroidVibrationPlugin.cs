using Murrowen.Runtime;

namespace Murrowen.Input;

/// <summary>
/// The bridge to the device's vibrator service. On the desktop the running engine stands in
/// for the app's activity and its vibration service for the vibrator; both are looked up once,
/// on first use, and again after a new game started.
/// </summary>
public static class AndroidVibrationPlugin
{
    private static Engine? currentActivity;
    private static Action<long>? vibrator;

    static AndroidVibrationPlugin() => ProcessState.OnReset(() =>
    {
        currentActivity = null;
        vibrator = null;
    });

    /// <summary>True: the vibrator is reached through this bridge.</summary>
    public static bool isAndroid => true;

    /// <summary>Vibrates for the service's default length.</summary>
    public static void Vibrate() => Activity().Vibrate();

    /// <summary>Vibrates for a number of milliseconds; returns at once.</summary>
    public static void Vibrate(long milliseconds) => Service()(milliseconds);

    private static Engine Activity() => currentActivity ??= Engine.Current;

    private static Action<long> Service() => vibrator ??= Activity().Vibrate;
}
