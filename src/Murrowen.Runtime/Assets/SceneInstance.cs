namespace Murrowen.Runtime;

/// <summary>
/// The handle of a scene loaded through the asset store: the scene, or empty when the load
/// failed. A scene loaded with activation deferred is built when <see cref="ActivateAsync"/> runs.
/// </summary>
public sealed class SceneInstance
{
    private readonly SceneDefinition? _definition;
    private readonly SceneLoadMode _mode;

    internal SceneInstance(string address, SceneDefinition? definition, SceneLoadMode mode)
    {
        Address = address;
        _definition = definition;
        _mode = mode;
    }

    /// <summary>The empty instance that failed scene operations complete with.</summary>
    public static SceneInstance Empty { get; } = new(string.Empty, null, SceneLoadMode.Single);

    /// <summary>The address the scene was loaded from (empty for the empty instance).</summary>
    public string Address { get; }

    /// <summary>The loaded scene; none for the empty instance and before activation.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>False for the empty instance.</summary>
    public bool IsValid => _definition is not null;

    /// <summary>Builds and loads a scene whose activation was deferred; completes on a later frame.</summary>
    public AssetOperation<SceneInstance> ActivateAsync() => Engine.Current.Assets.Activate(this);

    /// <summary>Builds the scene now (once).</summary>
    internal void ActivateNow()
    {
        if (_definition is not null && Scene is null)
        {
            Scene = Engine.Current.Scenes.Load(Address, _definition.Build, _mode);
        }
    }
}
