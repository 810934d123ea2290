namespace Murrowen.Runtime.Ui;

/// <summary>Fades and locks a whole UI subtree: alpha multiplies everything below; the flags switch off interaction and hits below.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity multiplied into every graphic below (0 hides the subtree from drawing).</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False makes every control below not interactable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets pointer hits pass through every graphic below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
