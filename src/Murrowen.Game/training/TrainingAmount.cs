using System.Globalization;

namespace Murrowen.View.Training;

/// <summary>A training's size as the player reads it: "10 reps x 1 set", "30 seconds x 2 sets" for a hold.</summary>
public static class TrainingAmount
{
    /// <summary>The repetitions (or seconds held) per set and the number of sets, in words.</summary>
    public static string Describe(int rep, int set, bool held)
    {
        var each = held ? Counted(rep, "second", "seconds") : Counted(rep, "rep", "reps");
        return each + " x " + Counted(set, "set", "sets");
    }

    private static string Counted(int count, string one, string many) =>
        count.ToString(CultureInfo.InvariantCulture) + " " + (count == 1 ? one : many);
}
