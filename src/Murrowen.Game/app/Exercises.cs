/*
 * Holds the fixed data of ten exercises as static definitions, gathers them into one ordered list
 * and looks them up by key. Seven are counted by repetition with a TimeScale of 0.4; the three
 * whose only detection method is ElapsedTime are holds, with a TimeScale of 1 and a Rep of 60 out
 * of at most 300, which their help texts describe as seconds. GluteBridge accepts ElapsedTime as
 * well as method 0, yet keeps the repetition numbers. Static initialisers run in textual order, so
 * All must stay below the definitions it collects; placed above them, it would read the fields
 * before they are set. Find searches only All, so a definition left out of that list exists as a
 * field but can't be found by key.
 */
namespace Murrowen.App;

/// <summary>
/// The table of exercises: one <see cref="ExerciseDefinition"/> each, in the order the game
/// lists them. To add an exercise, add its definition here and to <see cref="All"/>; see the
/// recipe in the architecture notes for the motion, the pictures and the master file.
/// </summary>
public static class Exercises
{
    /// <summary>Push-ups.</summary>
    public static readonly ExerciseDefinition PushUp = new()
    {
        Key = "PushUp",
        DisplayName = "Push-ups",
        ValidDetectionMethod = [0, 2],
        TimeScale = 0.4f,
        Rep = 20,
        MaxRep = 40,
        Growth = new(Atk: 0.2f, HP: 0.1f, Defence: 0f, Agility: 0f, HPBeforeDefence: true),
        Pivot = new(0f, 200f, -750f),
        LecturePages =
        [
            new("Get set", "Hands under the shoulders, body straight from head to heels."),
            new("Lower slowly", "Bend the elbows and bring the chest down."),
            new("Bottom", "Stop just above the floor. Keep the hips level."),
            new("Push up", "Push the floor away and breathe out."),
            new("Avoid", "Don't let the hips sag. Tighten the belly."),
        ],
        HelpText = "Put the device on the floor under your face and touch it with your nose or chin at the bottom of each one.",
    };

    /// <summary>Sit-ups.</summary>
    public static readonly ExerciseDefinition SitUp = new()
    {
        Key = "SitUp",
        DisplayName = "Sit-ups",
        ValidDetectionMethod = [0, 1, 2],
        TimeScale = 0.4f,
        Rep = 20,
        MaxRep = 40,
        Growth = new(Atk: 0f, HP: 0.1f, Defence: 0.2f, Agility: 0f, HPBeforeDefence: false),
        Pivot = new(0f, 200f, -470f),
        LecturePages =
        [
            new("Lie down", "On your back, knees bent, feet flat on the floor."),
            new("Curl up", "Breathe out and curl the chest towards the knees."),
            new("Roll back", "Lower the back slowly, with control."),
        ],
        HelpText = "Tap the device by your knees as you come up, or hold it to your chest and let the tilt count.",
    };

    /// <summary>Squats.</summary>
    public static readonly ExerciseDefinition Squat = new()
    {
        Key = "Squat",
        DisplayName = "Squats",
        ValidDetectionMethod = [0, 1, 2],
        TimeScale = 0.4f,
        Rep = 20,
        MaxRep = 40,
        Growth = new(Atk: 0f, HP: 0.1f, Defence: 0f, Agility: 0.2f, HPBeforeDefence: true),
        Pivot = new(0f, 120f, -600f),
        LecturePages =
        [
            new("Stand tall", "Feet shoulder-width apart, toes turned out a little."),
            new("Sit back", "Push the hips back as if onto a chair."),
            new("Thighs level", "Go down until the thighs are level with the floor."),
            new("Drive up", "Push through the heels and breathe out."),
            new("Avoid", "Don't round the back. Keep the chest up."),
        ],
        HelpText = "Hold the device to your chest and let the tilt count, or tap it at the top of each one.",
    };

