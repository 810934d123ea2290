using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// Shows "1000" on its label and makes each character jump once, out of step: the first
/// character starts its jump at the beginning, each next one further on, the last already done.
/// </summary>
public sealed class JumpingCharacter : Component
{
    private const float JumpHeight = 20f;
    private const float JumpSeconds = 0.7f;

    private Label? _label;
    private CharacterJump[] _jumps = [];
    private bool _playing;

    /// <inheritdoc/>
    protected override void Start()
    {
        _label = GetComponent<Label>();
        if (_label is null)
        {
            return;
        }

        _label.Text = "1000";
        var count = new StringInfo(_label.Text).LengthInTextElements;
        _jumps = new CharacterJump[count];
        for (var i = 0; i < count; i++)
        {
            _jumps[i] = new CharacterJump(JumpHeight, JumpSeconds);
            _jumps[i].Goto(i / (float)Math.Max(1, count - 1));
        }

        _label.CharacterOffsets = [.. _jumps.Select(jump => jump.Offset())];
        _playing = true;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!_playing || _label?.CharacterOffsets is not { } offsets)
        {
            return;
        }

        _playing = false;
        for (var i = 0; i < _jumps.Length && i < offsets.Count; i++)
        {
            _jumps[i].Advance(Time.DeltaTime);
            offsets[i] = _jumps[i].Offset();
            _playing |= !_jumps[i].IsComplete;
        }
    }
}
