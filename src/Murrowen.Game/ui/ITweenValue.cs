namespace Murrowen.UI;

/// <summary>What a <see cref="TweenRunner{T}"/> needs of a tween: its length, its clock and how to apply a point of it.</summary>
public interface ITweenValue
{
    /// <summary>Seconds the tween lasts.</summary>
    float Duration { get; }

    /// <summary>True: the tween runs on real time, whatever the time scale.</summary>
    bool IgnoreTimeScale { get; }

    /// <summary>Applies the tween at a fraction 0..1 of its way.</summary>
    void TweenValue(float percentage);

    /// <summary>Tells the tween it has reached its end.</summary>
    void Finish();
}
