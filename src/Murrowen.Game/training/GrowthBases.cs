using Murrowen.App;

namespace Murrowen.ViewModel;

/// <summary>
/// The growth per repetition of one exercise for each stat (0 where the exercise does not train
/// it), and whether its HP growth is set before its defence growth.
/// </summary>
/// <param name="Atk">Attack growth per repetition.</param>
/// <param name="HP">HP growth per repetition.</param>
/// <param name="Defence">Defence growth per repetition.</param>
/// <param name="Agility">Agility growth per repetition.</param>
/// <param name="HPBeforeDefence">Whether the HP growth is set before the defence growth.</param>
public sealed record GrowthBases(float Atk, float HP, float Defence, float Agility, bool HPBeforeDefence)
{
    /// <summary>The exercises that make a character grow, by exact exercise key, from the exercise table.</summary>
    public static readonly IReadOnlyDictionary<string, GrowthBases> ByExercise =
        Exercises.All.ToDictionary(e => e.Key, e => e.Growth, StringComparer.Ordinal);

    /// <summary>
    /// The growth of one stat: base times sets, rounded to single precision, times repetitions,
    /// with the fraction dropped. In single precision this gives the whole part of the exact
    /// decimal product for every realistic training.
    /// </summary>
    public static int Growth(float perRep, int set, int rep)
    {
        float perSet = perRep * set;
        float total = perSet * rep;
        return (int)total;
    }
}
