namespace Murrowen.Desktop;

/// <summary>The executable's entry: reads the command line and runs the game.</summary>
public static class Program
{
    /// <summary>Runs the game; exit code 0 on a normal end, 2 for a bad command line or script command, 1 for a crash.</summary>
    public static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptionsParser.Parse(args);
        }
        catch (UsageException usage)
        {
            Console.Error.WriteLine(usage.Message);
            Console.Error.WriteLine(LaunchOptionsParser.Usage);
            return 2;
        }

        if (options.Help)
        {
            Console.WriteLine(LaunchOptionsParser.Usage);
            return 0;
        }

        return GameRun.Execute(options, Console.Out, Console.Error);
    }
}
