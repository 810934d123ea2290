/*
 * Resizes the host window to 540x960 or 1280x720, walks to a start-up screen and compares the
 * canvas rectangles of what is shown. The window and card theories take their sizes from the same
 * Sizes array, so a size added there reaches both. Open brings up a card by name and returns its
 * scene object, which the fitting test then measures. Rect, Within and Overlap do the geometry,
 * the latter two with a tolerance of half a canvas unit. A resize is followed by stepped frames
 * before anything is measured, so that the layout can follow.
 */
using Murrowen.App;
using Murrowen.Content;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// The start-up, title and character screens and their cards in a standing and a lying window:
/// a turn in the middle of the form keeps what the player did, the keys walk the form in the
/// same order in both shapes, and every card and notice fits the canvas of either shape.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class WideStartScreensTests : IDisposable
{
    private const string Card = "Canvas/Card";

    private readonly HomeSteps _steps = new();

    public void Dispose() => _steps.Dispose();

    private Engine Engine => _steps.Game.Host.Engine;

    private GameDriver Driver => _steps.Driver;

    [Fact]
    public void A_name_half_typed_and_the_choices_made_survive_a_turn_to_landscape_and_back()
    {
        _steps.ToCharacterForm();
        Driver.Click(Card + "/NameField");
        Driver.Type("勇者 Ro");
        // Taken before the first turn and compared after the second, so the round trip must put
        // every part back exactly where it was.
        var standing = Places();

        _steps.Game.Host.Resize(1280, 720);
        Driver.StepFrames(2);
        Assert.Equal(CanvasShape.Landscape, Engine.Shapes.Current);
        var field = Rect(Card + "/NameField");
        Assert.True(Rect(Card + "/BodyTypes/Body1").Left > field.Right, "lying, the body types stand right of the name");
        // The field is not clicked again after the turn, so these letters arrive only if it kept
        // its focus as well as its text.
        Driver.Type("bin");
        Driver.ClickText("Acrobat");
        Driver.ClickText("Calm");
        Driver.ClickText("Female");

        _steps.Game.Host.Resize(540, 960);
        Driver.StepFrames(2);
        Assert.Equal("勇者 Robin", Driver.ReadLabel(Card + "/NameField/Text"));
        // The toggles are sorted by Group, so the expected order does not depend on the order in
        // which the scene search finds them.
        Assert.Equal(["Body3", "Voice2", "Gender1"], Engine.Scenes.FindObjectsOfType<Toggle>().Where(t => t.IsOn).Select(t => t.SceneObject.Name).OrderBy(Group));
        // xunit compares dictionaries by key and value, so a part that is missing, added or moved
        // fails here.
        Assert.Equal(standing, Places());

        Driver.ClickText("Create hero");
        _steps.UntilShown("Top", "Menu", "Status");
        var saved = File.ReadAllText(Path.Combine(_steps.Game.DataPath, "UserData"));
        Assert.StartsWith("{\"Name\":\"勇者 Robin\"", saved, StringComparison.Ordinal);
        // "Acrobat" is the third body type, Body3 above, and is stored as 3.
        Assert.Contains("\"CharacterType\":\"3\"", saved, StringComparison.Ordinal);
    }

    // A standing window and a lying one.
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720)];

    public static TheoryData<int, int> Windows()
    {
        var windows = new TheoryData<int, int>();
        foreach (var (width, height) in Sizes)
        {
            windows.Add(width, height);
        }

        return windows;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_keys_walk_the_form_name_body_voice_gender_then_create_in_either_shape(int width, int height)
    {
        FilledFormIn(width, height);

        // The list is compared as a whole, so an extra control that the keys can reach fails the
        // test just as a wrong order does.
        string[] order = ["NameField", "Body1", "Body2", "Body3", "Voice1", "Voice2", "Voice3", "Gender1", "Gender2", "Gender3", "ConfirmButton"];
        Assert.Equal(order, Engine.Ui.NavigableControls().Select(c => c.SceneObject.Name));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_hero_that_cannot_be_saved_gets_its_card_clear_of_the_save_notice_shown_with_it(int width, int height)
    {
        FilledFormIn(width, height);
        // A directory in place of the temporary file makes the save fail, which brings up both the
        // card and the notice.
        Directory.CreateDirectory(Path.Combine(_steps.Game.DataPath, "UserData.tmp"));
        Driver.ClickText("Create hero");
        var notice = Engine.Scenes.FindObjectOfType<SaveProblemNotice>()!.Card!;
        // Both must be showing before they are measured, otherwise the overlap check would say
        // nothing about what the player sees.
        Driver.Until("the card and the notice", () => Driver.Find("Canvas/ProfileProblem").ActiveSelf && notice.ActiveInHierarchy, 60);

        Assert.Equal("Your hero could not be saved", Driver.ReadLabel("Canvas/ProfileProblem/Card/Heading"));
        Assert.False(Overlap(Rect(notice), Rect("Canvas/ProfileProblem/Card")), $"the save notice at {Rect(notice)} covers the card at {Rect("Canvas/ProfileProblem/Card")}");
    }

    /// <summary>
    /// Pairs each of the seven cards with both sizes, giving 14 cases. The names must match those
    /// handled in Open.
    /// </summary>
    public static TheoryData<string, int, int> Cards()
    {
        var cards = new TheoryData<string, int, int>();
        foreach (var card in new[] { "terms", "terms text", "profile with stats", "profile without stats", "save notice", "start problem", "loading" })
        {
            foreach (var (width, height) in Sizes)
            {
                cards.Add(card, width, height);
            }
        }

        return cards;
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void Every_card_fits_the_canvas_with_its_parts_inside_and_its_buttons_apart(string card, int width, int height)
    {
        // The window gets its shape before the card is opened, so the card is shown in that shape
        // from the start and not turned into it.
        _steps.Game.Host.Resize(width, height);
        var shown = Open(card);
        Driver.StepFrames(2);

        var canvas = Canvas.ReferenceRect;
        var outer = Rect(shown);
        Assert.True(Within(outer, canvas), $"{card} at {outer} leaves the {canvas.Width}x{canvas.Height} canvas");
        // Hidden parts are left out, as they may lie anywhere without the player seeing them.
        var parts = shown.GetComponentsInChildren<RectTransform>().Where(r => r.SceneObject.ActiveInHierarchy).ToList();
        foreach (var part in parts)
        {
            Assert.True(Within(part.GetCanvasRect(), outer), $"{part.SceneObject.Path} at {part.GetCanvasRect()} leaves {card} at {outer}");
        }

        // Takes whatever can be selected and is interactable at the moment, so a disabled button
        // is not compared.
        var buttons = parts.Where(p => p.GetComponent<Selectable>() is { } s && s.IsInteractable()).Select(p => p.GetCanvasRect()).ToList();
        for (var i = 0; i < buttons.Count; i++)
        {
            // Each button is compared with the later ones only, so every pair is checked once:
            // three buttons give three pairs. For the last one the rest is empty and the check
            // passes.
            Assert.All(buttons.Skip(i + 1), other => Assert.False(Overlap(buttons[i], other), $"two of the buttons of {card} overlap at {buttons[i]} and {other}"));
        }
    }

    private void FilledFormIn(int width, int height)
    {
        _steps.Game.Host.Resize(width, height);
        _steps.ToCharacterForm();
        _steps.FillForm("Robin", "Acrobat", "Calm", "Female");
    }

    // Opens a card the way the game shows it and returns it.
    private SceneObject Open(string card)
    {
        switch (card)
        {
            case "terms":
                _steps.Game.UntilTermsWindow();
                return Driver.Find("Canvas/AcceptWindow/Card");
            case "terms text":
                _steps.Game.UntilTermsWindow();
                Driver.ClickText("Read the terms of service");
                return Driver.Find("Canvas/TermsTextWindow/Card");
            case "profile with stats" or "profile without stats":
                // The file must be in place before the walk to the form. An attack alone is enough
                // for a card with stats, while an empty file gives the one without.
                File.WriteAllText(Path.Combine(_steps.Game.DataPath, "UserData"), card == "profile with stats" ? "{\"Attack\":\"900\"}" : string.Empty);
                _steps.ToCharacterForm();
                return Driver.Find("Canvas/ProfileProblem/Card");
            case "save notice":
                _steps.Game.UntilTermsWindow();
                // Blocked only once the terms window is up, so that the save set off by "Accept"
                // is the one that fails.
                Directory.CreateDirectory(Path.Combine(_steps.Game.DataPath, "preferences.json.tmp"));
                Driver.ClickText("Accept");
                return Engine.Scenes.FindObjectOfType<SaveProblemNotice>()!.Card!;
            case "start problem":
                _steps.Game.UntilTermsWindow();
                // Six file lines and the closing text make a long message, so the card is measured
                // with plenty to hold.
                Engine.RunOnMainThread(() => GameBoot.ShowStartProblem(
                    "The install is incomplete",
                    "Murrowen cannot start because some of its files are missing or damaged:\n\n"
                    + string.Join("\n", Enumerable.Range(1, 6).Select(i => $"MasterData/Model{i} is damaged (it does not hold a JSON object)"))
                    + "\n... and 3 more\n\nPlease install the game again. Your progress is not touched."));
                // Other screens also have a Canvas/Card, so the wait looks for this heading's text
                // and not merely for the path.
                Driver.Until("the problem screen", () => Engine.Scenes.FindByPath("Canvas/Card/Heading")?.GetComponent<Label>() is { Text: "The install is incomplete" }, 60);
                return Driver.Find(Card);
            // Handles "loading", and any name not listed above would end up here too. The window
            // is switched on directly, and its dimming layer must cover the whole canvas.
            default:
                _steps.ToTitle();
                Engine.RunOnMainThread(() => LoadingWindowManager.Instance!.SceneObject.SetActive(true));
                Driver.StepFrames(1);
                var loading = LoadingWindowManager.Instance!.SceneObject;
                Assert.Equal(Canvas.ReferenceRect, Rect(loading.Find("Dim")!));
                return loading.Find("Card")!;
        }
    }

    /// <summary>
    /// Sorts by first letter: Body3 gives 0, Voice2 gives 1 and Gender1, like any other name, gives
    /// 2.
    /// </summary>
    private static int Group(string name) => name[0] switch { 'B' => 0, 'V' => 1, _ => 2 };

    /// <summary>
    /// Maps each part's path to its rectangle. What lies inside the name field is left out because
    /// its text differs between the two snapshots. ToDictionary throws on a repeated key, so the
    /// paths under the card must be unique.
    /// </summary>
    private Dictionary<string, UiRect> Places() =>
        Driver.Find(Card).GetComponentsInChildren<RectTransform>()
            .Where(r => !r.SceneObject.Path.Contains("/NameField/", StringComparison.Ordinal))
            .ToDictionary(r => r.SceneObject.Path, r => r.GetCanvasRect());

    private UiRect Rect(string path) => Rect(Driver.Find(path));

    private static UiRect Rect(SceneObject shown) => shown.GetComponent<RectTransform>()!.GetCanvasRect();

    /// <summary>
    /// A part may stick out by up to half a unit: with an outer left edge at 10, an inner one at
    /// 9.6 passes and one at 9.4 fails.
    /// </summary>
    private static bool Within(UiRect inner, UiRect outer) =>
        inner.Left >= outer.Left - 0.5f && inner.Top >= outer.Top - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    /// <summary>
    /// Rectangles count as overlapping only when they share more than half a unit in both
    /// directions. If one ends at 100, a neighbour starting at 99.6 is still apart, and one
    /// starting at 99.4 overlaps if their heights meet as well.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        a.Left < b.Right - 0.5f && b.Left < a.Right - 0.5f && a.Top < b.Bottom - 0.5f && b.Top < a.Bottom - 0.5f;
}
