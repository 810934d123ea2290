using Murrowen.Messaging;
using Murrowen.Model.Master.Training;
using Murrowen.Runtime;

namespace Murrowen.Model;

/// <summary>
/// Creates the models on request and pools them by class name and constructor arguments, so
/// every requester of the same key shares one instance for the life of the process.
/// </summary>
public sealed class ModelManager : MVVMPattermManager
{
    private static ModelManager? _instance;

    static ModelManager() => ProcessState.OnReset(() =>
    {
        _instance?.Dispose();
        _instance = null;
    });

    private ModelManager()
        : base(ClassCatalog.MODEL_CATALOG.Values, ClassCatalog.Factories.Models)
    {
        CreateCatalog();
        RegistClassRequest();
    }

    /// <summary>The single manager, created on first use.</summary>
    public static ModelManager Instance => _instance ??= new ModelManager();

    /// <summary>The pooled models by key.</summary>
    public Dictionary<string, IModel> ModelPool { get; } = [];

    /// <summary>The player's profile from the pool, created on first use.</summary>
    public UserData UserData => (UserData)Pooled(ModelPool, ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.UserData], () => new UserData());

    /// <summary>Makes sure the manager exists (start-up calls it first of the managers).</summary>
    public static void Load() => _ = Instance;

    /// <summary>Answers a request for a model class: from the pool, or created once and pooled.</summary>
    public override void CreateInstance(InstanceRequest req) => AnswerFromPool(req, ModelPool);

    /// <summary>The setting model of an exercise ("PushUp" gives the push-up setting), or none when there is no such setting.</summary>
    public ITrainingSetting? GetTrainingSetting(string training)
    {
        if (TrainingSettings.RequestFor(training, this) is not { } request || !ClassTypeCatalog.TryGetValue(request.RequestClassName, out var factory))
        {
            return null;
        }

        return Pooled(ModelPool, CreateKey(request), () => (IModel)factory(Arguments(request))) as ITrainingSetting;
    }
}
