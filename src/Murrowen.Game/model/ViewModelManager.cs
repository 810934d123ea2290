using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;

namespace Murrowen.ViewModel;

/// <summary>Creates the view-models on request and pools them by class name and constructor arguments.</summary>
public sealed class ViewModelManager : MVVMPattermManager
{
    private static ViewModelManager? _instance;

    static ViewModelManager() => ProcessState.OnReset(() =>
    {
        _instance?.Dispose();
        _instance = null;
    });

    private ViewModelManager()
        : base(ClassCatalog.VIEWMODEL_CATALOG.Values, ClassCatalog.Factories.ViewModels)
    {
        CreateCatalog();
        RegistClassRequest();
        ForgetWhenFilesReplaced(ModelPool);
    }

    /// <summary>The single manager, created on first use.</summary>
    public static ViewModelManager Instance => _instance ??= new ViewModelManager();

    /// <summary>The pooled view-models by key.</summary>
    public Dictionary<string, IViewModel> ModelPool { get; } = [];

    /// <summary>Makes sure the manager exists (start-up calls it after the model manager).</summary>
    public static void Load() => _ = Instance;

    /// <summary>Answers a request for a view-model class: from the pool, or created once and pooled.</summary>
    public override void CreateInstance(InstanceRequest req) => AnswerFromPool(req, ModelPool);
}
