using Murrowen.Runtime;

namespace Murrowen.App;

/// <summary>Hides its object when it starts and destroys it after <see cref="Time"/> seconds.</summary>
public sealed class ThisDestroy : Component
{
    /// <summary>Seconds until the object is destroyed.</summary>
    public float Time { get; set; } = 1.0f;

    /// <inheritdoc/>
    protected override void Start()
    {
        SceneObject.Destroy(SceneObject, Time);
        SceneObject.SetActive(false);
    }
}
