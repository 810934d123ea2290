/*
 * Exercises the pool that hands out shared models by class name and arguments. A request goes
 * through Messenger on the game's main thread, the manager builds a key from it, and the response
 * gives the instance back to the requester. Tests compare references to show when two ways of
 * asking reach the same instance, and walk ClassCatalog to show that its names match real types.
 * The managers are reached through static instances, so a test game must exist before they are
 * loaded.
 */
using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Model.Master.Training;
using Murrowen.ViewModel;

namespace Murrowen.Game.Tests.Model;

public sealed class InstanceManagerTests : IDisposable
{
    private static readonly string History = ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.TrainingHistory];
    private readonly TestGame _game = new();

    /// <summary>
    /// The game is a field initialiser and therefore already exists when the managers are loaded
    /// here.
    /// </summary>
    public InstanceManagerTests()
    {
        ModelManager.Load();
        ViewModelManager.Load();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// No arguments and an empty list give the same key, the bare class name. Numbers go in as
    /// text, with 1.5f expected as 1.5.
    /// </summary>
    public static TheoryData<object?[]?, string> Keys => new()
    {
        { null, "Murrowen.Model.User.Training.TrainingHistory" },
        { [], "Murrowen.Model.User.Training.TrainingHistory" },
        { ["PushUp"], "Murrowen.Model.User.Training.TrainingHistory_PushUp" },
        { ["a", 3, 1.5f], "Murrowen.Model.User.Training.TrainingHistory_a_3_1.5" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Pool_keys_are_the_class_name_then_each_argument_after_an_underscore(object?[]? args, string key) =>
        Assert.Equal(key, ModelManager.Instance.CreateKey(new InstanceRequest(History, this, args)));

    /// <summary>
    /// The argument is part of the key, so PushUp and Squat have separate entries, while the second
    /// PushUp request finds the first one's instance.
    /// </summary>
    [Fact]
    public void Histories_are_pooled_per_exercise()
    {
        var pushUp = Request(History, "PushUp");
        var squat = Request(History, "Squat");

        Assert.NotSame(pushUp, squat);
        Assert.Same(pushUp, Request(History, "PushUp"));
    }

    /// <summary>
    /// Names are matched by exact case, and an unknown or empty one gives null, not an exception.
    /// GetType is compared exactly, so GluteBridge must be a plain TrainingSetting and not a
    /// subclass.
    /// </summary>
    [Theory]
    [InlineData("Plank", null)]
    [InlineData("", null)]
    [InlineData("pushup", null)]
    [InlineData("ReversePlanck", typeof(ReversePlanckSetting))]
    [InlineData("SideElbowBridge", typeof(SideElbowBridgeSetting))]
    [InlineData("GluteBridge", typeof(TrainingSetting))]
    public void Training_settings_are_found_by_exercise_name(string training, Type? type) =>
        Assert.Equal(type, ModelManager.Instance.GetTrainingSetting(training)?.GetType());

    /// <summary>
    /// Two separate instances would let a change made through one go unseen by the other.
    /// </summary>
    [Fact]
    public void A_setting_taken_by_name_and_one_requested_by_class_are_the_same()
    {
        var byName = ModelManager.Instance.GetTrainingSetting("Squat");

        Assert.Same(byName, Request(ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.SquatSetting]));
    }

    [Fact]
    public void An_exercise_without_a_class_of_its_own_is_one_shared_setting_made_with_its_key()
    {
        var className = ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.TrainingSetting];
        var byName = ModelManager.Instance.GetTrainingSetting("JumpingJack");

        // The name lookup must use the same key as a request with the exercise as argument, class
        // name, underscore, JumpingJack, or the pool would hold two settings for one exercise.
        Assert.Same(byName, Request(className, "JumpingJack"));
        Assert.Equal(("JumpingJack", 30, 60), (byName!.TrainingName, byName.Rep, byName.MaxRep));
        Assert.Contains(className + "_JumpingJack", ModelManager.Instance.ModelPool.Keys);
    }

    /// <summary>
    /// PushUp has its own class and Plank is no exercise, so the constructor throws for both. The
    /// lookup by name must decide this beforehand, as it throws for neither.
    /// </summary>
    [Theory]
    [InlineData("PushUp")]
    [InlineData("Plank")]
    public void The_shared_setting_refuses_a_key_with_its_own_class_or_of_no_exercise(string key)
    {
        Assert.Throws<ArgumentException>(() => new TrainingSetting(key));
        Assert.Null(Record.Exception(() => ModelManager.Instance.GetTrainingSetting(key)));
    }

    [Fact]
    public void The_profile_is_one_instance_however_it_is_reached()
    {
        var before = ModelManager.Instance.UserData;
        var requested = Request(ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.UserData]);

        Assert.Same(before, requested);
        Assert.Same(before, ModelManager.Instance.UserData);
    }

    [Fact]
    public void Every_requestable_model_of_the_catalogue_can_be_created()
    {
        foreach (var (entry, name) in ClassCatalog.MODEL_CATALOG)
        {
            // The manager names itself, and a figure placement is only ever built from its screen's file.
            if (entry is ClassCatalog.MODEL.ModelManager or ClassCatalog.MODEL.FigureInfo)
            {
                continue;
            }

            // Enemy and history need some name to be built from, and the shared setting needs an
            // exercise that has no class of its own; the others are requested without arguments.
            var args = entry switch
            {
                ClassCatalog.MODEL.EnemyCharacter or ClassCatalog.MODEL.TrainingHistory => new object?[] { "X" },
                ClassCatalog.MODEL.TrainingSetting => [Exercises.All.FirstOrDefault(e => !TrainingSettings.HasOwnClass(e))?.Key],
                _ => null,
            };
            // Matches an array holding a single null, which is what a search without a hit leaves.
            // A null args does not match, so models without arguments are still tested.
            if (args is [null])
            {
                // every exercise of the table has a class of its own
                continue;
            }

            // Reflection writes a nested type with a plus sign and the catalogue with a dot. A
            // null instance gives a null name and fails here.
            Assert.Equal(name, Request(name, args)?.GetType().FullName?.Replace('+', '.'));
        }
    }

    [Fact]
    public void Every_view_of_the_catalogue_that_exists_is_named_by_its_full_name()
    {
        var types = typeof(ClassCatalog).Assembly.GetTypes().ToLookup(t => t.Name, StringComparer.Ordinal);

        Assert.All(ClassCatalog.VIEW_CATALOG, entry =>
        {
            // Catalogue entries without a type are passed over, as the lookup gives an empty
            // sequence for them. Two types with the same simple name would make SingleOrDefault
            // throw.
            if (types[entry.Key.ToString()].SingleOrDefault() is { } type)
            {
                Assert.Equal(type.FullName, entry.Value);
            }
        });
    }

    [Fact]
    public void A_failed_construction_is_not_pooled_and_a_later_request_tries_again()
    {
        var enemy = ClassCatalog.MODEL_CATALOG[ClassCatalog.MODEL.EnemyCharacter];
        Task<InstanceResponse>? failing = null;
        // The empty list leaves the enemy without its name, which makes the construction fail. The
        // task is caught in a local because the test needs the faulted task itself, not its
        // result.
        _game.Host.Engine.RunOnMainThread(() => failing = Messenger.InstanceRequest(new InstanceRequest(enemy, this, [])));

        Assert.True(failing!.IsFaulted);
        // With an empty list the key is the bare class name, so this is the entry a failed
        // instance would have taken.
        Assert.DoesNotContain(enemy, ModelManager.Instance.ModelPool.Keys);
        Assert.NotNull(Request(enemy, "TavrikamonStatus"));
    }

    [Fact]
    public void A_fresh_game_starts_with_fresh_managers()
    {
        var first = ModelManager.Instance;
        // Uses the first manager, so that the empty pool below belongs to a new manager and not to
        // one that was never asked for anything.
        _ = ModelManager.Instance.UserData;

        using var next = new TestGame();

        Assert.NotSame(first, ModelManager.Instance);
        Assert.Empty(ModelManager.Instance.ModelPool);
        Assert.NotNull(RequestIn(next, History, ["PushUp"]));
    }

    /// <summary>
    /// Called without arguments it passes an empty array, while a null array is passed on as null;
    /// both lead to the bare class name as key.
    /// </summary>
    private object? Request(string className, params object?[]? args) => RequestIn(_game, className, args);

    private static object? RequestIn(TestGame game, string className, object?[]? args)
    {
        // The response is asked with the same object that made the request. The requester is not
        // part of the pool key, so a new one per call still receives the shared instance.
        var requester = new object();
        return game.Run(() => Messenger.InstanceRequest(new InstanceRequest(className, requester, args))).GetRequestObject(requester);
    }
}
