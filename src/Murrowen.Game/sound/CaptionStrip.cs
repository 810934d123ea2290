using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Sound;

/// <summary>
/// Marks the strip of a screen or window where the caption band stands while it is shown, a
/// place kept free of the controls and of the hero. The strip of the topmost canvas holds the
/// band (a window's over its screen's); with none shown, the band stands at the foot of the screen.
/// </summary>
public sealed class CaptionStrip : Component
{
    private static readonly List<CaptionStrip> ShownStrips = [];

    // A new engine (a new game in the same process) starts without the strips of the last one.
    static CaptionStrip() => ProcessState.OnReset(ShownStrips.Clear);

    /// <summary>The strip that holds the band now: the shown one on the highest canvas, the latest shown among equals; none when no strip shows.</summary>
    public static CaptionStrip? Current
    {
        get
        {
            CaptionStrip? best = null;
            foreach (var strip in ShownStrips)
            {
                if (strip.SceneObject is { Exists: true, ActiveInHierarchy: true } && (best is null || strip.Order >= best.Order))
                {
                    best = strip;
                }
            }

            return best;
        }
    }

    /// <summary>The strip in canvas coordinates.</summary>
    public UiRect Area => GetComponent<RectTransform>()?.GetCanvasRect() ?? Canvas.ReferenceRect;

    private int Order => SceneObject.GetComponentInParent<Canvas>()?.SortOrder ?? 0;

    /// <inheritdoc/>
    protected override void OnEnable() => ShownStrips.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => ShownStrips.Remove(this);
}
