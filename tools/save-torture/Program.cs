using System.Globalization;
using Murrowen.Tools.SaveTorture;

// save-torture saver DIR        : saves rounds into DIR until killed (the child of a run)
// save-torture kills N [SEED]   : kills the saver N times over a fresh folder and reports what was lost
if (args is ["saver", var folder])
{
    SaveRounds.Run(folder, Console.Out);
    return 0;
}

if (args is ["kills", var count, ..] && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var kills))
{
    var seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;
    var dataFolder = Path.Combine(Path.GetTempPath(), "murrowen-save-torture-" + Guid.NewGuid().ToString("N"));
    Directory.CreateDirectory(dataFolder);
    var report = KillRun.Run(dataFolder, kills, seed, ["dotnet", typeof(KillRun).Assembly.Location, "saver"]);
    Console.WriteLine($"{report.Kills} kills, {report.KillsDuringASave} of them during a save, {report.Losses.Count} with anything lost");
    report.Losses.ForEach(Console.WriteLine);
    Directory.Delete(dataFolder, recursive: true);
    return report.Losses.Count == 0 ? 0 : 1;
}

Console.Error.WriteLine("Usage: save-torture saver DIR | save-torture kills N [SEED]");
return 2;
