using Murrowen.App;
using Murrowen.Messaging;

namespace Murrowen.Model.Master.Training;

/// <summary>
/// Which catalogue entry serves the setting of an exercise. An exercise whose "&lt;key&gt;Setting"
/// is a model catalogue enumerator has that class; an exercise of the table without one is
/// served by <see cref="TrainingSetting"/> itself, requested with the key as its one
/// constructor argument (so its pool key is that class name, an underscore and the key).
/// </summary>
public static class TrainingSettings
{
    /// <summary>The model catalogue enumerator named "&lt;key&gt;Setting", found in enumerator order as the catalogue is read, or none.</summary>
    public static ClassCatalog.MODEL? OwnEntry(string key)
    {
        var name = key + "Setting";
        foreach (var entry in Enum.GetValues<ClassCatalog.MODEL>())
        {
            if (entry.ToString() == name)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Whether the exercise's setting has a class of its own in the catalogue.</summary>
    public static bool HasOwnClass(ExerciseDefinition exercise) => OwnEntry(exercise.Key) is not null;

    /// <summary>The instance request for the setting of an exercise key, or none when no exercise has that key.</summary>
    public static InstanceRequest? RequestFor(string key, object requester)
    {
        if (OwnEntry(key) is { } entry)
        {
            return new InstanceRequest(ClassCatalog.MODEL_CATALOG[entry], requester);
        }

        return Exercises.Find(key) is not null
            ? new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.TrainingSetting], requester, [key])
            : null;
    }

    /// <summary>A new setting model of an exercise key, read from its file and held in no pool; none when no exercise has that key.</summary>
    public static ITrainingSetting? Create(string key) =>
        RequestFor(key, typeof(TrainingSettings)) is { } request && ClassCatalog.Factories.Models.TryGetValue(request.RequestClassName, out var create)
            ? (ITrainingSetting)create([.. request.ConstractorArgs ?? []])
            : null;
}
