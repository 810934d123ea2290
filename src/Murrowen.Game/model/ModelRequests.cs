using Murrowen.Messaging;
using Murrowen.Model.Master.Training;

namespace Murrowen.Model;

/// <summary>
/// The models a view asks for, typed: each is an instance request on the broker, answered by the
/// model manager from its pool, so a view never reaches into the manager itself.
/// </summary>
public static class ModelRequests
{
    /// <summary>The model of the catalogue entry with the given constructor arguments, or none when it is not a <typeparamref name="T"/>.</summary>
    public static async Task<T?> Request<T>(ClassCatalog.MODEL entry, object requester, IReadOnlyList<object?>? args = null)
        where T : class
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[entry], requester, args));
        return response.GetRequestObject(requester) as T;
    }

    /// <summary>
    /// The setting of an exercise key, or none for a key no exercise has: then nothing is asked,
    /// since a request for a class no manager holds would never be answered.
    /// </summary>
    public static async Task<ITrainingSetting?> TrainingSetting(string exercise, object requester)
    {
        if (TrainingSettings.RequestFor(exercise, requester) is not { } request)
        {
            return null;
        }

        var response = await Messenger.InstanceRequest(request);
        return response.GetRequestObject(requester) as ITrainingSetting;
    }

    /// <summary>The player's profile: the one pooled instance every screen shares.</summary>
    public static async Task<UserData> Profile(object requester) =>
        await Request<UserData>(ClassCatalog.MODEL.UserData, requester)
        ?? throw new InvalidOperationException("The model manager answered the profile's request with another model.");
}
