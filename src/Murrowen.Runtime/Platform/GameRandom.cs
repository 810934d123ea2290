namespace Murrowen.Runtime;

/// <summary>
/// The source of every random draw of the game. Seeded (the command line's --seed, the headless
/// host) it repeats exactly; otherwise each game starts from a fresh seed.
/// </summary>
public static class GameRandom
{
    private static Random _random = new();

    static GameRandom() => ProcessState.OnReset(() => _random = new Random());

    /// <summary>A value from 0 to 1, both included.</summary>
    public static float Value => (float)(_random.Next() / (double)(int.MaxValue - 1));

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A value from min to max, both included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A whole number from min (included) to max (excluded); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
