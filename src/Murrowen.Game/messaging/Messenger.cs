using Murrowen.Runtime;
using R3;

namespace Murrowen.Messaging;

/// <summary>
/// The game's front to the process-wide message broker: typed publish and subscribe, and the
/// request/reply by which views and view-models obtain their instances from the managers.
/// </summary>
public static class Messenger
{
    /// <summary>Delivers the record to every current subscriber of <typeparamref name="T"/> before returning.</summary>
    public static void Publish<T>(T messageObject) => MessageBroker.Default.Publish(messageObject);

    /// <summary>The broker's stream of <typeparamref name="T"/> records; each subscription adds a subscriber.</summary>
    public static Observable<T> Receive<T>() => MessageBroker.Default.Receive<T>();

    /// <summary>
    /// Subscribes to <typeparamref name="T"/>. When <paramref name="caller"/> is a scene object the
    /// subscription ends with that object's destruction; otherwise the caller disposes the handle.
    /// </summary>
    public static IDisposable Subscribe<T>(Action<T> onNext, object? caller = null)
    {
        var subscription = MessageBroker.Default.Subscribe(onNext);
        if (caller is SceneObject owner)
        {
            if (!owner.Exists)
            {
                subscription.Dispose();
                return subscription;
            }

            owner.Destroyed += _ => subscription.Dispose();
        }

        return subscription;
    }

    /// <summary>
    /// Publishes a request and completes with the last <typeparamref name="TReply"/> that arrived
    /// during the publish, or else with the next one that arrives.
    /// </summary>
    public static async Task<TReply> RequestOnceTime<TRequest, TReply>(TRequest messageObject)
    {
        var reply = new ReplyCatcher<TReply>();
        using (MessageBroker.Default.Subscribe<TReply>(reply.Take))
        {
            Publish(messageObject);
            return reply.HasValue ? reply.Current! : await reply.Next();
        }
    }

    /// <summary>
    /// Asks the instance managers for an instance and completes with the response addressed to
    /// the request's requester. A failure while the manager answers ends the call with it.
    /// </summary>
    public static async Task<InstanceResponse> InstanceRequest(InstanceRequest messageObject)
    {
        var reply = new ReplyCatcher<InstanceResponse>();
        using (MessageBroker.Default.Subscribe<InstanceResponse>(reply.Take))
        {
            Publish(messageObject);
            var current = reply.Current;
            while (current is null || !current.IsRequest(messageObject.Requester))
            {
                Log.Write($"roop : result {current}");
                current = await reply.Next();
            }

            return current;
        }
    }
}
