using Murrowen.App;
using Murrowen.Game.Tests.App;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Game.Tests.Training;

/// <summary>The real game with its real content, past the terms window, opening the training screens through the scene stack.</summary>
public sealed class TrainingScreens : IDisposable
{
    public TrainingScreens(string profile = DefaultProfile)
    {
        Game = new StartedGame();
        File.WriteAllText(Path.Combine(Game.DataPath, Constants.USER_DATA_FILE), profile);
        Game.AcceptTerms();
    }

    /// <summary>A made character, so the profile can be saved.</summary>
    public const string DefaultProfile = "{\"Name\":\"Mika\",\"Attack\":\"100\",\"HP\":\"200\",\"Defence\":\"50\",\"Agility\":\"30\"}";

    public StartedGame Game { get; }

    public GameDriver Driver => Game.Driver;

    public Engine Engine => Game.Host.Engine;

    public SceneObject? Find(string path) => Engine.Scenes.FindByPath(path);

    public bool IsShown(string path) => Find(path) is { ActiveInHierarchy: true };

    public UserData Profile => ModelManager.Instance.UserData;

    /// <summary>Moves to the screen as its buttons do and waits until it is up (the loading window hidden).</summary>
    public void Open(string scene) => Game.Open(scene);

    /// <summary>Opens the selection screen and chooses the exercise.</summary>
    public void Choose(string exercise)
    {
        if (Find("Canvas/Exercises") is null)
        {
            Open(Constants.SCENE_TRAINING_SELECT);
        }

        Driver.Click($"Canvas/Exercises/{exercise}");
        Driver.StepFrames(3);
    }

    public string Label(string path) => Driver.ReadLabel(path);

    /// <summary>Clicks a stepper's arrow a number of times.</summary>
    public void Step(string row, string arrow, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Driver.Click($"Canvas/Config/{row}/Stepper/{arrow}");
        }

        Driver.StepFrames(2);
    }

    public void Dispose() => Game.Dispose();
}
