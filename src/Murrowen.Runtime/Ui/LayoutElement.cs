namespace Murrowen.Runtime.Ui;

/// <summary>What an object asks of the layout group that places it.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The height the object wants; -1 (any negative) means its natural height.</summary>
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>The width the object wants; -1 (any negative) means its natural width.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>True: the layout group leaves the object where its own anchors put it and skips it.</summary>
    public bool IgnoreLayout { get; set; }
}
