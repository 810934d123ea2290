using System.Globalization;
using Murrowen.Tools.HeadlessFuzz;

// headless-fuzz MINUTES PARALLEL [SEED [FRAMES]] : runs the game headless on mutated player files
// for MINUTES with PARALLEL runs at a time; exit code 0 when every run ended with exit code 0.
if (args.Length < 2
    || !double.TryParse(args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
    || !int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var parallel) || parallel < 1)
{
    Console.Error.WriteLine("Usage: headless-fuzz MINUTES PARALLEL [SEED [FRAMES]]");
    return 2;
}

var seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;
var frames = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 150;
var game = Environment.GetEnvironmentVariable("MURROWEN_GAME_DLL") ?? GameDll();
var output = Path.Combine(Path.GetTempPath(), "murrowen-headless-fuzz-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture));
Console.WriteLine($"Runs, crash dumps and findings go to {output}");
var report = new FuzzRun(game, output, parallel, frames).Run(TimeSpan.FromMinutes(minutes), seed);
Console.WriteLine($"{report.Runs} runs; exit codes: {string.Join(", ", report.ExitCodes.Select(pair => $"{pair.Key} x{pair.Value}"))}; {report.Findings.Count} findings");
var dumps = Directory.GetFiles(Path.Combine(output, "dumps"), "*.dmp");
Console.WriteLine($"{dumps.Length} crash dumps{(dumps.Length > 0 ? ": " + string.Join(", ", dumps.Select(Path.GetFileName)) : string.Empty)}");
return report.Findings.Count == 0 ? 0 : 1;

// The game as the repository builds it, found from this tool's own build folder.
static string GameDll()
{
    for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Murrowen.slnx")))
        {
            return Path.Combine(folder.FullName, "src", "Murrowen.Desktop", "bin", "Release", "net10.0", "Murrowen.dll");
        }
    }

    throw new FileNotFoundException("The game's build was not found; set MURROWEN_GAME_DLL to its Murrowen.dll.");
}
