using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Sound;
using Murrowen.Model;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;
using Murrowen.View.CharacterMake;
using Murrowen.ViewModel.Title;
using Quorvane;

namespace Murrowen.View.Title;

/// <summary>
/// The title screen: background, logo and version, the title music, and a tap anywhere that
/// leads home when the player has a profile and to character creation when not.
/// </summary>
public sealed class TitleView : Component
{
    /// <summary>The address of the title music.</summary>
    public const string BGMFilename = "bgm_mountain";

    private Task? _creation;

    /// <summary>The view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName = ClassCatalog.VIEWMODEL.TitleViewModel;

    /// <summary>Shows the title background.</summary>
    public Image? _BackgroundImage;

    /// <summary>Shows the logo.</summary>
    public Image? _LogoImage;

    /// <summary>Shows the version line.</summary>
    public Label? _VersionText;

    /// <summary>The drawn name that stands in for the logo while its picture is missing.</summary>
    public SceneObject? _LogoFallback;

    /// <summary>The view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The title background.</summary>
    public Image? BackgroundImage => _BackgroundImage;

    /// <summary>The logo.</summary>
    public Image? LogoImage => _LogoImage;

    /// <summary>The version line.</summary>
    public Label? VersionText => _VersionText;

    /// <summary>The title's view-model, once obtained.</summary>
    public ITitleViewModel? ViewModel { get; private set; }

    /// <summary>The background's address, or "" without a view-model.</summary>
    public string BackgroundFilename => ViewModel?.BackgroundFilename ?? string.Empty;

    /// <summary>The logo's address, or "" without a view-model.</summary>
    public string LogoFilename => ViewModel?.LogoFilename ?? string.Empty;

    /// <summary>
    /// A tap on the screen: home when a profile exists that can be played (it has a name), else
    /// character creation, which says so when a stored profile could not be read.
    /// </summary>
    public void OnCkilcScreen()
    {
        if (ViewModel?.IsExistUserData == true && ProfileCheck.IsPlayable(ModelManager.Instance.UserData))
        {
            Messenger.Publish(HomeScreen.Open());
        }
        else
        {
            Messenger.Publish(new SceneOperationRequest(Constants.SCENE_CHARACTER_MAKE, SceneOperation.Move));
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => _creation = Create();

    /// <inheritdoc/>
    protected override void OnEnable() => Show().Forget();

    private async Task Create()
    {
        Log.Write("TitleView create start.");
        if (_VersionText is not null)
        {
            _VersionText.Text = $"Ver. {Application.Version}";
        }

        Log.Write("Model Loading.");
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.VIEWMODEL_CATALOG[_ViewModelClassName], this));
        ViewModel = response.GetRequestObject(this) as ITitleViewModel;
        Log.Write("Model Load end.");
        Log.Write("TitleView create end.");
    }

    private async Task Show()
    {
        if (_creation is not null)
        {
            await _creation;
        }

        Log.Write("TitleView enable start.");
        Messenger.Publish(SoundManagementRequest.CreateBGMRequest(SoundEvent.PlayNow, BGMFilename, true));
        var background = ResourceLoader.Load<Sprite>(BackgroundFilename);
        var logo = ResourceLoader.Load<Sprite>(LogoFilename);
        Log.Write("Resource wait start.");
        var pictures = await Task.WhenAll(background, logo);
        Log.Write("Resource wait end.");
        Pictures.Show(_BackgroundImage, pictures[0]);
        Pictures.Show(_LogoImage, pictures[1]);
        _LogoFallback?.SetActive(pictures[1] is null);
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
        Log.Write("TitleView enable end.");
    }
}
