using R3;

namespace Murrowen.Runtime.Tests.Messaging;

public sealed class MessageBrokerTests
{
    private readonly MessageBroker _broker = new();

    [Fact]
    public void Delivery_is_synchronous_in_subscription_order_and_reentrant()
    {
        var seen = new List<string>();
        using var first = _broker.Subscribe<string>(m =>
        {
            seen.Add($"first {m}");
            if (m == "outer")
            {
                _broker.Publish("inner");
            }
        });
        using var second = _broker.Subscribe<string>(m => seen.Add($"second {m}"));

        _broker.Publish("outer");

        Assert.Equal(["first outer", "first inner", "second inner", "second outer"], seen);
    }

    [Fact]
    public void A_subscriber_added_during_a_delivery_misses_that_record()
    {
        var late = new List<int>();
        IDisposable? added = null;
        using var adder = _broker.Subscribe<int>(_ => added ??= _broker.Subscribe<int>(late.Add));
        _broker.Publish(1);
        _broker.Publish(2);
        Assert.Equal([2], late);
        added?.Dispose();
    }

    [Fact]
    public void Records_are_keyed_by_the_exact_published_type()
    {
        var asBase = new List<Base>();
        var asDerived = new List<Derived>();
        using var a = _broker.Subscribe<Base>(asBase.Add);
        using var b = _broker.Subscribe<Derived>(asDerived.Add);
        _broker.Publish<Base>(new Derived());
        Assert.Single(asBase);
        Assert.Empty(asDerived);
    }

    [Fact]
    public void Disposed_subscribers_and_streams_stop_receiving()
    {
        var seen = new List<int>();
        var handle = _broker.Receive<int>().Subscribe(seen.Add);
        _broker.Publish(1);
        handle.Dispose();
        _broker.Publish(2);
        Assert.Equal([1], seen);
    }

    private class Base;

    private sealed class Derived : Base;
}
