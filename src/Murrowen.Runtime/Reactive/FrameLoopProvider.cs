using R3;

namespace Murrowen.Runtime;

/// <summary>
/// R3's frame source, advanced by the frame loop once per frame, so value watches and
/// every-frame streams run on the main thread at a fixed point of the frame.
/// </summary>
internal sealed class FrameLoopProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _items = [];
    private readonly List<IFrameRunnerWorkItem> _added = [];
    private long _frameCount;

    public override long GetFrameCount() => _frameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _added.Add(callback);

    public void Run()
    {
        _items.AddRange(_added);
        _added.Clear();
        for (var i = 0; i < _items.Count; i++)
        {
            bool keep;
            try
            {
                keep = _items[i].MoveNext(_frameCount);
            }
            catch (Exception exception)
            {
                Log.Uncaught(exception);
                keep = false;
            }

            if (!keep)
            {
                _items.RemoveAt(i);
                i--;
            }
        }

        _frameCount++;
    }
}
