using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Battle;

/// <summary>Shows the number of battles won on its label, read when it is shown.</summary>
public sealed class WinCountLabel : Component
{
    /// <summary>The text, {0} standing for the count.</summary>
    public string Format { get; set; } = "Battles won: {0}";

    /// <inheritdoc/>
    protected override void OnEnable() => GetComponent<Label>()?.Text = string.Format(CultureInfo.InvariantCulture, Format, BattleManager.WinCount);
}
