using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.UI;

namespace Murrowen.Figure;

/// <summary>A keyed button list whose buttons ask the screen's figure view-model for the motion of their key.</summary>
public sealed class MotionChangeButtonList : StringArgButtonList
{
    /// <summary>The view-model catalogue entry of the screen's figure view-model.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName;

    /// <summary>The figure view-model, once the instance request has been answered.</summary>
    public IFigureViewModel? ViewModel { get; private set; }

    /// <inheritdoc/>
    public override void OnClick(string key) => ViewModel?.SetMotion(key);

    /// <inheritdoc/>
    protected override void Awake()
    {
        RequestViewModel().Forget();
        base.Awake();
    }

    private async Task RequestViewModel()
    {
        var request = new InstanceRequest(ClassCatalog.VIEWMODEL_CATALOG[ViewModelClassName], this);
        var response = await Messenger.InstanceRequest(request);
        ViewModel = response.GetRequestObject(this) as IFigureViewModel;
    }
}
