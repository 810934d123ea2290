using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.View.CharacterMake;

/// <summary>
/// The line under the name field: its hint, or what just happened to the typing. A character no
/// bundled font can draw (an emoji) is taken out again, since it would show as nothing on every
/// card, and the line says so; a paste longer than the field holds is kept to its start, and the
/// line says how much was left out.
/// </summary>
public sealed class NameFieldNote : Component
{
    /// <summary>The name field.</summary>
    public InputField? Field { get; set; }

    /// <summary>The line under the field.</summary>
    public Label? Note { get; set; }

    /// <summary>The words shown while nothing needs saying.</summary>
    public string Hint { get; set; } = string.Empty;

    /// <summary>The hint's colour.</summary>
    public Color HintColor { get; set; } = Color.White;

    /// <summary>The colour of a line that tells of left-out characters.</summary>
    public Color WarningColor { get; set; } = Color.White;

    /// <summary>The line on show.</summary>
    public string Shown => Note?.Text ?? string.Empty;

    /// <inheritdoc/>
    protected override void Awake()
    {
        Field?.OnValueChanged.AddListener(Refuse);
        Field?.OnTextCut.AddListener(Cut);
        Say(Hint, HintColor);
    }

    private void Refuse(string text)
    {
        var (kept, refused) = Engine.Current.Glyphs.Filter(text);
        if (refused is null)
        {
            Say(Hint, HintColor);
            return;
        }

        Field!.SetTextWithoutNotify(kept);
        Say($"\"{refused}\" cannot be drawn by the game's letters, so it was left out.", WarningColor);
    }

    private void Cut(int count) =>
        Say(string.Format(CultureInfo.InvariantCulture, "A name holds {0} characters: the last {1} were left out.", Field!.CharacterLimit, count), WarningColor);

    private void Say(string words, Color color)
    {
        if (Note is not null)
        {
            Note.Text = words;
            Note.Color = color;
        }
    }
}
