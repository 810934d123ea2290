using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.User.Training;
using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>What the history window's parts ask for: the select view-model and the chosen exercise's history.</summary>
internal static class HistoryLookup
{
    /// <summary>The select view-model named by the catalogue entry, or none.</summary>
    public static async Task<ITrainingSelectViewModel?> ViewModel(ClassCatalog.VIEWMODEL entry, object requester)
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.VIEWMODEL_CATALOG[entry], requester));
        return response.GetRequestObject(requester) as ITrainingSelectViewModel;
    }

    /// <summary>The pooled history of the exercise, or none.</summary>
    public static Task<TrainingHistory?> History(string exercise, object requester) =>
        ModelRequests.Request<TrainingHistory>(ClassCatalog.MODEL.TrainingHistory, requester, [exercise]);
}
