namespace Murrowen.Runtime;

public sealed partial class AssetCatalog
{
    /// <summary>Registers a template built by code under its address, which is also its name.</summary>
    public void RegisterTemplate(string address, Func<SceneObject> build, params string[] labels) =>
        Register(address, new Template(address, build), labels);

    /// <summary>Registers a scene built by code under its address, which is also its name.</summary>
    public void RegisterScene(string address, Action<Scene> build, params string[] labels) =>
        Register(address, new SceneDefinition(address, build), labels);
}
