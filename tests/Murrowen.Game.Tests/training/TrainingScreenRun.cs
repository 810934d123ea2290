using Murrowen.App;
using Murrowen.Runtime;
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

/// <summary>Steps of a training on the real screens: choose, decide, start, touch, wait.</summary>
internal static class TrainingScreenRun
{
    /// <summary>Writes the exercise's setting file before the game first reads it.</summary>
    public static void Configure(this TrainingScreens screens, string exercise, int set, int rep, int interval, int method) =>
        File.WriteAllText(Path.Combine(screens.Game.DataPath, exercise + "Setting"),
            $"{{\"Interval\":\"{interval}\",\"Set\":\"{set}\",\"Rep\":\"{rep}\",\"DetectionMethod\":\"{method}\"}}");

    /// <summary>Chooses the exercise, decides and waits for the pre-start window.</summary>
    public static void Decide(this TrainingScreens screens, string exercise)
    {
        screens.Choose(exercise);
        screens.Driver.ClickText("Start training");
        screens.Driver.Until("the pre-start window", () => screens.IsShown("PrestartWindow/Card/StartButton"), 300);
        screens.Driver.StepFrames(2);
    }

    /// <summary>Closes the pre-start window and waits for the first set.</summary>
    public static void Start(this TrainingScreens screens)
    {
        screens.Driver.Click("PrestartWindow/Card/StartButton");
        screens.Driver.Until("the first set", () => screens.Find(Constants.TRAINING_PREFAB) is not null, 120);
        screens.Driver.StepFrames(2);
    }

    /// <summary>Touches through every set (its last repetition ends it) of a touch-counted training, waiting out each rest, until the result window opens.</summary>
    public static void TouchThrough(this TrainingScreens screens, int set, int rep)
    {
        for (var s = 0; s < set; s++)
        {
            screens.Driver.Until("a set counter", () => screens.IsShown("TrainingPrefab/Touch"), 900);
            // the tap that reaches the set's count ends the set
            for (var r = 0; r < rep; r++)
            {
                screens.Driver.Click("TrainingPrefab/Touch");
            }

            screens.Driver.StepFrames(3);
        }

        screens.Driver.Until("the result window", () => screens.IsShown("ResultWindow/Card/CloseButton"), 300);
        screens.Driver.StepFrames(2);
    }

    /// <summary>True once the training screen has asked for the home screen.</summary>
    public static bool WentHome(this TrainingScreens screens) =>
        screens.Game.LogLines.Contains(Constants.SCENE_TOP + " : Move");
}
