using R3;

namespace Murrowen.Counter;

/// <summary>A repetition or rest counter as the training loop and the training screen see it.</summary>
public interface ICounter
{
    /// <summary>The counter's progress values; subscribers receive the values emitted after they subscribe.</summary>
    Observable<float> CountObserver { get; }

    /// <summary>Sets the count the counter ends at.</summary>
    void SetEndCount(int count);

    /// <summary>Sets the count the counter starts from.</summary>
    void SetStartCount(int count);
}
