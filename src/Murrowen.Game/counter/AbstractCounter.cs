using Murrowen.Messaging;
using Murrowen.Runtime;
using R3;

namespace Murrowen.Counter;

/// <summary>
/// Base of every counter. The count stream is built when the component is created or enabled,
/// shared among its subscribers and connected while the component is enabled; disabling ends
/// the connection and drops the stream, so the next enable starts from scratch with the counts
/// current at that moment.
/// </summary>
public abstract class AbstractCounter : Component, ICounter
{
    private int _initializeCount;
    private int _endCount = 60;
    private ConnectableObservable<float>? _countObserver;

    /// <summary>The count the counter starts from.</summary>
    public int InitializeCount
    {
        get => _initializeCount;
        set => _initializeCount = value;
    }

    /// <summary>The count the counter ends at.</summary>
    public int EndCount
    {
        get => _endCount;
        set => _endCount = value;
    }

    /// <inheritdoc/>
    public virtual Observable<float> CountObserver => SharedStream().AsObservable();

    /// <summary>The repetitions counted so far by the count-based counters.</summary>
    protected ReactiveProperty<int> Count { get; } = new(0);

    /// <summary>The connection of the shared stream while the component is enabled.</summary>
    protected IDisposable? Disposer { get; set; }

    /// <summary>Announces that the current set is done.</summary>
    public static void PublishCountComplete() => Messenger.Publish(new CountCompleteRequest());

    /// <inheritdoc/>
    public virtual void SetEndCount(int count) => _endCount = count;

    /// <inheritdoc/>
    public virtual void SetStartCount(int count) => _initializeCount = count;

    /// <inheritdoc/>
    protected override void Awake() => SharedStream();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // The game wants it so: a counter switched off and on again counts from the start, not on from where it stood.
        Count.Value = 0;
        ConnectCountObserver();
    }

    /// <inheritdoc/>
    protected sealed override void OnDisable()
    {
        Disposer?.Dispose();
        Disposer = null;
        _countObserver = null;
    }

    /// <summary>
    /// The count-based stream: the count tested once a frame and passed on when it changed; the
    /// value that reaches the end count is the last one, and with it the set is announced done, so
    /// the tenth repetition of ten ends the set (no extra touch past the end). A count that jumps
    /// past the end stops there without showing the jump.
    /// </summary>
    protected virtual Observable<float> Initialize()
    {
        var counts = Observable.EveryUpdate().Select(_ => (float)Count.Value).DistinctUntilChanged();
        return Observable.Create<float, Observable<float>>(counts, (observer, source) =>
                source.Subscribe(value =>
                {
                    if (value <= EndCount)
                    {
                        observer.OnNext(value);
                    }

                    if (value >= EndCount)
                    {
                        observer.OnCompleted();
                    }
                }))
            .Do(onCompleted: _ => PublishCountComplete());
    }

    /// <summary>Connects the shared stream (building it first when there is none) and keeps the connection.</summary>
    protected void ConnectCountObserver()
    {
        Disposer?.Dispose();
        Disposer = SharedStream().Connect();
    }

    private ConnectableObservable<float> SharedStream() => _countObserver ??= Initialize().Publish();
}
