/*
 * Checks the message bus: instance requests answered through responses, subscriptions that end
 * with a scene object, and a request completed by a published reply. An InstanceRequest carries a
 * class name and a requester, and the response hands the instance out for that requester. The
 * model manager loaded in the constructor answers for the catalogue's model classes. Tests that
 * expect an answer use the game's Run, while those expecting none or a failure keep the task to
 * inspect it.
 */
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;

namespace Murrowen.Game.Tests.Messaging;

public sealed class MessengerTests : IDisposable
{
    private static readonly string TitleModelName = ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.TitleModel];
    private readonly TestGame _game = new();

    /// <summary>
    /// The field initialiser has already made the game when this body runs, so the managers are
    /// loaded into a running one.
    /// </summary>
    public MessengerTests() => ModelManager.Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_requesters_of_the_same_class_share_one_instance_each_through_its_own_response()
    {
        object first = new(), second = new();

        var firstResponse = _game.Run(() => Messenger.InstanceRequest(new InstanceRequest(TitleModelName, first)));
        var secondResponse = _game.Run(() => Messenger.InstanceRequest(new InstanceRequest(TitleModelName, second)));

        Assert.NotNull(firstResponse.GetRequestObject(first));
        Assert.Same(firstResponse.GetRequestObject(first), secondResponse.GetRequestObject(second));
        // A response answers for its own requester, so someone else's key gives null even though
        // the instance is shared.
        Assert.Null(firstResponse.GetRequestObject(second));
        Assert.DoesNotContain(_game.LogLines, line => line.StartsWith("roop", StringComparison.Ordinal));
    }

    [Fact]
    public void An_instance_whose_constructor_requests_another_still_reaches_the_outer_requester()
    {
        // Stands in for a view-model that asks for its model while it is being made.
        var outerModel = new object();
        using var outer = Messenger.Subscribe<InstanceRequest>(req =>
        {
            // The inner request passes through this same handler; without the name check it would
            // publish further requests without end.
            if (req.RequestClassName == "Outer")
            {
                // The inner request is sent first, so its response can go out before the outer
                // one. The outer requester must not take that one for its own.
                Messenger.InstanceRequest(new InstanceRequest(TitleModelName, outerModel)).Forget();
                Messenger.Publish(new InstanceResponse(req.Requester, outerModel));
            }
        });
        var requester = new object();

        var response = _game.Run(() => Messenger.InstanceRequest(new InstanceRequest("Outer", requester)));

        Assert.Same(outerModel, response.GetRequestObject(requester));
    }

    [Fact]
    public void A_class_no_catalogue_holds_logs_once_and_stays_pending()
    {
        Task<InstanceResponse>? pending = null;
        // The task never completes, so it is captured here instead of being waited for with Run.
        _game.Host.Engine.RunOnMainThread(() => pending = Messenger.InstanceRequest(new InstanceRequest("Murrowen.Nowhere", this)));
        _game.Host.StepFrames(3);

        Assert.False(pending!.IsCompleted);
        // One line after three frames shows that the message is not repeated with each frame.
        Assert.Equal(["roop : result "], _game.LogLines.Where(line => line.StartsWith("roop", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_failing_constructor_ends_the_request_with_the_failure()
    {
        var enemy = ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.EnemyCharacter];

        Task<InstanceResponse>? request = null;
        // EnemyCharacter is requested without the argument its constructor needs. The task is
        // already faulted on return, with no frame stepped.
        _game.Host.Engine.RunOnMainThread(() => request = Messenger.InstanceRequest(new InstanceRequest(enemy, this)));

        Assert.True(request!.IsFaulted);
        // Task.Exception is an AggregateException, so the constructor's own failure is the inner
        // one.
        Assert.IsType<ArgumentException>(request.Exception!.InnerException);
    }

    [Fact]
    public void A_subscription_tied_to_a_scene_object_ends_when_the_object_is_destroyed()
    {
        var holder = SceneObject.Create("holder");
        var neverActive = new SceneObject("detached");
        var received = new List<string>();
        // The returned subscriptions are not kept, so the destruction of the tied object is what
        // has to end them.
        Messenger.Subscribe<string>(m => received.Add($"holder {m}"), holder);
        Messenger.Subscribe<string>(m => received.Add($"detached {m}"), neverActive);

        Messenger.Publish("one");
        SceneObject.Destroy(holder);
        SceneObject.Destroy(neverActive);
        _game.Host.StepFrame();
        Messenger.Publish("two");

        Assert.Equal(["holder one", "detached one"], received);
    }

    [Fact]
    public void Request_once_time_completes_with_the_last_reply_of_the_publish()
    {
        using var replier = Messenger.Subscribe<int>(n =>
        {
            // Both replies are published inside the handling of the one request; for 7 they are "7
            // first" and "7 last", and the later one wins.
            Messenger.Publish($"{n} first");
            Messenger.Publish($"{n} last");
        });

        Assert.Equal("7 last", _game.Run(() => Messenger.RequestOnceTime<int, string>(7)));
    }
}
