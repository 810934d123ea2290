using System.Runtime.InteropServices;

namespace Murrowen.Runtime.Raylib;

/// <summary>
/// Which part of the canvas a frame must draw again: it remembers, for every drawn graphic (or 3D view), the
/// fingerprint of what it was drawn from and the pixels it can reach, and for the 3D views the
/// pixels they painted. A graphic that changed, came or went damages the pixels it reached and
/// reaches; a changed 3D view damages what it painted and paints. A change of draw order among
/// the graphics that stayed damages the whole canvas, as does anything the caller says changes
/// it all. Damage given a cover (<see cref="OpaqueCover"/>) that lies wholly under an opaque
/// graphic drawn over it changes no pixel and is dropped. A steady frame allocates nothing.
/// </summary>
/// <param name="cover">What hides the pixels these graphics draw; none for graphics drawn over everything else.</param>
internal sealed class CanvasDamage(OpaqueCover? cover = null)
{
    private readonly Dictionary<object, Entry> _graphics = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> _gone = [];
    private readonly List<PixelRect> _reach = [];
    private int _frame;
    private int _lastIndex;
    private bool _reordered;
    private PixelRect _damage;
    private bool _whole;

    /// <summary>The pixels the graphics (or views) of this frame reach, by their index in the frame's draw order.</summary>
    public IReadOnlyList<PixelRect> Reach => _reach;

    /// <summary>Starts a frame's comparison.</summary>
    public void BeginFrame()
    {
        _frame++;
        _lastIndex = -1;
        _reordered = false;
        _damage = PixelRect.Empty;
        _whole = false;
        _reach.Clear();
    }

    /// <summary>Notes the frame's next graphic (or 3D view) and its fingerprint; <paramref name="reach"/> is asked only when it is new or changed.</summary>
    public void Graphic<TState>(object graphic, ulong fingerprint, Func<TState, PixelRect> reach, TState state)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_graphics, graphic, out var known);
        if (known)
        {
            _reordered |= entry.Index < _lastIndex;
            _lastIndex = entry.Index;
        }

        if (!known || entry.Fingerprint != fingerprint)
        {
            var now = reach(state);
            Damage(now);
            if (known)
            {
                Damage(entry.Reach);
            }

            entry.Reach = now;
            entry.Fingerprint = fingerprint;
        }

        entry.Index = _reach.Count;
        entry.Frame = _frame;
        _reach.Add(entry.Reach);
    }

    /// <summary>Adds pixels that changed outside the graphics (the focus ring).</summary>
    public void Add(PixelRect pixels) => Damage(pixels);

    /// <summary>Marks the whole canvas as changed.</summary>
    public void Whole() => _whole = true;

    /// <summary>
    /// Forgets what every graphic reached and marks the whole canvas as changed: after the canvas
    /// is drawn at another size the same graphics reach other pixels, so each is measured again as new.
    /// </summary>
    public void Forget()
    {
        _graphics.Clear();
        _whole = true;
    }

    /// <summary>Ends the frame's comparison: the damaged pixels inside the canvas, the whole canvas where that changed.</summary>
    public PixelRect EndFrame(PixelRect canvas)
    {
        _gone.Clear();
        foreach (var (graphic, entry) in _graphics)
        {
            if (entry.Frame != _frame)
            {
                _gone.Add(graphic);
                Damage(entry.Reach);
            }
        }

        foreach (var graphic in _gone)
        {
            _graphics.Remove(graphic);
        }

        return _whole || _reordered ? canvas : _damage.Intersect(canvas);
    }

    private void Damage(PixelRect pixels)
    {
        if (cover is null || !cover.Hides(pixels))
        {
            _damage = _damage.Union(pixels);
        }
    }

    private struct Entry
    {
        public ulong Fingerprint;
        public PixelRect Reach;
        public int Index;
        public int Frame;
    }
}
