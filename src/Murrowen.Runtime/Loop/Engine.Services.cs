using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime;

public sealed partial class Engine
{
    private UiEventSystem? _ui;
    private CanvasShapes? _shapes;

    /// <summary>The event system that sends input to this engine's canvases, made on first use.</summary>
    public UiEventSystem Ui => _ui ??= new UiEventSystem(this);

    /// <summary>The canvas's shape: the player's choice and the window's, made on first use.</summary>
    public CanvasShapes Shapes => _shapes ??= new CanvasShapes(this);

    /// <summary>The size in pixels of the screen the game draws on; the reference canvas of the current shape (640 × 1136 portrait), unless the host says otherwise.</summary>
    public Vector2 ScreenSize { get; set; } = new(640f, 1136f);

    /// <summary>The message hub the game's records go through.</summary>
    public MessageBroker Broker { get; } = new();

    /// <summary>The source of every random draw of the game.</summary>
    public RandomSource Random { get; } = new();

    /// <summary>How wide text is drawn: the estimate unless the host sets its font's measurement.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = TextMetrics.Estimated;

    /// <summary>Which characters the game's fonts can draw: everything unless the content names its font files.</summary>
    public GlyphCoverage Glyphs { get; set; } = GlyphCoverage.Everything;
}
