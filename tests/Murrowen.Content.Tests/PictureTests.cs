/*
 * Checks the picture files against the names that code and master data use, in both directions.
 * NamedPictures gathers each address with its intended use; one test loads them through the engine
 * and judges their size with Suits, and another looks for files that no name covers. A third
 * compares each exercise's lecture pages with the count in its setting. Content must be registered
 * before anything is loaded or a setting is read, which the constructor does for each test.
 */
using System.Text.Json;
using Murrowen.Content.Training;
using Murrowen.Content.View;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.View.Top;
using Murrowen.View.Training;

namespace Murrowen.Content.Tests;

/// <summary>Every picture address the game's code and master data name loads as a sprite of a size that suits its use.</summary>
public sealed class PictureTests : IDisposable
{
    // Addresses the screens' code loads by name.
    private static readonly (string Address, Use Use)[] ScreenPictures =
    [
        .. HistoryLineSetter.BG_FILENAMES.Select(address => (address, Use.Bar)),
        .. TrainingSelectScene.Exercises.Select(e => ("icon_exercise_" + e.Key, Use.Icon)),
        ("battle_background", Use.FullScreen),
        ("battle_cutin_player", Use.Banner),
        ("battle_cutin_enemy", Use.Banner),
        ("battle_win", Use.Window),
        ("battle_lose", Use.Window),
        ("eff_slash", Use.Icon),
        ("eff_knock", Use.Icon),
        .. new[] { "home", "settings", "history", "help", "sound", "pause", "play", "close", "left", "right" }.Select(name => ("icon_" + name, Use.Icon)),
    ];

    /// <summary>
    /// Field initialisers run before the constructor body, so the engine already exists when the
    /// content is registered.
    /// </summary>
    private readonly TestEngine _test = new();

    public PictureTests() => GameContent.Register();

    /// <summary>
    /// Selects the size rule in Suits. A new value needs an arm there, or its pictures are reported
    /// as unsuitable.
    /// </summary>
    private enum Use
    {
        FullScreen,
        Logo,
        Bar,
        Icon,
        Character,
        Lecture,
        Banner,
        Window,
    }

    [Fact]
    public void Every_picture_the_game_names_loads_as_a_sprite_of_a_sensible_size()
    {
        // Problems are collected instead of asserted one at a time, so a single run lists all the
        // bad pictures.
        var failures = new List<string>();
        foreach (var (address, use) in NamedPictures())
        {
            var sprite = Load(address);
            if (sprite is null)
            {
                failures.Add($"'{address}' does not load as a sprite");
            }
            else if (!Suits(sprite, use))
            {
                failures.Add($"'{address}' is {sprite.Width} x {sprite.Height}, which does not suit a {use} picture");
            }
        }

        Assert.Empty(failures);
    }

    [Fact]
    public void Each_exercise_has_exactly_its_lecture_pages_and_they_share_one_size()
    {
        foreach (var key in ExerciseKeys())
        {
            var pages = LecturePageCount(key);
            // Pages are numbered from 1. One that does not load counts as a size of nulls, so a
            // gap among good pages shows up as a second distinct size and fails the check below.
            var sizes = Enumerable.Range(1, pages).Select(i => Load(key + i)).Select(s => (s?.Width, s?.Height)).Distinct();

            Assert.Single(sizes);
            // Looks one page past the end: with 3 pages, the key followed by 4 must not be in the
            // catalog.
            Assert.False(_test.Host.Engine.Assets.Catalog.Contains(key + (pages + 1)), $"{key} has a page past its {pages}");
        }
    }

    [Fact]
    public void Every_picture_file_is_one_the_game_names()
    {
        // Case matters here, and only the file name without folder or extension is compared, so a
        // sprite may sit in any subfolder but must match its address exactly.
        var named = NamedPictures().Select(p => p.Address).ToHashSet(StringComparer.Ordinal);
        var files = Directory.GetFiles(ContentFolders.Sprites, "*.png", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension);

        Assert.All(files, file => Assert.Contains(file!, named));
    }

    public void Dispose() => _test.Dispose();