    /// <summary>Back extensions.</summary>
    public static readonly ExerciseDefinition BackExtension = new()
    {
        Key = "BackExtension",
        DisplayName = "Back extensions",
        ValidDetectionMethod = [0, 2],
        TimeScale = 0.4f,
        Rep = 20,
        MaxRep = 40,
        Growth = new(Atk: 0f, HP: 0.1f, Defence: 0.2f, Agility: 0f, HPBeforeDefence: false),
        Pivot = new(0f, 200f, -750f),
        LecturePages =
        [
            new("Lie face down", "Arms along your sides, forehead near the floor."),
            new("Lift", "Raise the chest and legs together, then lower."),
        ],
        HelpText = "Put the device in front of your face and touch it with your chin as you lower.",
    };

    /// <summary>The front bridge, a hold.</summary>
    public static readonly ExerciseDefinition FrontBridge = new()
    {
        Key = "FrontBridge",
        DisplayName = "Front bridge",
        ValidDetectionMethod = [ExerciseDefinition.ElapsedTime],
        TimeScale = 1.0f,
        Rep = 60,
        MaxRep = 300,
        Growth = new(Atk: 0f, HP: 0.1f, Defence: 0.1f, Agility: 0f, HPBeforeDefence: false),
        Pivot = new(0f, 200f, -750f),
        LecturePages =
        [
            new("Hold", "Elbows under the shoulders, body in one line."),
            new("Breathe", "Breathe calmly. Don't let the hips drop."),
        ],
        HelpText = "A hold on the elbows: the game counts the seconds.",
    };

    /// <summary>The side elbow bridge, a hold.</summary>
    public static readonly ExerciseDefinition SideElbowBridge = new()
    {
        Key = "SideElbowBridge",
        DisplayName = "Side elbow bridge",
        ValidDetectionMethod = [ExerciseDefinition.ElapsedTime],
        TimeScale = 1.0f,
        Rep = 60,
        MaxRep = 300,
        Growth = new(Atk: 0f, HP: 0.1f, Defence: 0.1f, Agility: 0f, HPBeforeDefence: false),
        Pivot = new(0f, 200f, -590f),
        StageOffset = new(-100f, 0f, 0f),
        TrainingFigurePosition = new(-160f, 0f, 0f),
        LecturePages =
        [
            new("Hold", "Elbow under the shoulder, lift the hips high."),
            new("Breathe", "Keep the body straight and breathe steadily."),
        ],
        HelpText = "A hold on one elbow, the hips lifted: the game counts the seconds.",
    };

    /// <summary>The reverse plank, a hold.</summary>
    public static readonly ExerciseDefinition ReversePlanck = new()
    {
        Key = "ReversePlanck",
        DisplayName = "Reverse plank",
        ValidDetectionMethod = [ExerciseDefinition.ElapsedTime],
        TimeScale = 1.0f,
        Rep = 60,
        MaxRep = 300,
        Growth = new(Atk: 0f, HP: 0.2f, Defence: 0f, Agility: 0f, HPBeforeDefence: false),
        Pivot = new(0f, 200f, -450f),
        LecturePages =
        [
            new("Hold", "Hands under the shoulders, lift the hips in line."),
            new("Breathe", "Squeeze the seat, look up and breathe calmly."),
        ],
        HelpText = "A hold face up on the hands, the hips in line: the game counts the seconds.",
    };

    /// <summary>Lunges.</summary>
    public static readonly ExerciseDefinition Rang = new()
    {
        Key = "Rang",
        DisplayName = "Lunges",
        ValidDetectionMethod = [0, 2],
        TimeScale = 0.4f,
        Rep = 20,
        MaxRep = 40,
        Growth = new(Atk: 0f, HP: 0.2f, Defence: 0f, Agility: 0.1f, HPBeforeDefence: true),
        Pivot = new(0f, 120f, -600f),
        LecturePages =
        [
            new("Stand tall", "Hands on the hips, feet together."),
            new("Step forward", "Take one long step forward."),
            new("Lower", "Bend both knees until the back knee nears the floor."),
            new("Step back", "Push off the front foot to stand; switch legs."),
        ],
        HelpText = "Tap the device each time you are back on both feet.",
    };

