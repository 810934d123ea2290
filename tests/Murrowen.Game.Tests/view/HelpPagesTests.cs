/*
 * Checks the help window as drawn and the page data behind it. The constructor walks from home
 * through the settings to the open window, so each test starts there. The first test steps through
 * the pages with the next button and measures pictures and labels; the second reads HelpPages
 * directly and compares it with the exercise table.
 */
using System.Text.RegularExpressions;
using Murrowen.App;
using Murrowen.Content.View;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Tests.Shared;

namespace Murrowen.Game.Tests.View;

/// <summary>
/// The help window paged through from the settings as a player does: every page shows a picture
/// that loaded, large dark type that fits its place, and names exercises only by their display names.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed partial class HelpPagesTests : IDisposable
{
    private const float LeastBodySize = 24f;
    private readonly HomeSteps _steps = new();

    public HelpPagesTests()
    {
        _steps.ToHome();
        _steps.Driver.ClickText("Settings");
        _steps.UntilShown("Config", "GoHome");
        _steps.Driver.ClickText("Help");
        _steps.Driver.Until("HelpWindow", () => _steps.Driver.Engine.Scenes.FindByPath("HelpWindow") is not null, 10);
    }

    public void Dispose() => _steps.Dispose();

    [Fact]
    public void Every_page_has_a_loaded_picture_and_large_dark_text_that_fits_and_no_exercise_key()
    {
        for (var number = 1; number <= HelpPages.Pages.Count; number++)
        {
            _steps.Driver.StepFrames(3);
            var page = _steps.Driver.Find($"HelpWindow/Card/Page{number}");
            Assert.True(page.ActiveInHierarchy, $"page {number} is not shown");

            // Images with a SpriteByAddress are the ones that load a picture, so others are left
            // out. The check for an empty list matters, because Assert.All passes on one.
            var pictures = page.GetComponentsInChildren<Image>().Where(i => i.SceneObject.GetComponent<Murrowen.UI.SpriteByAddress>() is not null).ToList();
            Assert.NotEmpty(pictures);
            Assert.All(pictures, p => Assert.True(p.Sprite is not null && p.Enabled, $"page {number}: the picture {p.SceneObject.Path} did not load"));

            foreach (var label in page.GetComponentsInChildren<Label>())
            {
                var rect = label.GetComponent<RectTransform>()!.GetCanvasRect();
                // The height the text needs at the label's width may exceed the box by half a
                // pixel, which absorbs rounding.
                Assert.True(label.GetPreferredHeight(rect.Width) <= rect.Height + 0.5f, $"page {number}: '{label.Text[..Math.Min(30, label.Text.Length)]}...' needs more than its {rect.Height} pixels");
                Assert.True(label.FontSize >= LeastBodySize, $"page {number}: {label.SceneObject.Path} is set in {label.FontSize} pixels");
                Assert.True(Contrast.Ratio(label.Color, Murrowen.Content.Ui.Palette.Card) >= 7, $"page {number}: {label.SceneObject.Path} is pale");
                // The pattern matches whole words in exact case: "PushUp" fails the page,
                // "Push-up" does not.
                Assert.DoesNotMatch(KeyPattern(), label.Text);
            }

            // The last page is checked but not left.
            if (number < HelpPages.Pages.Count)
            {
                _steps.Driver.Click("HelpWindow/Card/NextButton");
            }
        }
    }

    [Fact]
    public void Every_exercise_is_listed_once_by_its_display_name_beside_its_icon()
    {
        var lines = HelpPages.Pages.SelectMany(p => p.Lines).ToList();

        // Both sequences must agree item by item, so a missing, repeated or reordered exercise
        // fails as well as a wrong icon.
        Assert.Equal(Exercises.All.Select(e => (e.Icon, e.DisplayName)), lines.Select(l => (l.Icon, l.Name)));
    }

    // the keys of the exercise table that are not words a player reads ("PushUp", "ReversePlanck", "Rang")
    [GeneratedRegex(@"\b(PushUp|SitUp|BackExtension|FrontBridge|SideElbowBridge|ReversePlanck|Rang|JumpingJack|GluteBridge)\b")]
    private static partial Regex KeyPattern();
}