    private static bool Suits(Sprite sprite, Use use)
    {
        var (w, h) = (sprite.Width, sprite.Height);
        // The cast matters: as whole numbers, 640 / 1136 would be 0 instead of about 0.563.
        var aspect = w / (float)h;
        // Full-screen art may be larger if it keeps the shape: 1280 x 2272 has the exact ratio and
        // 1080 x 1920 is off by about 0.001, while 768 x 1136 is off by about 0.11 and fails.
        return use switch
        {
            // Full-screen art fills the 640 x 1136 canvas without stretching, at least at its size.
            Use.FullScreen => w >= 640 && Math.Abs(aspect - (640f / 1136f)) < 0.01f,
            Use.Icon => w == h && w is >= 96 and <= 1024,
            Use.Character => h > w && h is >= 320 and <= 2048,
            Use.Lecture => h > w && w is >= 480 and <= 1280,
            Use.Logo or Use.Banner => aspect > 2f && w is >= 480 and <= 2560,
            Use.Window => aspect > 1f && w is >= 480 and <= 2560,
            Use.Bar => aspect >= 1.5f && h is >= 48 and <= 256,
            _ => false,
        };
    }

    /// <summary>
    /// Runs lazily and afresh for each enumeration, reading the master data as it goes. A missing
    /// property throws, so broken master data stops the test instead of shortening the list.
    /// </summary>
    private IEnumerable<(string Address, Use Use)> NamedPictures()
    {
        var title = MasterData("TitleModel");
        yield return (title.GetProperty("BackgroundFilename").GetString()!, Use.FullScreen);
        yield return (title.GetProperty("LogoFilename").GetString()!, Use.Logo);
        yield return (MasterData("TopModel").GetProperty("FigureBackgroundFilename").GetString()!, Use.FullScreen);

        // A combatant's pictures: its file name and body type, with "icon_" in front for the icon.
        var enemy = MasterData("TavrikamonStatus");
        // The number is appended to the name as text: a file name of "abc" with body type 2 gives
        // "abc2", and its icon is "icon_abc2".
        var enemyPicture = enemy.GetProperty("CharacterFilename").GetString() + enemy.GetProperty("BodyTypeId").GetInt32();
        yield return (enemyPicture, Use.Character);
        yield return ("icon_" + enemyPicture, Use.Icon);
        // Every body type the character form offers has a status icon and a battle picture.
        for (var body = 1; body <= CharacterForm.BodyTypes.Length; body++)
        {
            yield return ("player" + body, Use.Character);
            yield return (StatusSetter.IconPrefix + body, Use.Icon);
        }

        foreach (var key in ExerciseKeys())
        {
            for (var page = 1; page <= LecturePageCount(key); page++)
            {
                yield return (key + page, Use.Lecture);
            }
        }

        // The fixed list comes last; an address that occurs twice is harmless, being loaded again
        // in one test and merged by the set in the other.
        foreach (var picture in ScreenPictures)
        {
            yield return picture;
        }
    }

    // The exercises are the master data's setting files: "PushUpSetting" is the key "PushUp".
    private static IEnumerable<string> ExerciseKeys() =>
        Directory.GetFiles(ContentFolders.MasterData, "*Setting").Select(f => Path.GetFileName(f)[..^"Setting".Length]).Order(StringComparer.Ordinal);

    /// <summary>
    /// A missing setting is reported with its key, which a plain null dereference would not show.
    /// </summary>
    private static int LecturePageCount(string key) =>
        (ModelManager.Instance.GetTrainingSetting(key) ?? throw new InvalidOperationException($"No setting model for '{key}'.")).LectureSpriteNum;

    /// <summary>
    /// The returned element still reads from its document, so disposing the document here would
    /// make the callers' GetProperty calls throw.
    /// </summary>
    private static JsonElement MasterData(string name) =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(ContentFolders.MasterData, name))).RootElement;

    /// <summary>
    /// Starts the load, steps the host one frame and only then reads the result; null is what the
    /// callers treat as a picture that did not load.
    /// </summary>
    private Sprite? Load(string address)
    {
        var operation = _test.Host.Engine.Assets.LoadAsync<Sprite>(address);
        _test.Host.StepFrame();
        return operation.Result;
    }
}
