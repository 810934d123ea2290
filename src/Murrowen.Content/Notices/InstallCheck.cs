using System.Text;
using Murrowen.App;
using Murrowen.Model.Json;
using Murrowen.Runtime;

namespace Murrowen.Content.Notices;

/// <summary>
/// The start's check of the install: the texts the start-up reads and every master data file
/// their list names must be there and not empty, and each master file must hold a JSON object.
/// Cheap: names and sizes, and a parse of the dozen small master files. Sounds are not checked:
/// a missing clip only stays silent.
/// </summary>
public static class InstallCheck
{
    private static readonly string[] RequiredTexts = ["MasterDataList.txt", "StartSetting.txt", "TermsOfService.txt"];

    /// <summary>What is missing or damaged, one line each, with what the host found missing (its fonts); empty when the install is whole.</summary>
    public static List<string> Problems()
    {
        var problems = new List<string>(Engine.Current.InstallProblems);
        foreach (var name in RequiredTexts)
        {
            CheckPresent(Path.Combine(ContentFolders.Text, name), $"Text/{name}", problems);
        }

        var listPath = Path.Combine(ContentFolders.Text, "MasterDataList.txt");
        if (!File.Exists(listPath))
        {
            return problems;
        }

        // An address the copy refuses (it logs why) names no file of the install.
        foreach (var address in Encoding.ASCII.GetString(File.ReadAllBytes(listPath)).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                     .Where(address => MasterDataAddress.Refusal(address) is null))
        {
            var path = Path.Combine(ContentFolders.MasterData, address);
            if (CheckPresent(path, $"MasterData/{address}", problems) && !HoldsObject(path))
            {
                problems.Add($"MasterData/{address} is damaged (it does not hold a JSON object)");
            }
        }

        return problems;
    }

    private static bool CheckPresent(string path, string name, List<string> problems)
    {
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            problems.Add($"{name} is missing");
            return false;
        }

        if (info.Length == 0)
        {
            problems.Add($"{name} is empty");
            return false;
        }

        return true;
    }

    private static bool HoldsObject(string path)
    {
        try
        {
            return JSONParser.Parse(Model.FileManager.Decode(File.ReadAllBytes(path))).IsObject;
        }
        catch (Exception exception) when (exception is JSONParseException or DecoderFallbackException or IOException)
        {
            return false;
        }
    }
}