    /// <summary>Jumping jacks.</summary>
    public static readonly ExerciseDefinition JumpingJack = new()
    {
        Key = "JumpingJack",
        DisplayName = "Jumping jacks",
        ValidDetectionMethod = [0, 1],
        TimeScale = 0.4f,
        Rep = 30,
        MaxRep = 60,
        Growth = new(Atk: 0f, HP: 0.1f, Defence: 0f, Agility: 0.1f, HPBeforeDefence: true),
        Pivot = new(0f, 120f, -600f),
        LecturePages =
        [
            new("Stand tall", "Feet together, arms by your sides."),
            new("Jump open", "Hop the feet wide and swing the hands up to meet overhead."),
            new("Jump back", "Hop the feet together and bring the arms down. Land softly."),
        ],
        HelpText = "Hold the device to your chest and let the tilt count, or tap it each time your feet come together.",
    };

    /// <summary>Glute bridges.</summary>
    public static readonly ExerciseDefinition GluteBridge = new()
    {
        Key = "GluteBridge",
        DisplayName = "Glute bridges",
        ValidDetectionMethod = [0, ExerciseDefinition.ElapsedTime],
        TimeScale = 0.4f,
        Rep = 20,
        MaxRep = 40,
        Growth = new(Atk: 0f, HP: 0.2f, Defence: 0.1f, Agility: 0f, HPBeforeDefence: false),
        Pivot = new(0f, 200f, -470f),
        LecturePages =
        [
            new("Lie down", "On your back, knees bent, feet flat, arms along the body."),
            new("Lift the hips", "Squeeze the seat and push the hips up, knees to shoulders in one line."),
            new("Lower slowly", "Roll the hips back down and lift again before they rest."),
        ],
        HelpText = "Put the device by your hip and tap it each time the hips come down, or let the game count the time.",
    };

    /// <summary>Every exercise, in the order the game lists them.</summary>
    public static IReadOnlyList<ExerciseDefinition> All { get; } = [PushUp, SitUp, Squat, BackExtension, FrontBridge, SideElbowBridge, ReversePlanck, Rang, JumpingJack, GluteBridge];

    /// <summary>The exercise of a key (exact, case-sensitive), or none.</summary>
    public static ExerciseDefinition? Find(string? key)
    {
        // A plain walk over All in list order, with no separate index to keep in step: an exercise
        // added to the list can be found at once, and one removed from it is gone from here too.
        // The cost grows with the list but stays small at ten entries. For "Squat" the loop
        // compares "PushUp" and "SitUp" first and stops at the third entry; for "GluteBridge" it
        // goes through all ten.
        foreach (var exercise in All)
        {
            // The static Equals accepts null on either side, so a null key needs no check of its
            // own: it differs from each Key in the table and the loop runs out. Calling Equals on
            // the key itself would throw instead. Ordinal compares character by character,
            // whatever the player's language, and nothing is trimmed or corrected first. "squat"
            // therefore misses "Squat", and "ReversePlank" misses "ReversePlanck", because the key
            // has to be given exactly as the table spells it. DisplayName plays no part: lunges
            // are found under "Rang", not under "Lunges".
            if (string.Equals(exercise.Key, key, StringComparison.Ordinal))
            {
                // The first match ends the search, so keys must stay unique. They are now, which
                // means the order of All doesn't affect the result. If a new definition were
                // copied from another and kept its Key, it would still appear in All, but a lookup
                // would keep returning the earlier entry, with that one's growth, repetitions and
                // lecture pages.
                return exercise;
            }
        }

        // Reached when no entry matched, be it a null key, an unknown one or one in different
        // case. The miss is reported as null, with no exception, no log line and no default
        // exercise in its place, so a caller must test the result before reading from it. Renaming
        // a Key in the table has the same effect on code or data that still uses the old spelling:
        // the lookup quietly starts to return null.
        return null;
    }
}
