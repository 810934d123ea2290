using Murrowen.Counter;
using Murrowen.Messaging;
using Murrowen.Runtime;
using R3;

namespace Murrowen.Game.Tests.Counter;

/// <summary>One counter on an object of its own in the running scene, with every value it emits and every completion message counted.</summary>
public sealed class CounterRig<T> : IDisposable
    where T : AbstractCounter, new()
{
    private readonly List<IDisposable> _subscriptions = [];

    /// <summary>Places the counter inactive, lets <paramref name="configure"/> set it up, then activates it.</summary>
    public CounterRig(Action<T>? configure = null)
    {
        Holder = SceneObject.Create(typeof(T).Name);
        Holder.SetActive(false);
        Counter = Holder.AddComponent<T>();
        configure?.Invoke(Counter);
        _subscriptions.Add(Counter.CountObserver.Subscribe(Values.Add));
        _subscriptions.Add(Messenger.Subscribe<CountCompleteRequest>(_ => CountCompletions++));
        _subscriptions.Add(Messenger.Subscribe<IntervalCompleteRequest>(_ => IntervalCompletions++));
        Holder.SetActive(true);
    }

    public SceneObject Holder { get; }

    public T Counter { get; }

    public List<float> Values { get; } = [];

    public int CountCompletions { get; private set; }

    public int IntervalCompletions { get; private set; }

    /// <summary>Subscribes again to the counter's current stream.</summary>
    public void Resubscribe() => _subscriptions.Add(Counter.CountObserver.Subscribe(Values.Add));

    public void Dispose() => _subscriptions.ForEach(s => s.Dispose());
}
