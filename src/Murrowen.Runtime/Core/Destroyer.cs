namespace Murrowen.Runtime;

/// <summary>Carries out requested destructions at the end of the frame (or when their delay is over).</summary>
internal sealed class Destroyer
{
    private readonly List<(SceneObject Target, double DueTime)> _objects = [];
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _due = [];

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

        // Those due are taken out first, so that a destruction requesting another is not lost.
        _due.Clear();
        for (var i = 0; i < _objects.Count; i++)
        {
            if (_objects[i].DueTime <= now)
            {
                _due.Add(_objects[i].Target);
                _objects.RemoveAt(i);
                i--;
            }
        }

        foreach (var target in _due)
        {
            target.DestroyNow();
        }

        _due.Clear();
    }
}
