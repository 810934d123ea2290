namespace Murrowen.Runtime;

/// <summary>
/// An engine's source of random draws. Seeded (the command line's --seed, the headless host)
/// it repeats exactly; otherwise each engine starts from a fresh seed.
/// </summary>
public sealed class RandomSource
{
    private Random _random = new();

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value => (float)(_random.Next() / (double)(int.MaxValue - 1));

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>A value from min to max, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A whole number from min (included) to max (excluded); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
