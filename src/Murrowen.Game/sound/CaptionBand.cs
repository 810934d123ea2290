using System.Numerics;
using Murrowen.Messaging;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Sound;

/// <summary>
/// Shows the words of each spoken line in a band while the voice plays, and for at least
/// <see cref="MinimumSeconds"/> so a short count can still be read. The band stands in the
/// strip the screen keeps for it (<see cref="CaptionStrip"/>, the topmost one shown), centred in
/// it, so it covers no control and not the hero; without a strip it stands at the foot of the
/// screen. A new line replaces the one shown, as its voice cuts the last one off. Nothing shows
/// while the player has switched captions off, or for a clip whose words the table does not know.
/// </summary>
public sealed class CaptionBand : Component
{
    /// <summary>The shortest time a caption stays, in real seconds.</summary>
    public const float MinimumSeconds = 0.8f;

    private VoiceLines _lines = VoiceLines.Empty;
    private VoiceStarted? _playing;
    private float _shownFor;
    private (UiRect? Strip, Vector2 Canvas)? _placedFor;

    /// <summary>The band shown behind the words; hidden while no caption shows.</summary>
    public SceneObject? Band { get; set; }

    /// <summary>The label the words are written to.</summary>
    public Label? Text { get; set; }

    /// <summary>Where the band stands when no strip is shown: this far in from the sides and the foot of the canvas, whichever its shape.</summary>
    public float FootMargin { get; set; }

    /// <summary>The words on show, or none.</summary>
    public string? Shown => Band is { ActiveSelf: true } && Text is not null ? Text.Text : null;

    /// <inheritdoc/>
    protected override void Start()
    {
        Hide();
        Messenger.Subscribe<VoiceStarted>(Show, SceneObject);
        LoadLines().Forget();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_playing is not { } line)
        {
            return;
        }

        _shownFor += Engine.Current.Time.UnscaledDeltaTime;
        Place();
        var stillSpeaking = line.Source.IsPlaying && ReferenceEquals(line.Source.Clip, line.Clip);
        if (!CaptionsSetting.Enabled || (_shownFor >= MinimumSeconds && !stillSpeaking))
        {
            Hide();
        }
    }

    private async Task LoadLines()
    {
        if (await ResourceLoader.Load<TextAsset>(VoiceLines.Address) is { } table)
        {
            _lines = VoiceLines.Parse(table.Text);
        }
    }

    private void Show(VoiceStarted line)
    {
        if (!CaptionsSetting.Enabled || _lines.TextOf(line.Filename) is not { } words || Text is null)
        {
            return;
        }

        Text.Text = words;
        Band?.SetActive(true);
        _playing = line;
        _shownFor = 0f;
        Place();
    }

    // Moves the band only when its strip changed (a window with its own strip opened or closed,
    // or the canvas turned, which moves the strips and the foot).
    private void Place()
    {
        if (Band?.GetComponent<RectTransform>() is not { } band)
        {
            return;
        }

        var placing = (Strip: CaptionStrip.Current?.Area, Canvas: Canvas.ReferenceSize);
        if (placing == _placedFor)
        {
            return;
        }

        _placedFor = placing;
        if (placing.Strip is { } area)
        {
            band.SetFixed(Vector2.Zero, new Vector2(area.X, area.Center.Y), new Vector2(area.Width, 0f), new Vector2(0f, 0.5f));
        }
        else
        {
            band.SetFixed(new Vector2(0.5f, 1f), new Vector2(0f, -FootMargin), new Vector2(placing.Canvas.X - (2f * FootMargin), 0f), new Vector2(0.5f, 1f));
        }
    }

    private void Hide()
    {
        _playing = null;
        Band?.SetActive(false);
    }
}
