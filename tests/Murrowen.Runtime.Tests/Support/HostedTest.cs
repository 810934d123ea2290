namespace Murrowen.Runtime.Tests.Support;

/// <summary>A base for engine tests over the shared test engine, on tenth-of-a-second frames.</summary>
public abstract class HostedTest : IDisposable
{
    private readonly TestEngine _test = new(frameSeconds: 0.1f);

    protected HeadlessHost Host => _test.Host;

    protected Engine Engine => _test.Engine;

    protected string DataPath => _test.DataPath;

    protected List<LogEntry> Lines => _test.Log.Entries;

    protected IEnumerable<string> Messages => _test.Log.Messages;

    public void Dispose()
    {
        _test.Dispose();
        GC.SuppressFinalize(this);
    }
}
