using System.Numerics;
using Murrowen.Content.Notices;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.CharacterMake;

namespace Murrowen.Content.View;

/// <summary>
/// The card over the character form that says a stored profile could not be read (with the
/// stats to keep or leave) or that the new hero could not be saved: a dimmed layer that takes
/// every tap, a centred card and its buttons.
/// </summary>
public static class ProfileProblemLayout
{
    /// <summary>The caption of the button that keeps the stats that could be read.</summary>
    public const string Keep = "Keep these stats";

    /// <summary>The caption of the button that starts with the starting stats.</summary>
    public const string Fresh = "Start afresh";

    private const float LyingWidth = 760f;
    private const float ChoiceWidth = 300f;
    private const float ChoicesTop = 352f;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Builds the hidden layer into the form's canvas and returns its component.</summary>
    public static ProfileProblemCard Build(SceneObject canvas)
    {
        var layer = UiKit.Panel("ProfileProblem", canvas, Palette.Dim).SceneObject;
        // Lying, the card is wider and shorter, its two choices side by side, and it stands below
        // the save notice's place: a hero that cannot be saved shows both at once.
        var card = UiKit.Panel("Card", layer, Palette.Card, ViewKit.CardRadius).Centered(0f, 0f, 640f, 700f);
        card.RectTransform.InLandscape(r => r.SetFixed(new(0.5f, 0f), new(0f, SaveNoticeTemplate.LyingBottom + 6f), new(LyingWidth, 470f)));
        UiKit.Panel("Accent", card.SceneObject, Palette.Ember, cornerRadius: 4f).Centered(0f, -326f, 120f, 8f).RectTransform.InLandscape(r => r.SetFixed(Middle, new(0f, -217f), new(120f, 8f)));
        var problem = layer.AddComponent<ProfileProblemCard>();
        problem.Layer = layer;
        problem.Heading = UiKit.Text("Heading", card.SceneObject, string.Empty, 38f, Palette.Ink, bold: true).Band(top: 48f, height: 60f, inset: 32f);
        problem.Heading.RectTransform.InLandscape(r => r.StretchHorizontally(30f, 60f, 32f, 32f));
        problem.Body = UiKit.Text("Body", card.SceneObject, string.Empty, 26f, Palette.Ink, TextAnchor.UpperLeft).Band(top: 124f, height: 216f, inset: 44f);
        problem.Body.RectTransform.InLandscape(r => r.StretchHorizontally(96f, 160f, 44f, 44f));
        problem.StatsLine = UiKit.Text("Stats", card.SceneObject, string.Empty, 26f, Palette.InkSoft, TextAnchor.UpperLeft, bold: true).Band(top: 350f, height: 100f, inset: 44f);
        problem.StatsLine.RectTransform.InLandscape(r => r.StretchHorizontally(262f, 60f, 44f, 44f));
        problem.KeepButton = UiKit.Button("KeepButton", card.SceneObject, Keep, Palette.Go, Palette.Light, problem.Keep, 30f).Band(top: 474f, height: 84f, inset: 60f);
        problem.KeepButton.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(60f, ChoicesTop, ChoiceWidth, 84f));
        problem.FreshButton = UiKit.Button("FreshButton", card.SceneObject, Fresh, Palette.Quiet, Palette.Ink, problem.Fresh, 28f)
            .PressedByEscape(EscapeRole.Cancel).Band(top: 578f, height: 72f, inset: 110f);
        problem.FreshButton.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(LyingWidth - 60f - ChoiceWidth, ChoicesTop, ChoiceWidth, 84f));
        problem.OkButton = UiKit.Button("OkButton", card.SceneObject, "OK", Palette.Ember, Palette.Light, problem.Close, 30f)
            .PressedByEscape(EscapeRole.Cancel).Band(top: 578f, height: 84f, inset: 110f);
        problem.OkButton.GetComponent<RectTransform>()!.InLandscape(r => r.StretchHorizontally(ChoicesTop, 84f, 230f, 230f));
        return problem;
    }
}
