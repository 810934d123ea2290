using System.Text;

namespace Murrowen.Tools.HeadlessFuzz;

/// <summary>
/// Damaged and odd player files for one run of the game: good files of each kind, each changed
/// by a few random edits (bytes flipped, tokens put in, cut short, a piece doubled), and now and
/// then an entry of another kind where the file should be (empty, a folder).
/// </summary>
public static class PlayerFileMutations
{
    private static readonly (string Name, string Text)[] GoodFiles =
    [
        ("UserData", "{\"Name\":\"Mira\",\"Attack\":\"482\",\"HP\":\"1200\",\"Defence\":\"35\",\"Agility\":\"80\",\"CharacterType\":\"1\",\"VoiceType\":\"2\",\"GenderIdentity\":\"0\"}"),
        ("PushUpSetting", "{\"Interval\":\"30\",\"Set\":\"3\",\"Rep\":\"20\",\"DetectionMethod\":\"0\"}"),
        ("SquatHistory", "{\"Datas\":[{\"Date\":\"1700000000\",\"Set\":\"3\",\"Rep\":\"20\"},{\"Date\":\"1690000000\",\"Set\":\"2\",\"Rep\":\"15\"}]}"),
        ("preferences.json", "{\"Team_of_service_accept\":{\"int\":1},\"BGM_VOLUME_KEY\":{\"float\":0.6},\"Tavrik_Win_Count\":{\"int\":3}}"),
    ];

    private static readonly string[] Tokens =
    [
        "1e39", "-Infinity", "NaN", "\"\\uD800\"", "\\uDC00", "null", "true", "{}", "[]", "[[[[[[[[", "\"\\u0000\"",
        "9999999999999999999", "-5", "2147483647", "0x10", ",", ":", "\"", "\\", "\uFEFF", "勇者", "🏋", "\n", "{\"int\":\"one\"}",
    ];

    /// <summary>Writes one mutated set of the player's files into the data folder.</summary>
    public static void Write(string dataFolder, Random random)
    {
        Directory.CreateDirectory(dataFolder);
        foreach (var (name, text) in GoodFiles)
        {
            var path = Path.Combine(dataFolder, name);
            switch (random.Next(20))
            {
                case 0:
                    File.WriteAllBytes(path, []);
                    break;
                case 1:
                    Directory.CreateDirectory(path);
                    break;
                case < 8:
                    File.WriteAllText(path, text);
                    break;
                default:
                    File.WriteAllBytes(path, Mutate(Encoding.UTF8.GetBytes(text), random));
                    break;
            }
        }
    }

    private static byte[] Mutate(byte[] good, Random random)
    {
        var bytes = new List<byte>(good);
        for (var edits = random.Next(1, 6); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(4))
            {
                case 0:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 1:
                    bytes.InsertRange(at, Encoding.UTF8.GetBytes(Tokens[random.Next(Tokens.Length)]));
                    break;
                case 2:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                default:
                    var length = random.Next(1, Math.Min(16, bytes.Count - at) + 1);
                    bytes.InsertRange(at, bytes.GetRange(at, length));
                    break;
            }
        }

        return [.. bytes];
    }
}
