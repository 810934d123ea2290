using Murrowen.App;
using Murrowen.Runtime;
using R3;

namespace Murrowen.Counter;

/// <summary>
/// Counts elapsed game time, scaled, from the start count up or down to the end count. The end
/// value itself is passed on once (clamped); the counter completes on the next frame, when the
/// time moves past it. It stands still while the training is paused.
/// </summary>
public class TimeCounter : AbstractCounter
{
    /// <summary>Factor applied to each frame's elapsed time.</summary>
    public float TimeScale { get; private set; } = 1f;

    /// <summary>True when the end count is not below the start count; fixed when the stream is built.</summary>
    public bool IsCountUp { get; private set; }

    /// <summary>The counted time in scaled seconds.</summary>
    public float NowCountedTime { get; private set; }

    /// <summary>Set once the counted time has passed the end count.</summary>
    public bool IsOverEndCount { get; private set; }

    /// <summary>Sets the factor applied to each frame's elapsed time.</summary>
    public void SetTimeScale(float timeScale) => TimeScale = timeScale;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // As every counter: switched off and on again, it times again from its start count.
        IsOverEndCount = false;
        NowCountedTime = InitializeCount;
        ConnectCountObserver();
    }

    /// <inheritdoc/>
    protected override Observable<float> Initialize() => BuildTimeStream(applyTimeScale: true, PublishCountComplete);

    /// <summary>The time stream: one value a frame until the counted time has passed the end, then <paramref name="complete"/>.</summary>
    protected Observable<float> BuildTimeStream(bool applyTimeScale, Action complete)
    {
        NowCountedTime = InitializeCount;
        IsCountUp = EndCount >= InitializeCount;
        return Observable.EveryUpdate()
            .Select(_ => Tick(applyTimeScale ? TimeScale : 1f))
            .TakeWhile(value => !HasPassedEnd(value))
            .Do(onCompleted: _ => complete());
    }

    private float Tick(float scale)
    {
        if (TimeManager.Instance.IsPause)
        {
            return NowCountedTime;
        }

        var step = Time.DeltaTime * scale;
        NowCountedTime = IsCountUp ? NowCountedTime + step : NowCountedTime - step;
        var passed = IsCountUp ? NowCountedTime > EndCount : NowCountedTime < EndCount;
        if (passed && !IsOverEndCount)
        {
            IsOverEndCount = true;
            NowCountedTime = EndCount;
        }

        return NowCountedTime;
    }

    private bool HasPassedEnd(float value) => IsCountUp ? value > EndCount : value < EndCount;
}
