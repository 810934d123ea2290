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

    /// <summary>Builds the hidden layer into the form's canvas and returns its component.</summary>
    public static ProfileProblemCard Build(SceneObject canvas)
    {
        var layer = UiKit.Panel("ProfileProblem", canvas, Palette.Dim).SceneObject;
        var card = UiKit.Panel("Card", layer, Palette.Card, ViewKit.CardRadius).Centered(0f, 0f, 640f, 700f).SceneObject;
        UiKit.Panel("Accent", card, Palette.Ember, cornerRadius: 4f).Centered(0f, -326f, 120f, 8f);
        var problem = layer.AddComponent<ProfileProblemCard>();
        problem.Layer = layer;
        problem.Heading = UiKit.Text("Heading", card, string.Empty, 38f, Palette.Ink, bold: true).Band(top: 48f, height: 60f, inset: 32f);
        problem.Body = UiKit.Text("Body", card, string.Empty, 26f, Palette.Ink, TextAnchor.UpperLeft).Band(top: 124f, height: 216f, inset: 44f);
        problem.StatsLine = UiKit.Text("Stats", card, string.Empty, 26f, Palette.InkSoft, TextAnchor.UpperLeft, bold: true).Band(top: 350f, height: 100f, inset: 44f);
        problem.KeepButton = UiKit.Button("KeepButton", card, Keep, Palette.Go, Palette.Light, problem.Keep, 30f).Band(top: 474f, height: 84f, inset: 60f);
        problem.FreshButton = UiKit.Button("FreshButton", card, Fresh, Palette.Quiet, Palette.Ink, problem.Fresh, 28f)
            .PressedByEscape(EscapeRole.Cancel).Band(top: 578f, height: 72f, inset: 110f);
        problem.OkButton = UiKit.Button("OkButton", card, "OK", Palette.Ember, Palette.Light, problem.Close, 30f)
            .PressedByEscape(EscapeRole.Cancel).Band(top: 578f, height: 84f, inset: 110f);
        return problem;
    }
}
