using Murrowen.App;

namespace Murrowen.ViewModel;

/// <summary>
/// The growth per repetition of one exercise for each stat (0 where the exercise does not train
/// it), and whether its HP growth is set before its defence growth.
/// </summary>
internal sealed record GrowthBases(float Atk, float HP, float Defence, float Agility, bool HPBeforeDefence)
{
    /// <summary>The exercises that make a character grow, by exact exercise key.</summary>
    public static readonly IReadOnlyDictionary<string, GrowthBases> ByExercise = new Dictionary<string, GrowthBases>(StringComparer.Ordinal)
    {
        [ExerciseKeys.PushUp] = new(0.2f, 0.1f, 0f, 0f, HPBeforeDefence: true),
        [ExerciseKeys.Squat] = new(0f, 0.1f, 0f, 0.2f, HPBeforeDefence: true),
        [ExerciseKeys.Rang] = new(0f, 0.2f, 0f, 0.1f, HPBeforeDefence: true),
        [ExerciseKeys.BackExtension] = new(0f, 0.1f, 0.2f, 0f, HPBeforeDefence: false),
        [ExerciseKeys.FrontBridge] = new(0f, 0.1f, 0.1f, 0f, HPBeforeDefence: false),
        [ExerciseKeys.SitUp] = new(0f, 0.1f, 0.2f, 0f, HPBeforeDefence: false),
        [ExerciseKeys.ReversePlanck] = new(0f, 0.2f, 0f, 0f, HPBeforeDefence: false),
        [ExerciseKeys.SideElbowBridge] = new(0f, 0.1f, 0.1f, 0f, HPBeforeDefence: false),
    };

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
