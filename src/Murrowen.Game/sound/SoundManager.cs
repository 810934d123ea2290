using System.Diagnostics;
using System.Globalization;
using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Runtime;
using R3;

namespace Murrowen.Sound;

/// <summary>
/// All sound of the game: three sources (music, sound effects, voices) driven by
/// <see cref="SoundManagementRequest"/> records on the broker. Effects and voices play at once;
/// music requests wait in two queues and are processed one at a time.
/// </summary>
public sealed partial class SoundManager : SingletonComponent<SoundManager>
{
    private IDisposable? _requestSubscription;
    private IDisposable? _updateSubscription;

    // The last effect and voice asked for; only they may play once their clips have loaded.
    private readonly Dictionary<SoundChannel, SoundManagementRequest> _newest = [];

    /// <summary>The music source.</summary>
    public AudioSource? BGMSource { get; set; }

    /// <summary>The sound-effect source.</summary>
    public AudioSource? SESource { get; set; }

    /// <summary>The voice source.</summary>
    public AudioSource? VoiceSource { get; set; }

    /// <summary>The listener of the game's sound.</summary>
    public AudioListener? Lisner { get; set; }

    /// <summary>Music requests that fade or wait (<see cref="SoundEvent.PlayFade"/>, <see cref="SoundEvent.PlayNext"/>, <see cref="SoundEvent.StopFade"/>).</summary>
    public Queue<SoundManagementRequest> EventQueue { get; } = new();

    /// <summary>Music requests that act at once (<see cref="SoundEvent.PlayNow"/>, <see cref="SoundEvent.StopNow"/>); taken before the others.</summary>
    public Queue<SoundManagementRequest> PriorityEventQueue { get; } = new();

    /// <summary>Volume units removed per second while music fades out.</summary>
    private float BgmFadeSpeedRate { get; set; } = BGM_FADE_SPEED_RATE_HIGH;

    /// <summary>True while one music request is being processed.</summary>
    private bool IsProcessing { get; set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        var first = GetComponent<AudioSource>();
        BGMSource ??= first;
        SESource ??= first;
        VoiceSource ??= first;
        Lisner ??= GetComponent<AudioListener>();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        ApplyStoredVolumes();
        _requestSubscription = Messenger.Subscribe<SoundManagementRequest>(request => ProcessMessage(request).Forget());
        _updateSubscription = Observable.EveryUpdate().Subscribe(_ => UpdateEvent());
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        _requestSubscription?.Dispose();
        _updateSubscription?.Dispose();
        base.OnDestroy();
    }

    private async Task ProcessMessage(SoundManagementRequest request)
    {
        CutOff(request);
        await request.LoadClip();
        switch (request.Channel)
        {
            case SoundChannel.SE when IsNewest(request):
                PlayOnce(SESource, request.Clip);
                break;
            case SoundChannel.Voice when IsNewest(request):
                PlayOnce(VoiceSource, request.Clip);
                AnnounceVoice(request);
                break;
            case SoundChannel.SE or SoundChannel.Voice:
                // Overtaken while loading: the newer request of the channel plays instead.
                break;
            default:
                Enqueue(request);
                break;
        }
    }

    // An effect or voice silences its channel the moment it is asked for, not when its clip has
    // loaded a frame later: a fast count is never heard behind the count on screen.
    private void CutOff(SoundManagementRequest request)
    {
        var source = request.Channel switch
        {
            SoundChannel.SE => SESource,
            SoundChannel.Voice => VoiceSource,
            _ => null,
        };
        if (source is null)
        {
            return;
        }

        source.Stop();
        _newest[request.Channel] = request;
    }

    // A request overtaken by a newer one of its channel while loading plays nothing.
    private bool IsNewest(SoundManagementRequest request) =>
        _newest.TryGetValue(request.Channel, out var newest) && ReferenceEquals(newest, request);

    // A sound effect or voice cuts off the previous sound of its own channel only.
    private static void PlayOnce(AudioSource? source, AudioClip? clip)
    {
        if (source is null)
        {
            return;
        }

        source.Stop();
        source.Loop = false;
        source.Clip = clip;
        source.Play();
    }

    // Captions show the words of what the voice channel now says.
    private void AnnounceVoice(SoundManagementRequest request)
    {
        if (VoiceSource is { } source && request.Clip is { } clip)
        {
            Messenger.Publish(new VoiceStarted(request.Filename, source, clip));
        }
    }

    private void Enqueue(SoundManagementRequest request)
    {
        if (request.SoundEvent is SoundEvent.PlayNow or SoundEvent.StopNow)
        {
            PriorityEventQueue.Enqueue(request);
        }
        else
        {
            EventQueue.Enqueue(request);
        }
    }

    private void UpdateEvent()
    {
        if (IsProcessing || PriorityEventQueue.Count + EventQueue.Count == 0)
        {
            return;
        }

        IsProcessing = true;
        ProcessBgm(GetRequest()).Forget();
    }

    private SoundManagementRequest GetRequest() =>
        PriorityEventQueue.Count > 0 ? PriorityEventQueue.Dequeue() : EventQueue.Dequeue();

    // A request that fails is logged and dropped; the queue goes on, so one bad clip never silences the music.
    private async Task ProcessBgm(SoundManagementRequest request)
    {
        try
        {
            switch (request.SoundEvent)
            {
                case SoundEvent.PlayNow:
                    PlayNow(request);
                    break;
                case SoundEvent.PlayFade:
                    await PlayFade(request);
                    break;
                case SoundEvent.PlayNext:
                    await PlayNext(request);
                    break;
                case SoundEvent.StopNow:
                    StopBGM();
                    break;
                case SoundEvent.StopFade:
                    await FadeBGM();
                    break;
                default:
                    Log.Error(string.Format(CultureInfo.InvariantCulture, "Unknown message. {0}", new StackTrace(true)));
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            IsProcessing = false;
        }
    }
}
