namespace Murrowen.Model;

/// <summary>The stat growth of the last training, as the profile adds it.</summary>
public interface IStatGrowth
{
    /// <summary>Attack increase.</summary>
    int AtkGrowth { get; }

    /// <summary>Defence increase.</summary>
    int DefenceGrowth { get; }

    /// <summary>HP increase.</summary>
    int HPGrowth { get; }

    /// <summary>Agility increase.</summary>
    int AgilityGrowth { get; }

    /// <summary>Returns the growth values to their start once they have been applied.</summary>
    void Reset();
}
