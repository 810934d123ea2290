namespace Murrowen.Runtime;

public sealed partial class AssetCatalog
{
    private readonly HashSet<string> _scenes = new(StringComparer.Ordinal);

    /// <summary>Registers a template built by code under its address, which is also its name.</summary>
    public void RegisterTemplate(string address, Func<SceneObject> build, params string[] labels) =>
        Register(address, new Template(address, build), labels);

    /// <summary>Registers a scene built by code under its address, which is also its name.</summary>
    public void RegisterScene(string address, Action<Scene> build, params string[] labels)
    {
        Register(address, new SceneDefinition(address, build), labels);
        _scenes.Add(address);
    }

    /// <summary>True when a scene (not a template or another asset) is registered under the address.</summary>
    public bool HasScene(string address) => _scenes.Contains(address);
}
