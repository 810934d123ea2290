using System.Collections.Concurrent;
using System.Reflection;

namespace Murrowen.Runtime;

/// <summary>The live (enabled and active) components, with the starts that are due and the per-frame updates.</summary>
internal sealed class ComponentRegistry
{
    private static readonly ConcurrentDictionary<Type, bool> UpdateOverrides = new();
    private readonly List<Component> _live = [];
    private readonly List<Component> _updating = [];
    private readonly List<Component> _startDue = [];
    private readonly List<Component> _updateSnapshot = [];

    public void Add(Component component)
    {
        _live.Add(component);
        if (!component.IsStarted)
        {
            _startDue.Add(component);
        }

        if (HasUpdate(component.GetType()))
        {
            _updating.Add(component);
        }
    }

    public void Remove(Component component)
    {
        _live.Remove(component);
        _updating.Remove(component);
    }

    public void RunStarts()
    {
        while (_startDue.Count > 0)
        {
            var due = _startDue.ToArray();
            _startDue.Clear();
            foreach (var component in due)
            {
                if (component.IsLive && !component.IsStarted)
                {
                    component.IsStarted = true;
                    Lifecycle.Guard(component.Start);
                }
            }
        }
    }

    // Updates may enable or destroy components, so they run over a snapshot; the snapshot list
    // and the static callback are reused so the every-frame path allocates nothing per component.
    public void RunUpdates()
    {
        _updateSnapshot.AddRange(_updating);
        foreach (var component in _updateSnapshot)
        {
            if (component.IsLive && component.IsStarted)
            {
                Lifecycle.Guard(component, static c => c.Update());
            }
        }

        _updateSnapshot.Clear();
    }

    public void RunQuit()
    {
        foreach (var component in _live.ToArray())
        {
            Lifecycle.Guard(component.OnApplicationQuit);
        }
    }

    private static bool HasUpdate(Type type) =>
        UpdateOverrides.GetOrAdd(type, static t =>
            t.GetMethod(nameof(Component.Update), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
                ?.DeclaringType != typeof(Component));
}
