namespace Murrowen.UI;

/// <summary>A tween of one float from <see cref="m_StartFloat"/> to <see cref="m_TargetFloat"/>, handed to a callback at each step.</summary>
public struct FloatTween : ITweenValue
{
    /// <summary>The value at the start.</summary>
    public float m_StartFloat;

    /// <summary>The value at the end.</summary>
    public float m_TargetFloat;

    /// <summary>Seconds the tween lasts.</summary>
    public float m_Duration;

    /// <summary>True: runs on real time.</summary>
    public bool m_IgnoreTimeScale;

    /// <summary>Receives each value, or none.</summary>
    public Action<float>? m_Target;

    /// <summary>Called once at the end, or none.</summary>
    public Action? m_Finish;

    /// <inheritdoc/>
    public readonly float Duration => m_Duration;

    /// <inheritdoc/>
    public readonly bool IgnoreTimeScale => m_IgnoreTimeScale;

    /// <summary>Sets the callback that receives each value.</summary>
    public void AddOnChangedCallback(Action<float> callback) => m_Target += callback;

    /// <summary>Sets the callback called at the end.</summary>
    public void AddOnFinishCallback(Action callback) => m_Finish += callback;

    /// <inheritdoc/>
    public readonly void TweenValue(float percentage) => m_Target?.Invoke(m_StartFloat + ((m_TargetFloat - m_StartFloat) * percentage));

    /// <inheritdoc/>
    public readonly void Finish() => m_Finish?.Invoke();
}
