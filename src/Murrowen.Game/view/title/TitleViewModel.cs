using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Setting;
using Murrowen.Runtime;

namespace Murrowen.ViewModel.Title;

/// <summary>The title screen's view-model over the title settings; empty answers until the model has arrived.</summary>
public sealed class TitleViewModel : ITitleViewModel
{
    /// <summary>Made by the view-model manager; asks for the title model.</summary>
    public TitleViewModel() => RequestModel().Forget();

    /// <summary>The title settings, once the model manager has answered.</summary>
    public ITitleModel? Model { get; private set; }

    /// <summary>The model catalogue entry of <see cref="Model"/>.</summary>
    public ClassCatalog.MODEL ClassName { get; } = ClassCatalog.MODEL.TitleModel;

    /// <inheritdoc/>
    public string BackgroundFilename => Model?.BackgroundFilename ?? string.Empty;

    /// <inheritdoc/>
    public string LogoFilename => Model?.LogoFilename ?? string.Empty;

    /// <inheritdoc/>
    public bool IsExistUserData => Model?.IsExistUserData ?? false;

    /// <inheritdoc/>
    public void Reset() => Model?.Reset();

    private async Task RequestModel()
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.MODEL_CATALOG[ClassName], this));
        Model = response.GetRequestObject(this) as ITitleModel;
    }
}
