using System.Collections;
using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Battle;

/// <summary>
/// A damage number on a label: every character jumps once (20 px, 0.4 s), character i of n
/// started i / n seconds into its jump, so the wave runs from the last character to the first;
/// after one second the label is emptied.
/// </summary>
internal static class DamagePopup
{
    private const float JumpHeight = 20f;
    private const float JumpSeconds = 0.4f;
    private const float ShowSeconds = 1f;

    /// <summary>Shows the value and plays the jumps, then clears the label.</summary>
    public static IEnumerator Play(Label label, int value)
    {
        label.Text = value.ToString(CultureInfo.InvariantCulture);
        var count = new StringInfo(label.Text).LengthInTextElements;
        var jumps = new CharacterJump[count];
        var offsets = new System.Numerics.Vector2[count];
        for (var i = 0; i < count; i++)
        {
            jumps[i] = new CharacterJump(JumpHeight, JumpSeconds);
            jumps[i].Goto(i / (float)count);
            offsets[i] = jumps[i].Offset();
        }

        label.CharacterOffsets = offsets;
        var due = Time.Now + ShowSeconds;
        while (Time.Now < due)
        {
            yield return null;
            for (var i = 0; i < count; i++)
            {
                jumps[i].Advance(Time.DeltaTime);
                offsets[i] = jumps[i].Offset();
            }
        }

        label.CharacterOffsets = null;
        label.Text = string.Empty;
    }
}
