namespace Murrowen.App;

/// <summary>The names of the game's scenes and templates and the profile file, shared by every screen.</summary>
public static class Constants
{
    /// <summary>Address of the rest-interval timer template.</summary>
    public const string INTERVAL_COUNT_PREFAB = "IntervalTimer";

    /// <summary>Address of the training template.</summary>
    public const string TRAINING_PREFAB = "TrainingPrefab";

    /// <summary>Address of the pre-start window template.</summary>
    public const string PRESTART_PREFAB = "PrestartWindow";

    /// <summary>Name of the damage effect template.</summary>
    public const string DAMAGED_EFFECT_PREFAB = "Damaged";

    /// <summary>File name of the player's profile.</summary>
    public const string USER_DATA_FILE = "UserData";

    /// <summary>The battle scene.</summary>
    public const string SCENE_BATTLE = "Battle";

    /// <summary>The battle result scene.</summary>
    public const string SCENE_BATTLE_RESULT = "BattleResult";

    /// <summary>The character creation scene.</summary>
    public const string SCENE_CHARACTER_MAKE = "CharacterMake";

    /// <summary>The settings scene.</summary>
    public const string SCENE_CONFIG = "Config";

    /// <summary>The way back home, added over the exercise selection and settings scenes.</summary>
    public const string SCENE_GO_HOME = "GoHome";

    /// <summary>The guild scene.</summary>
    public const string SCENE_GUILD = "Guild";

    /// <summary>The start-up scene.</summary>
    public const string SCENE_INITIALIZE = "Initialize";

    /// <summary>The menu added over the home screen.</summary>
    public const string SCENE_MENU = "Menu";

    /// <summary>The status panel added over the home screen.</summary>
    public const string SCENE_STATUS = "Status";

    /// <summary>The title scene.</summary>
    public const string SCENE_TITLE = "Title";

    /// <summary>The home screen scene.</summary>
    public const string SCENE_TOP = "Top";

    /// <summary>The training scene.</summary>
    public const string SCENE_TRAINING = "Training";

    /// <summary>The exercise selection scene.</summary>
    public const string SCENE_TRAINING_SELECT = "TrainingSelect";
}
