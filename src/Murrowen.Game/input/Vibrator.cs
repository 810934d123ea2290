using Murrowen.Runtime;

namespace Murrowen.Input;

/// <summary>Short vibrations as feedback, through the phone's vibrator.</summary>
public static class Vibrator
{
    /// <summary>Vibrates for <paramref name="Android"/> milliseconds; the other platform's parameter is carried and not used.</summary>
    public static void VibrationDefault(int iOS, int Android) => VibrationForAndroid(Android);

    /// <summary>Vibrates for a number of milliseconds and logs it.</summary>
    public static void VibrationForAndroid(int milisec)
    {
        AndroidVibrationPlugin.Vibrate((long)milisec);
        Log.Write($"Android vibrate. {milisec}");
    }
}
