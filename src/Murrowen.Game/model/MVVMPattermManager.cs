using System.Globalization;
using Murrowen.Messaging;

namespace Murrowen.Model;

/// <summary>
/// Common base of the two instance managers: the class names a manager may create, their
/// factories, and the subscriptions it holds. Requests are answered during their publish.
/// </summary>
public abstract class MVVMPattermManager : IDisposable
{
    private readonly IReadOnlyDictionary<string, Func<object?[], object>> _factories;
    private readonly List<IDisposable> _disposables = [];

    /// <summary>Sets up empty tables and lists the catalogue's names in order.</summary>
    protected MVVMPattermManager(IEnumerable<string> catalog, IReadOnlyDictionary<string, Func<object?[], object>> factories)
    {
        _factories = factories;
        ClassList = [.. catalog];
    }

    /// <summary>The class names this manager may create, in catalogue order.</summary>
    public List<string> ClassList { get; }

    /// <summary>The registry: each creatable class name with its factory.</summary>
    public Dictionary<string, Func<object?[], object>> ClassTypeCatalog { get; } = [];

    /// <summary>The subscriptions the manager holds until it is disposed.</summary>
    public virtual List<IDisposable> Disposables => _disposables;

    /// <summary>Enters every listed name that has a factory in the registry.</summary>
    public virtual void CreateCatalog()
    {
        foreach (var name in ClassList)
        {
            if (_factories.TryGetValue(name, out var factory))
            {
                ClassTypeCatalog[name] = factory;
            }
        }
    }

    /// <summary>Subscribes <see cref="CreateInstance"/> to instance requests.</summary>
    public virtual void RegistClassRequest() => Disposables.Add(Messenger.Subscribe<InstanceRequest>(CreateInstance));

    /// <summary>Answers a request for a registered class with a fresh instance (no pool).</summary>
    public virtual void CreateInstance(InstanceRequest req)
    {
        if (ClassTypeCatalog.TryGetValue(req.RequestClassName, out var factory))
        {
            Messenger.Publish(new InstanceResponse(req.Requester, factory(Arguments(req))));
        }
    }

    /// <summary>The pool key: the class name, then "_" and the text of each constructor argument.</summary>
    public virtual string CreateKey(InstanceRequest req)
    {
        var key = req.RequestClassName;
        foreach (var argument in req.ConstractorArgs ?? [])
        {
            key += "_" + Convert.ToString(argument, CultureInfo.InvariantCulture);
        }

        return key;
    }

    /// <summary>Ends every subscription the manager holds.</summary>
    public void Dispose()
    {
        foreach (var subscription in Disposables)
        {
            subscription.Dispose();
        }

        Disposables.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>Answers a request for a registered class from the pool, creating and pooling the instance the first time.</summary>
    protected void AnswerFromPool<T>(InstanceRequest req, Dictionary<string, T> pool)
        where T : class
    {
        if (ClassTypeCatalog.TryGetValue(req.RequestClassName, out var factory))
        {
            var instance = Pooled(pool, CreateKey(req), () => (T)factory(Arguments(req)));
            Messenger.Publish(new InstanceResponse(req.Requester, instance));
        }
    }

    /// <summary>Empties the pool whenever the player's files are replaced, holding the subscription in <see cref="Disposables"/>.</summary>
    protected void ForgetWhenFilesReplaced(System.Collections.IDictionary pool) =>
        Disposables.Add(Messenger.Subscribe<PlayerFilesReplaced>(_ => pool.Clear()));

    /// <summary>The pooled instance under the key, created and pooled the first time.</summary>
    protected static T Pooled<T>(Dictionary<string, T> pool, string key, Func<T> create)
        where T : class
    {
        if (!pool.TryGetValue(key, out var instance))
        {
            instance = create();
            pool[key] = instance;
        }

        return instance;
    }

    /// <summary>The request's constructor arguments; none become an empty list.</summary>
    protected static object?[] Arguments(InstanceRequest req) => req.ConstractorArgs is { } args ? [.. args] : [];
}
