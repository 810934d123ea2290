namespace Murrowen.Desktop;

/// <summary>The executable's entry: reads the command line and runs the game.</summary>
public static class Program
{
    /// <summary>Runs the game; exit code 0 on a normal end, 2 for a bad command line or script command, 1 for a crash.</summary>
    public static int Main(string[] args)
    {
        WindowsConsole.AttachToParent();
        // A failure nobody caught ends with exit code 1 and one short message, never the runtime's dump.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            Console.Error.WriteLine($"Murrowen stopped on an unexpected error: {(e.ExceptionObject as Exception)?.Message ?? e.ExceptionObject}");
            Environment.Exit(1);
        };

        try
        {
            return Run(args);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Murrowen stopped on an unexpected error: {failure.Message}");
            return 1;
        }
    }

    private static int Run(string[] args)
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

        // An export or import run compiles too little of the game to leave a useful profile.
        if (!options.MovesPlayerFiles)
        {
            StartupJitProfile.Start(options);
        }

        return GameRun.Execute(options, Console.Out, Console.Error);
    }
}
