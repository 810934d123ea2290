using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>The base of button lists in which each button carries a string key and a click reports that key.</summary>
public abstract class StringArgButtonList : Component
{
    /// <summary>The key/button table, in order.</summary>
    public List<Pair>? m_Pair = [];

    /// <summary>Acts on the key of the button that was clicked.</summary>
    public abstract void OnClick(string key);

    /// <summary>The button of the first pair whose key is exactly <paramref name="key"/>, or none.</summary>
    public Button? Get(string key) => m_Pair?.Find(pair => string.Equals(pair.key, key, StringComparison.Ordinal))?.btn;

    /// <summary>Fills the table from the buttons on the object and its shown descendants, and drops pairs whose button is gone.</summary>
    public void Setup()
    {
        m_Pair ??= [];
        foreach (var button in ButtonsBelow(SceneObject))
        {
            if (!m_Pair.Exists(pair => ReferenceEquals(pair.btn, button)))
            {
                m_Pair.Add(new Pair(button));
            }
        }

        for (var i = m_Pair.Count - 1; i >= 0; i--)
        {
            if (m_Pair[i].btn is not { Exists: true })
            {
                m_Pair.RemoveAt(i);
            }
        }
    }

    /// <summary>Wires each pair's button to report its key; a subclass that overrides this does its own work, then calls it.</summary>
    protected override void Awake()
    {
        foreach (var pair in m_Pair ?? [])
        {
            if (pair.btn is { Exists: true } button)
            {
                button.OnClick.AddListener(() => OnClick(pair.key));
            }
        }
    }

    // the table is filled while a layout is being authored, before anything is live, so "shown"
    // means the objects' own active flags rather than their place in a loaded scene
    private static IEnumerable<Button> ButtonsBelow(SceneObject node)
    {
        foreach (var button in node.GetComponents<Button>())
        {
            yield return button;
        }

        foreach (var child in node.Children.Where(c => c.ActiveSelf && c.Exists))
        {
            foreach (var button in ButtonsBelow(child))
            {
                yield return button;
            }
        }
    }
}
