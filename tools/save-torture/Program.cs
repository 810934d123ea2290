using System.Globalization;
using Murrowen.Tools.SaveTorture;

// save-torture saver DIR              : saves rounds into DIR until killed (the child of a run)
// save-torture backer DIR             : backs DIR up round after round until killed
// save-torture importer DIR A B       : imports the archives A and B into DIR by turns until killed
// save-torture kills N [SEED]         : kills the saver N times over a fresh folder and reports what was lost
// save-torture rotation-kills N [SEED]: kills the backer N times
// save-torture import-kills N [SEED]  : kills the importer N times
if (args is ["saver", var folder])
{
    SaveRounds.Run(folder, Console.Out);
    return 0;
}

if (args is ["backer", var backed])
{
    ReplaceRounds.Back(backed, Console.Out);
    return 0;
}

if (args is ["importer", var imported, var archiveA, var archiveB])
{
    ReplaceRounds.Import(imported, archiveA, archiveB, Console.Out);
    return 0;
}

if (args is [var mode and ("rotation-kills" or "import-kills"), var replaceCount, ..] && int.TryParse(replaceCount, NumberStyles.None, CultureInfo.InvariantCulture, out var replaceKills))
{
    var seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;
    var work = Path.Combine(Path.GetTempPath(), "murrowen-replace-torture-" + Guid.NewGuid().ToString("N"));
    var (child, after) = mode == "rotation-kills" ? ("backer", new List<string>()) : ("importer", ReplaceKillRun.Archives(work));
    var report = ReplaceKillRun.Run(Path.Combine(work, "data"), replaceKills, seed, ["dotnet", typeof(KillRun).Assembly.Location, child], after);
    Console.WriteLine($"{report.Kills} kills, {report.KillsDuringAReplace} of them during {(child == "backer" ? "a backup or its rotation" : "an import, its backup or the rotation")}, {report.Losses.Count} with anything lost");
    report.Losses.ForEach(Console.WriteLine);
    Directory.Delete(work, recursive: true);
    return report.Losses.Count == 0 ? 0 : 1;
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

Console.Error.WriteLine("Usage: save-torture saver DIR | backer DIR | importer DIR A B | kills N [SEED] | rotation-kills N [SEED] | import-kills N [SEED]");
return 2;
