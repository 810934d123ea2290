namespace Murrowen.Runtime;

/// <summary>Carries out requested destructions at the end of the frame (or when their delay is over).</summary>
internal sealed class Destroyer
{
    private readonly List<(SceneObject Target, double DueTime)> _objects = [];
    private readonly List<Component> _components = [];

    public void Request(SceneObject target, float delaySeconds)
    {
        target.IsDestroyPending = true;
        _objects.Add((target, Engine.Current.Time.TimeAsDouble + Math.Max(0f, delaySeconds)));
    }

    public void Request(Component component) => _components.Add(component);

    public void Run(double now)
    {
        foreach (var component in _components.ToArray())
        {
            component.SceneObject.DestroyComponentNow(component);
        }

        _components.Clear();
        if (_objects.Count == 0)
        {
            return;
        }

        var due = _objects.Where(o => o.DueTime <= now).ToList();
        _objects.RemoveAll(o => o.DueTime <= now);
        foreach (var (target, _) in due)
        {
            target.DestroyNow();
        }
    }
}
