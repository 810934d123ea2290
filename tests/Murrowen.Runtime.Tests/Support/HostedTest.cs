namespace Murrowen.Runtime.Tests.Support;

/// <summary>A fresh headless engine with its own data directory and a capture of every log line.</summary>
public abstract class HostedTest : IDisposable
{
    private readonly IDisposable _sink;

    protected HostedTest()
    {
        DataPath = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "murrowen-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        Host = new HeadlessHost { FrameSeconds = 0.1f };
        DataDirectory.Use(DataPath);
        _sink = Log.AddTraceSink(Lines.Add);
    }

    protected HeadlessHost Host { get; }

    protected Engine Engine => Host.Engine;

    protected string DataPath { get; }

    protected List<LogEntry> Lines { get; } = [];

    protected IEnumerable<string> Messages => Lines.Select(l => l.Message);

    public void Dispose()
    {
        _sink.Dispose();
        Host.Dispose();
        DataDirectory.Use(null);
        try
        {
            Directory.Delete(DataPath, recursive: true);
        }
        catch (IOException)
        {
            // A test that left a file locked only leaves a temporary folder behind.
        }

        GC.SuppressFinalize(this);
    }
}
