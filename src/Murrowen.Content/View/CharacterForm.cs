using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View.CharacterMake;

namespace Murrowen.Content.View;

/// <summary>
/// The character form shared by the creation scene and the player window: the name, three body
/// types with their icons, three voices that speak when chosen, and three gender identities.
/// The numbers of the choices are the asset numbers of the icons, battle pictures and voices.
/// </summary>
public static class CharacterForm
{
    /// <summary>The most characters a name holds.</summary>
    public const int NameLimit = 16;

    /// <summary>The height the form takes above its confirm button.</summary>
    public const float Height = 760f;

    /// <summary>The captions of the body types 1 to 3, the names their pictures are drawn by.</summary>
    public static readonly string[] BodyTypes = ["Sprinter", "Powerhouse", "Acrobat"];

    /// <summary>The captions of the voices 1 to 3.</summary>
    public static readonly string[] Voices = ["Bright", "Calm", "Deep"];

    /// <summary>The captions of the gender identities 1 to 3.</summary>
    public static readonly string[] Genders = ["Female", "Male", "Other"];

    /// <summary>Builds the form's controls into the parent from a top offset and wires them to the view.</summary>
    public static void Build(SceneObject parent, float top, float inset, CharacterMakeView view)
    {
        ViewKit.SectionTitle("NameTitle", parent, "Name", top, inset);
        var field = ViewKit.Field("NameField", parent, "Your hero's name", NameLimit).Band(top + 44f, 84f, inset);
        view.NameBox = field.TextLabel;
        var note = field.SceneObject.AddComponent<NameFieldNote>();
        note.Field = field;
        note.Hint = $"Up to {NameLimit} characters, any script.";
        note.HintColor = Palette.InkSoft;
        note.WarningColor = Palette.Warning;
        note.Note = UiKit.Text("NameHint", parent, note.Hint, 22f, Palette.InkSoft, TextAnchor.MiddleLeft).Band(top + 132f, 30f, inset);

        ViewKit.SectionTitle("BodyTitle", parent, "Body type", top + 184f, inset);
        view.CharacterVisual = Group(parent, "BodyTypes", top + 228f, 200f, inset);
        for (var i = 0; i < BodyTypes.Length; i++)
        {
            BodyChoice(view.CharacterVisual, i + 1, BodyTypes[i]);
        }

        ViewKit.SectionTitle("VoiceTitle", parent, "Voice (tap to hear it)", top + 448f, inset);
        view.CharacterVoice = Group(parent, "Voices", top + 492f, 88f, inset);
        for (var i = 0; i < Voices.Length; i++)
        {
            VoiceChoice(view.CharacterVoice, i + 1, Voices[i]);
        }

        ViewKit.SectionTitle("GenderTitle", parent, "Gender identity", top + 600f, inset);
        view.GenderIdentity = Group(parent, "Genders", top + 644f, 88f, inset);
        for (var i = 0; i < Genders.Length; i++)
        {
            ViewKit.Choice("Gender" + (i + 1), view.GenderIdentity.SceneObject, i + 1, Genders[i], view.GenderIdentity).Cell(i, Genders.Length);
        }
    }

    // The groups start with no choice, so the player picks each one; the confirm waits for all three.
    private static ToggleGroup Group(SceneObject parent, string name, float top, float height, float inset)
    {
        var group = Cells.Row(name, parent, top, height, inset).AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true;
        return group;
    }

    private static void BodyChoice(ToggleGroup group, int number, string caption)
    {
        var toggle = ViewKit.Choice("Body" + number, group.SceneObject, number, caption, group).Cell(number - 1, BodyTypes.Length);
        toggle.SceneObject.Find("Caption")!.GetComponent<Label>()!.Band(148f, 40f);
        var fallback = UiKit.Text("Silhouette", toggle.SceneObject, number.ToString(System.Globalization.CultureInfo.InvariantCulture), 72f, Palette.Quiet, bold: true);
        fallback.Band(24f, 110f);
        var icon = ViewKit.Picture("Icon", toggle.SceneObject, "icon_player" + number, fallback.SceneObject);
        icon.GetComponent<RectTransform>()!.StretchToParent(20f, 14f, 20f, 60f);
    }

    private static void VoiceChoice(ToggleGroup group, int number, string caption)
    {
        var toggle = ViewKit.Choice("Voice" + number, group.SceneObject, number, caption, group).Cell(number - 1, Voices.Length);
        var player = toggle.SceneObject.AddComponent<SelectCharacterVoicePlayer>();
        player.valueText = toggle.SceneObject.Find("Number")!.GetComponent<Label>();
        toggle.OnValueChanged.AddListener(player.OnValueChanged);
    }
}
