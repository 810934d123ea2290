namespace Murrowen.Runtime;

/// <summary>
/// The address-based asset store. Every operation completes on a later frame, never inside the
/// call, so no code can come to depend on a load finishing at once. Failures complete with none
/// and the store writes its own line to the log (the game's log switch does not silence it).
/// </summary>
public sealed partial class AssetStore
{
    private readonly List<(int Frame, Action Complete)> _pending = [];
    private readonly List<Action> _due = [];
    private readonly HashSet<SceneObject> _instances = [];

    internal AssetStore()
    {
    }

    /// <summary>The catalogue of addresses and labels that Content fills.</summary>
    public AssetCatalog Catalog { get; } = new();

    /// <summary>Templates loaded synchronously by path (built-in resources).</summary>
    internal Dictionary<string, Template> BuiltIn { get; } = new(StringComparer.Ordinal);

    /// <summary>Loads the asset at an address as type T; completes with none when it is missing or of another type.</summary>
    public AssetOperation<T> LoadAsync<T>(string address)
        where T : class
    {
        var operation = new AssetOperation<T>();
        Defer(() =>
        {
            if (Resolve<T>(address) is { } asset)
            {
                operation.Succeed(asset);
            }
            else
            {
                operation.Fail();
            }
        });
        return operation;
    }

    /// <summary>
    /// Builds a new instance of the template at an address, under <paramref name="parent"/> or at
    /// the top of the active scene, where it comes alive. The instance is named after the template
    /// and tracked, so <see cref="ReleaseInstance"/> destroys it.
    /// </summary>
    public AssetOperation<SceneObject> InstantiateAsync(string address, SceneObject? parent = null, bool instantiateInWorldSpace = false)
    {
        var operation = new AssetOperation<SceneObject>();
        Defer(() =>
        {
            if (parent is { Exists: false })
            {
                Log.Runtime($"Asset instantiation failed: address = {address}, the parent '{parent.Name}' no longer exists");
                operation.Fail();
                return;
            }

            if (Resolve<Template>(address) is not { } template)
            {
                operation.Fail();
                return;
            }

            SceneObject instance;
            try
            {
                instance = TemplatePlacement.Place(template, parent, instantiateInWorldSpace);
            }
            catch (Exception exception)
            {
                Log.Runtime($"Asset instantiation failed: address = {address}, error = {exception.Message}");
                operation.Fail();
                return;
            }

            _instances.RemoveWhere(i => !i.Exists);
            _instances.Add(instance);
            operation.Succeed(instance);
        });
        return operation;
    }

    /// <summary>Destroys an instance this store made; false when it did not make it (or it is gone).</summary>
    public bool ReleaseInstance(SceneObject instance)
    {
        if (!_instances.Remove(instance) || !instance.Exists)
        {
            return false;
        }

        SceneObject.Destroy(instance);
        return true;
    }

    /// <summary>True when the object is a live instance this store made.</summary>
    public bool IsTracked(SceneObject instance) => instance.Exists && _instances.Contains(instance);

    /// <summary>Completes the operations requested before this frame, in request order.</summary>
    internal void Pump()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        // Those due are taken out first: a completion may request the next operation, which waits for a later frame.
        var frame = Engine.Current.Time.FrameCount;
        _due.Clear();
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Frame < frame)
            {
                _due.Add(_pending[i].Complete);
                _pending.RemoveAt(i);
                i--;
            }
        }

        foreach (var complete in _due)
        {
            Lifecycle.Guard(complete);
        }

        _due.Clear();
    }

    private void Defer(Action complete) => _pending.Add((Engine.Current.Time.FrameCount, complete));

    private T? Resolve<T>(string address)
        where T : class
    {
        if (Catalog.Find(address) is not { } entry)
        {
            Log.Runtime($"Asset not found: address = {address}, type = {typeof(T).Name}");
            return null;
        }

        object asset;
        try
        {
            asset = entry.Resolve();
        }
        catch (Exception exception)
        {
            Log.Runtime($"Asset load failed: address = {address}, type = {typeof(T).Name}, error = {exception.Message}");
            return null;
        }

        if (asset is T typed)
        {
            return typed;
        }

        Log.Runtime($"Asset has another type: address = {address}, type = {typeof(T).Name}, stored = {asset.GetType().Name}");
        return null;
    }
}
