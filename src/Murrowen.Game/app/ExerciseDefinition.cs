using System.Numerics;
using Murrowen.ViewModel;

namespace Murrowen.App;

/// <summary>
/// Everything the game knows about one exercise, written once: its key, the name the player
/// reads, how it may be counted, its starting setting, how it makes the hero grow, how the
/// stage frames its motion, its lecture and its line in the help. Every table keyed by
/// exercise (settings, growth, framing, motions, the selection buttons, the pictures) is made
/// from these.
/// </summary>
public sealed class ExerciseDefinition
{
    /// <summary>Rest between sets, in seconds, of a new setting.</summary>
    public const int StartInterval = 30;

    /// <summary>Number of sets of a new setting.</summary>
    public const int StartSet = 3;

    /// <summary>Detection method of a new setting (touches).</summary>
    public const int StartDetectionMethod = 0;

    /// <summary>The most sets the configuration panel offers.</summary>
    public const int MaxSet = 5;

    /// <summary>The detection-method code of elapsed time.</summary>
    public const int ElapsedTime = 2;

    /// <summary>
    /// The exercise's key: the stem of its setting and history files ("PushUpSetting"), its
    /// motion's trigger and the name the screens hand on.
    /// </summary>
    public required string Key { get; init; }

    /// <summary>The name the player reads on every screen and picture ("Push-ups").</summary>
    public required string DisplayName { get; init; }

    /// <summary>The detection methods the exercise offers, in the order the panel shows them.</summary>
    public required IReadOnlyList<int> ValidDetectionMethod { get; init; }

    /// <summary>The factor the time counter scales elapsed time by.</summary>
    public required float TimeScale { get; init; }

    /// <summary>Repetitions (or seconds) per set of a new setting.</summary>
    public required int Rep { get; init; }

    /// <summary>The most repetitions (or seconds) per set the configuration panel offers.</summary>
    public required int MaxRep { get; init; }

    /// <summary>The growth per repetition of each stat.</summary>
    public required GrowthBases Growth { get; init; }

    /// <summary>Where the stage's pivot goes while the exercise's motion plays.</summary>
    public required Vector3 Pivot { get; init; }

    /// <summary>Where the stage goes while the motion plays, when not at the origin.</summary>
    public Vector3? StageOffset { get; init; }

    /// <summary>Where the hero stands on the training screen's stage, when not at its usual place.</summary>
    public Vector3? TrainingFigurePosition { get; init; }

    /// <summary>The lecture, page by page; each page is the picture "&lt;Key&gt;&lt;page number&gt;".</summary>
    public required IReadOnlyList<LecturePage> LecturePages { get; init; }

    /// <summary>How the exercise is done and counted, for the help.</summary>
    public required string HelpText { get; init; }

    /// <summary>The hero's motion trigger that demonstrates the exercise: its key.</summary>
    public string Motion => Key;

    /// <summary>The address of the exercise's icon.</summary>
    public string Icon => "icon_exercise_" + Key;

    /// <summary>The file (and model) name of the exercise's setting.</summary>
    public string SettingName => Key + "Setting";

    /// <summary>The file name of the exercise's history.</summary>
    public string HistoryName => Key + "History";

    /// <summary>The number of lecture pictures.</summary>
    public int LectureSpriteNum => LecturePages.Count;

    /// <summary>Whether the exercise is a hold, counted only by elapsed time.</summary>
    public bool IsHold => ValidDetectionMethod is [ElapsedTime];

    /// <summary>The address of one lecture picture, counted from 1.</summary>
    public string LecturePicture(int page) => Key + page.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <inheritdoc/>
    public override string ToString() => Key;
}
