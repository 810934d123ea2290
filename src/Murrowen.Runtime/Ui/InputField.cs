using System.Globalization;

namespace Murrowen.Runtime.Ui;

/// <summary>
/// A single-line text input. A click focuses it (when interactable); while focused, typed
/// characters are appended (any script, control characters dropped, up to
/// <see cref="CharacterLimit"/> text elements), Backspace removes the last text element (a
/// whole surrogate pair or combined character), and Enter, a press elsewhere, or the field
/// being disabled ends the editing with <see cref="OnEndEdit"/>. <see cref="TextLabel"/> shows
/// the text and <see cref="Placeholder"/> is enabled exactly while the text is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string _text = string.Empty;
    private Label? _textLabel;
    private Label? _placeholder;

    /// <summary>Raised with the text after each change (typing or code).</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when editing ends.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the number of text elements left out when typing or a paste ran past <see cref="CharacterLimit"/>.</summary>
    public UiEvent<int> OnTextCut { get; } = new();

    /// <summary>The most text elements the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>True while typed text goes into this field.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Where the caret is drawn: a UTF-16 index into <see cref="Text"/> (typing always goes to the end).</summary>
    public int CaretIndex => _text.Length;

    /// <summary>The label that shows the text, or none.</summary>
    public Label? TextLabel
    {
        get => _textLabel;
        set
        {
            _textLabel = value;
            ShowText();
        }
    }

    /// <summary>The label shown while the text is empty, or none.</summary>
    public Label? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            ShowText();
        }
    }

    /// <summary>The text; setting it cuts it to the limit and raises <see cref="OnValueChanged"/> on change.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Sets the text without raising the event.</summary>
    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    /// <summary>Focuses the field so typed text goes into it (nothing when not interactable).</summary>
    public void ActivateInputField()
    {
        if (!IsFocused && IsInteractable())
        {
            IsFocused = true;
            Engine.Current.Ui.Focus(this);
        }
    }

    /// <summary>Ends editing, raising <see cref="OnEndEdit"/> when the field was focused.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        Engine.Current.Ui.Unfocus(this);
        OnEndEdit.Invoke(_text);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => ActivateInputField();

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    /// <summary>Applies one frame of typing: the typed characters, then each Backspace, then Enter.</summary>
    internal void ApplyTyping(InputState input)
    {
        var text = _text + Printable(input.TypedText);
        foreach (var key in input.KeysPressed)
        {
            if (key == "Backspace" && text.Length > 0)
            {
                var starts = StringInfo.ParseCombiningCharacters(text);
                text = text[..starts[^1]];
            }
        }

        SetText(text, notify: true);
        if (input.WasKeyPressed("Enter"))
        {
            DeactivateInputField();
        }
    }

    private static string Printable(string typed) =>
        string.Concat(typed.Where(c => !char.IsControl(c)));

    private void SetText(string text, bool notify)
    {
        text ??= string.Empty;
        var cut = 0;
        if (CharacterLimit > 0)
        {
            var info = new StringInfo(text);
            if (info.LengthInTextElements > CharacterLimit)
            {
                cut = info.LengthInTextElements - CharacterLimit;
                text = info.SubstringByTextElements(0, CharacterLimit);
            }
        }

        if (text != _text)
        {
            _text = text;
            ShowText();
            if (notify)
            {
                OnValueChanged.Invoke(_text);
            }
        }

        // Told after the change, so a listener can say what was left out over what it says of the text.
        if (cut > 0 && notify)
        {
            OnTextCut.Invoke(cut);
        }
    }

    private void ShowText()
    {
        if (_textLabel is { } label)
        {
            label.Text = _text;
        }

        if (_placeholder is { } placeholder)
        {
            placeholder.Enabled = _text.Length == 0;
        }
    }
}
