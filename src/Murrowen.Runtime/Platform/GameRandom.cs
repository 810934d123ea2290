namespace Murrowen.Runtime;

/// <summary>The running engine's random draws (<see cref="Engine.Random"/>), for the game's code.</summary>
public static class GameRandom
{
    /// <summary>A value from 0 to 1, both included.</summary>
    public static float Value => Engine.Current.Random.Value;

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => Engine.Current.Random.Seed(seed);

    /// <summary>A value from min to max, both included.</summary>
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    /// <summary>A whole number from min (included) to max (excluded); min when the range is empty.</summary>
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);
}
