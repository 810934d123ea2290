using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>One row of a keyed button list: the key a click on the button reports.</summary>
public sealed class Pair
{
    /// <summary>A pair of a key and its button.</summary>
    public Pair(string key, Button? btn)
    {
        this.key = key;
        this.btn = btn;
    }

    /// <summary>A pair for a button whose key is still to be written: "".</summary>
    public Pair(Button? btn)
        : this(string.Empty, btn)
    {
    }

    /// <summary>The key reported by a click; read at click time.</summary>
    public string key;

    /// <summary>The button, or none.</summary>
    public Button? btn;
}
