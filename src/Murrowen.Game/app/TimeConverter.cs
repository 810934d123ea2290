namespace Murrowen.App;

/// <summary>Conversions between instants and Unix time in whole seconds.</summary>
public static class TimeConverter
{
    /// <summary>1970-01-01 00:00:00 UTC.</summary>
    public static readonly DateTime UNIX_EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds from the epoch to the instant, truncated toward zero.</summary>
    public static long ToUnixTime(DateTime targetTime) =>
        (long)(targetTime.ToUniversalTime() - UNIX_EPOCH).TotalSeconds;

    /// <summary>The local date and time that many seconds after the epoch.</summary>
    public static DateTime FromUnixTime(long unixTime) => UNIX_EPOCH.AddSeconds(unixTime).ToLocalTime();

    /// <summary>The local date and time that many seconds after the epoch, or none when no calendar date is that far.</summary>
    public static DateTime? TryFromUnixTime(long unixTime) =>
        unixTime >= MinUnixTime && unixTime <= MaxUnixTime ? FromUnixTime(unixTime) : null;

    // One day inside either end of the calendar, so the shift to local time stays inside it too.
    private static long MinUnixTime => (long)(DateTime.MinValue.AddDays(1) - UNIX_EPOCH).TotalSeconds;

    private static long MaxUnixTime => (long)(DateTime.MaxValue.AddDays(-1) - UNIX_EPOCH).TotalSeconds;
}
