using Murrowen.App;
using Murrowen.Content.Templates;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.Training;

namespace Murrowen.Content.Training;

/// <summary>
/// The result window: the training done, then each stat before and after its growth, and the
/// close button that removes the window (which applies the growth and goes home). In landscape
/// the card is shorter, and a caption strip of its own stands beside it.
/// </summary>
/// <remarks>ResultWindow [Canvas, ResultWindowSetter] / Dim, Card / Title, TrainingContent, Header, Atk, Def, HP, Agi, CloseButton</remarks>
public static class ResultWindowTemplate
{
    /// <summary>The address the training screen opens it from.</summary>
    public const string Address = TrainingView.ResultWindowAddress;

    /// <summary>Above the training screen.</summary>
    public const int SortOrder = 300;

    /// <summary>Builds a detached result window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas(Address, SortOrder);
        UiKit.Panel("Dim", root, Palette.Dim);
        // The landscape canvas is shorter than the card: the same card with its rows closer together.
        var card = UiKit.Panel("Card", root, Palette.Card, cornerRadius: 28f).Centered(0f, 0f, 560f, 720f)
            .InLandscape(r => r.Centered(0f, 0f, 560f, 600f)).SceneObject;
        UiKit.Text("Title", card, "Training complete!", 44f, Palette.Ember, bold: true).Band(32f, 60f).InLandscape(r => r.Band(24f, 60f));
        var setter = root.AddComponent<ResultWindowSetter>();
        setter.ExerciseNames = Exercises.All.ToDictionary(e => e.Key, e => e.DisplayName);
        setter.TrainingContent = UiKit.Text("TrainingContent", card, string.Empty, 32f, Palette.Ink, bold: true).Band(104f, 96f, 30f)
            .InLandscape(r => r.Band(88f, 84f, 30f));
        Column(card, "Before", 200f);
        Column(card, "After", 400f);
        (setter.AtkBefore, setter.AtkAfter) = StatRow(card, 0, "Attack");
        (setter.DefBefore, setter.DefAfter) = StatRow(card, 1, "Defence");
        (setter.HPBefore, setter.HPAfter) = StatRow(card, 2, "HP");
        (setter.AgiBefore, setter.AgiAfter) = StatRow(card, 3, "Agility");
        UiKit.Button("CloseButton", card, "OK", ButtonRole.Primary, () => SceneObject.Destroy(root), 36f)
            .PressedByEscape(EscapeRole.Cancel).Anchored(new(0.5f, 1f), 0f, -36f, 300f, 84f).InLandscape(r => r.Anchored(new(0.5f, 1f), 0f, -28f, 300f, 84f));
        LandscapeCaptionStrip(root);
        return root;
    }

    // The training screen's strip lies under the card in landscape, so the window keeps one of its
    // own beside the card for the last count's words; in portrait the screen's strip serves.
    private static void LandscapeCaptionStrip(SceneObject root)
    {
        var strip = CaptionBandLayout.Strip(root, new UiRect(860f, 200f, 256f, 240f)).SceneObject;
        ShapeLayout.OnShape(root, shape => strip.SetActive(shape == CanvasShape.Landscape));
    }

    private static void Column(SceneObject card, string caption, float x) =>
        UiKit.Text(caption + "Header", card, caption, 22f, Palette.InkSoft, bold: true).Anchored(new(0f, 0f), x, 222f, 140f, 36f)
            .InLandscape(r => r.Anchored(new(0f, 0f), x, 178f, 140f, 36f));

    private static (Label Before, Label After) StatRow(SceneObject card, int index, string caption)
    {
        var row = UiKit.Panel(caption, card, index % 2 == 0 ? Palette.Quiet.WithAlpha(0.35f) : Color.Clear, cornerRadius: 12f).Band(262f + (index * 70f), 62f, 24f)
            .InLandscape(r => r.Band(214f + (index * 64f), 58f, 24f)).SceneObject;
        UiKit.Text("Caption", row, caption, 28f, Palette.Ink, TextAnchor.MiddleLeft, bold: true).Anchored(new(0f, 0.5f), 20f, 0f, 160f, 56f);
        var before = UiKit.Text("Before", row, "0", 30f, Palette.Ink).Anchored(new(0f, 0.5f), 176f, 0f, 140f, 56f);
        // A small pointing triangle: the game's font has no arrows, and a missing glyph draws nothing.
        UiKit.Text("Arrow", row, "▶", 20f, Palette.InkSoft).Anchored(new(0f, 0.5f), 316f, 0f, 60f, 56f);
        var after = UiKit.Text("After", row, "0", 30f, Palette.Ink, bold: true).Anchored(new(0f, 0.5f), 376f, 0f, 140f, 56f);
        return (before, after);
    }
}
