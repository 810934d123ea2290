using System.Globalization;

namespace Murrowen.Desktop.Benchmark;

/// <summary>What the auto-battle benchmark measured: battles fought, their frames and the wall time they took.</summary>
public sealed record AutoBattleReport(int Battles, int Wins, long Frames, double Seconds, bool Headless)
{
    /// <summary>Frames stepped per second of wall time.</summary>
    public double FramesPerSecond => Seconds > 0 ? Frames / Seconds : 0;

    /// <summary>Battles fought to their result per second of wall time.</summary>
    public double BattlesPerSecond => Seconds > 0 ? Battles / Seconds : 0;

    /// <summary>The report as lines of text.</summary>
    public string Format() => string.Create(CultureInfo.InvariantCulture, $"""
        auto battles{(Headless ? " (headless)" : string.Empty)}
        battles fought      {Battles} ({Wins} won)
        frames stepped      {Frames} ({(Battles == 0 ? 0 : Frames / Battles)} per battle)
        frames per second   {FramesPerSecond:F0}
        battles per second  {BattlesPerSecond:F2}
        """);
}
