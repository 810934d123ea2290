namespace Murrowen.Runtime.Ui;

/// <summary>
/// The active canvases bottom first (by sort order, then in the order they became active),
/// sorted again only when a canvas came, went or changed its sort order, so reading the order
/// every frame allocates nothing.
/// </summary>
internal sealed class CanvasOrder
{
    private readonly List<Canvas> _registered = [];
    private readonly List<Canvas> _sorted = [];
    private readonly List<int> _sortedOrders = [];
    private bool _changed;

    /// <summary>The number of active canvases.</summary>
    public int Count => _registered.Count;

    /// <summary>Adds a canvas that became active (once).</summary>
    public void Add(Canvas canvas)
    {
        if (!_registered.Contains(canvas))
        {
            _registered.Add(canvas);
            _changed = true;
        }
    }

    /// <summary>Removes a canvas that is no longer active.</summary>
    public void Remove(Canvas canvas) => _changed |= _registered.Remove(canvas);

    /// <summary>The canvases bottom first.</summary>
    public ListView<Canvas> Sorted()
    {
        if (_changed || OrdersMoved())
        {
            Sort();
        }

        return new ListView<Canvas>(_sorted);
    }

    private bool OrdersMoved()
    {
        for (var i = 0; i < _sorted.Count; i++)
        {
            if (_sorted[i].SortOrder != _sortedOrders[i])
            {
                return true;
            }
        }

        return false;
    }

    // A stable insertion sort: canvases of equal order keep the order they became active in.
    private void Sort()
    {
        _changed = false;
        _sorted.Clear();
        _sortedOrders.Clear();
        foreach (var canvas in _registered)
        {
            var at = _sorted.Count;
            while (at > 0 && _sortedOrders[at - 1] > canvas.SortOrder)
            {
                at--;
            }

            _sorted.Insert(at, canvas);
            _sortedOrders.Insert(at, canvas.SortOrder);
        }
    }
}
