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

    // The height of the body types' row when lying.
    private const float BodyHeight = 240f;

    /// <summary>The captions of the body types 1 to 3, the names their pictures are drawn by.</summary>
    public static readonly string[] BodyTypes = ["Sprinter", "Powerhouse", "Acrobat"];

    /// <summary>The captions of the voices 1 to 3.</summary>
    public static readonly string[] Voices = ["Bright", "Calm", "Deep"];

    /// <summary>The captions of the gender identities 1 to 3.</summary>
    public static readonly string[] Genders = ["Female", "Male", "Other"];

    /// <summary>
    /// Builds the form's controls into the parent from a top offset and wires them to the view.
    /// With <paramref name="lying"/>, the form also has a landscape arrangement in two columns:
    /// the name (its hint over the field), the voices and the genders at the left, the body
    /// types large at the right. The body types stand level with the name field, so the focus
    /// still goes name, body, voice, gender.
    /// </summary>
    public static void Build(SceneObject parent, float top, float inset, CharacterMakeView view, FormColumns? lying = null)
    {
        Lying(ViewKit.SectionTitle("NameTitle", parent, "Name", top, inset), lying, body: false, 0f, 36f);
        var field = ViewKit.Field("NameField", parent, "Your hero's name", NameLimit).Band(top + 44f, 84f, inset);
        Lying(field, lying, body: false, 100f, 84f);
        view.NameBox = field.TextLabel;
        var note = field.SceneObject.AddComponent<NameFieldNote>();
        note.Field = field;
        note.Hint = $"Up to {NameLimit} characters, any script.";
        note.HintColor = Palette.InkSoft;
        note.WarningColor = Palette.Warning;
        note.Note = UiKit.Text("NameHint", parent, note.Hint, 22f, Palette.InkSoft, TextAnchor.MiddleLeft).Band(top + 132f, 30f, inset);
        Lying(note.Note, lying, body: false, 60f, 30f);

        Lying(ViewKit.SectionTitle("BodyTitle", parent, "Body type", top + 184f, inset), lying, body: true, 0f, 36f);
        view.CharacterVisual = Group(parent, "BodyTypes", top + 228f, 200f, inset);
        Lying(view.CharacterVisual, lying, body: true, 40f, BodyHeight);
        for (var i = 0; i < BodyTypes.Length; i++)
        {
            BodyChoice(view.CharacterVisual, i + 1, BodyTypes[i], lying is not null);
        }

        Lying(ViewKit.SectionTitle("VoiceTitle", parent, "Voice (tap to hear it)", top + 448f, inset), lying, body: false, 204f, 36f);
        view.CharacterVoice = Group(parent, "Voices", top + 492f, 88f, inset);
        Lying(view.CharacterVoice, lying, body: false, 244f, FormColumns.RowHeight);
        for (var i = 0; i < Voices.Length; i++)
        {
            VoiceChoice(view.CharacterVoice, i + 1, Voices[i]);
        }

        Lying(ViewKit.SectionTitle("GenderTitle", parent, "Gender identity", top + 600f, inset), lying, body: false, 352f, 36f);
        view.GenderIdentity = Group(parent, "Genders", top + 644f, 88f, inset);
        Lying(view.GenderIdentity, lying, body: false, FormColumns.LastRowTop, FormColumns.RowHeight);
        for (var i = 0; i < Genders.Length; i++)
        {
            ViewKit.Choice("Gender" + (i + 1), view.GenderIdentity.SceneObject, i + 1, Genders[i], view.GenderIdentity).Cell(i, Genders.Length);
        }
    }

    // Gives a part its place in a lying column, its top below the columns' top.
    private static void Lying(Component part, FormColumns? lying, bool body, float top, float height)
    {
        if (lying is { } columns)
        {
            part.GetComponent<RectTransform>()!.InLandscape(r => r.SetTopLeftRect(
                body ? columns.BodyLeft : columns.FormLeft, columns.Top + top, body ? columns.BodyWidth : columns.FormWidth, height));
        }
    }

    // The groups start with no choice, so the player picks each one; the confirm waits for all three.
    private static ToggleGroup Group(SceneObject parent, string name, float top, float height, float inset)
    {
        var group = Cells.Row(name, parent, top, height, inset).AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true;
        return group;
    }

    // Lying, the choices are taller and their pictures fill more of them.
    private static void BodyChoice(ToggleGroup group, int number, string caption, bool lies)
    {
        var toggle = ViewKit.Choice("Body" + number, group.SceneObject, number, caption, group).Cell(number - 1, BodyTypes.Length);
        var label = toggle.SceneObject.Find("Caption")!.GetComponent<Label>()!.Band(148f, 40f);
        var fallback = UiKit.Text("Silhouette", toggle.SceneObject, number.ToString(System.Globalization.CultureInfo.InvariantCulture), 72f, Palette.Quiet, bold: true);
        fallback.Band(24f, 110f);
        var icon = ViewKit.Picture("Icon", toggle.SceneObject, "icon_player" + number, fallback.SceneObject);
        icon.GetComponent<RectTransform>()!.StretchToParent(20f, 14f, 20f, 60f);
        if (lies)
        {
            label.RectTransform.InLandscape(r => r.StretchHorizontally(BodyHeight - 48f, 40f));
            fallback.RectTransform.InLandscape(r => r.StretchHorizontally(43f, 110f));
            icon.RectTransform.InLandscape(r => r.StretchToParent(10f, 12f, 10f, 56f));
        }
    }

    private static void VoiceChoice(ToggleGroup group, int number, string caption)
    {
        var toggle = ViewKit.Choice("Voice" + number, group.SceneObject, number, caption, group).Cell(number - 1, Voices.Length);
        var player = toggle.SceneObject.AddComponent<SelectCharacterVoicePlayer>();
        player.valueText = toggle.SceneObject.Find("Number")!.GetComponent<Label>();
        toggle.OnValueChanged.AddListener(player.OnValueChanged);
    }
}
