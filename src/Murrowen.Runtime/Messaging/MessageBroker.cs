using R3;

namespace Murrowen.Runtime;

/// <summary>
/// The typed message hub, one per engine (<see cref="Engine.Broker"/>). Delivery is synchronous, keyed by the exact static type
/// a record is published as, in subscription order and re-entrant; a subscriber added while a
/// record is being delivered does not receive that record.
/// </summary>
public sealed class MessageBroker
{
    private readonly Dictionary<Type, object> _channels = [];

    /// <summary>The broker of the running engine.</summary>
    public static MessageBroker Default => Engine.Current.Broker;

    /// <summary>Delivers a record to every current subscriber of <typeparamref name="T"/> before returning.</summary>
    public void Publish<T>(T message)
    {
        if (_channels.TryGetValue(typeof(T), out var channel))
        {
            ((Channel<T>)channel).Deliver(message);
        }
    }

    /// <summary>Adds a subscriber to <typeparamref name="T"/>; disposing the handle removes it.</summary>
    public IDisposable Subscribe<T>(Action<T> onNext) => ChannelOf<T>().Add(onNext);

    /// <summary>The records of <typeparamref name="T"/> as a stream; each subscription adds a subscriber.</summary>
    public Observable<T> Receive<T>() =>
        Observable.Create<T>(observer => Subscribe<T>(observer.OnNext));

    private Channel<T> ChannelOf<T>()
    {
        if (!_channels.TryGetValue(typeof(T), out var channel))
        {
            channel = new Channel<T>();
            _channels[typeof(T)] = channel;
        }

        return (Channel<T>)channel;
    }

    private sealed class Channel<T>
    {
        private Subscription[] _subscribers = [];

        public IDisposable Add(Action<T> onNext)
        {
            var subscription = new Subscription(this, onNext);
            _subscribers = [.. _subscribers, subscription];
            return subscription;
        }

        public void Deliver(T message)
        {
            foreach (var subscriber in _subscribers)
            {
                if (subscriber.IsActive)
                {
                    subscriber.OnNext(message);
                }
            }
        }

        private void Remove(Subscription subscription) =>
            _subscribers = [.. _subscribers.Where(s => !ReferenceEquals(s, subscription))];

        private sealed class Subscription(Channel<T> channel, Action<T> onNext) : IDisposable
        {
            public bool IsActive { get; private set; } = true;

            public Action<T> OnNext { get; } = onNext;

            public void Dispose()
            {
                if (IsActive)
                {
                    IsActive = false;
                    channel.Remove(this);
                }
            }
        }
    }
}
