using System.Globalization;
using System.Numerics;
using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.UI;
using Murrowen.ViewModel.Top;
using R3;

namespace Murrowen.View.Top;

/// <summary>
/// The home screen's stage: the hero placed under the figure holder, the picture behind it, the
/// home music, and a tap on the hero that plays one of its idle motions.
/// </summary>
public sealed class TopView : Component
{
    /// <summary>The address of the home music.</summary>
    public const string BGMFilename = "bgm_main";

    /// <summary>The figure's object name that the tap's motion requests address.</summary>
    public const string FigureName = "Tavrikamon";

    private readonly CompositeDisposable _bindings = [];
    private string? _placedFigure;
    private string? _shownBackground;

    /// <summary>The view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName = ClassCatalog.VIEWMODEL.TopViewModel;

    /// <summary>Shows the picture behind the figure.</summary>
    public Image? _BackgroundImage;

    /// <summary>The holder under which the figure is placed.</summary>
    public SceneObject? _Figure;

    /// <summary>The view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The picture behind the figure.</summary>
    public Image? BackgroundImage => _BackgroundImage;

    /// <summary>The figure holder.</summary>
    public SceneObject? Figure => _Figure;

    /// <summary>The home view-model, once obtained.</summary>
    public ITopViewModel? ViewModel { get; private set; }

    /// <summary>
    /// A tap on the hero: "Stay" followed by the whole part of a draw from 1 to 3 (a wave or a
    /// flex, the idle on a draw of exactly 3), and the hero says hello in the player's voice.
    /// </summary>
    public void OnClickFigure()
    {
        var n = (int)GameRandom.Range(1f, 3f);
        Messenger.Publish(new FigureMotionChangeRequest(FigureName, "Stay" + n, this));
        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(GreetingAddress(ModelManager.Instance.UserData.VoiceType)));
    }

    /// <summary>The hero's hello in a voice: "voice_player", the voice's number, "_hello".</summary>
    public static string GreetingAddress(int voice) => "voice_player" + voice.ToString(CultureInfo.InvariantCulture) + "_hello";

    /// <inheritdoc/>
    protected override void Awake() => Create().Forget();

    /// <inheritdoc/>
    protected override void OnDestroy() => _bindings.Dispose();

    private async Task Create()
    {
        var response = await Messenger.InstanceRequest(new InstanceRequest(ClassCatalog.VIEWMODEL_CATALOG[_ViewModelClassName], this));
        ViewModel = response.GetRequestObject(this) as ITopViewModel;
        if (ViewModel is null)
        {
            Log.Error($"The home screen got no view-model for {ViewModelClassName}.");
            return;
        }

        await Task.WhenAll(PlaceFigure(ViewModel.ReactiveFigureModelName.Value), ShowBackground(ViewModel.ReactiveBackgroundFilename.Value));
        if (!Exists)
        {
            return;
        }

        _bindings.Add(ViewModel.ReactiveFigureModelName.Subscribe(name => ReplaceFigure(name).Forget()));
        _bindings.Add(ViewModel.ReactiveBackgroundFilename.Subscribe(address => ShowBackground(address).Forget()));
        Messenger.Publish(SoundManagementRequest.CreateBGMRequest(SoundEvent.PlayNow, BGMFilename, true));
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
    }

    // The watch's first call names the figure that is already standing; it is not built twice.
    private async Task ReplaceFigure(string name)
    {
        if (_Figure is null || name == _placedFigure)
        {
            return;
        }

        foreach (var child in _Figure.Children.ToArray())
        {
            SceneObject.Destroy(child);
        }

        await PlaceFigure(name);
    }

    // A figure that cannot be built is left out with a log line; the screen still comes up.
    private async Task PlaceFigure(string name)
    {
        if (_Figure is null || string.IsNullOrEmpty(name) || ViewModel is null)
        {
            return;
        }

        _placedFigure = name;
        var figure = await ResourceLoader.Instantiate(name, _Figure);
        if (figure is null)
        {
            Log.Error($"The home screen's figure '{name}' could not be loaded; the screen goes on without it.");
            return;
        }

        figure.Name = name;
        figure.Transform.Position = new Vector3(ViewModel.ReactiveFigurePositionX.Value, ViewModel.ReactiveFigurePositionY.Value, ViewModel.ReactiveFigurePositionZ.Value);
        figure.Transform.LocalScale = new Vector3(ViewModel.ReactiveFigureXScale.Value, ViewModel.ReactiveFigureYScale.Value, ViewModel.ReactiveFigureZScale.Value);
    }

    private async Task ShowBackground(string address)
    {
        if (string.IsNullOrEmpty(address) || address == _shownBackground)
        {
            return;
        }

        _shownBackground = address;
        var sprite = await ResourceLoader.Load<Sprite>(address);
        if (Exists)
        {
            Pictures.Show(_BackgroundImage, sprite);
        }
    }
}
