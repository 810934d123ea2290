using System.Collections;
using System.Globalization;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using R3;

namespace Murrowen.Battle;

/// <summary>
/// One combatant on the battle screen: its picture, name, HP and CP bars with their texts, and
/// the damage number that pops up over it. The bars follow the combatant's values, tested once a frame.
/// </summary>
public sealed class BattleCharacterRender : Component
{
    private readonly List<IDisposable> _watches = [];

    /// <summary>True for the enemy's display, false for the player's.</summary>
    public bool isEnemy { get; set; }

    /// <summary>The full picture.</summary>
    public Image? CharacterImage { get; set; }

    /// <summary>"HP/MaxHP".</summary>
    public Label? HPText { get; set; }

    /// <summary>"CP%".</summary>
    public Label? CPText { get; set; }

    /// <summary>HP from 0 to the maximum.</summary>
    public Slider? HPBar { get; set; }

    /// <summary>CP from 0 to 100.</summary>
    public Slider? CPBar { get; set; }

    /// <summary>The pop-up damage number; empty when idle.</summary>
    public Label? DamageText { get; set; }

    /// <summary>The combatant's name.</summary>
    public Label? CharacterName { get; set; }

    /// <summary>The shown combatant.</summary>
    public BattleCharacter? character { get; private set; }

    /// <summary>Pops the damage number up over the combatant for one second.</summary>
    public IEnumerator PopUpDamageText(int value) => DamageText is null ? Empty() : DamagePopup.Play(DamageText, value);

    /// <inheritdoc/>
    protected override void Awake() =>
        character = isEnemy ? BattleCharacterHolder.Instance.Enemy : BattleCharacterHolder.Instance.Me;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (character is not { } shown)
        {
            return;
        }

        if (HPBar is not null)
        {
            HPBar.MinValue = 0f;
            HPBar.MaxValue = shown.MaxHP;
            HPBar.Value = shown.MaxHP;
        }

        if (CPBar is not null)
        {
            CPBar.MinValue = 0f;
            CPBar.MaxValue = BattleCharacter.MaxCP;
            CPBar.Value = 0f;
        }

        if (CharacterName is not null)
        {
            CharacterName.Text = shown.Name;
        }

        if (CharacterImage is not null)
        {
            CharacterImage.Sprite = BattleResourceManager.Instance.GetCharacterFg(shown);
        }

        _watches.Add(shown.ReactiveHP.Subscribe(ShowHP));
        _watches.Add(shown.ReactiveCP.Subscribe(ShowCP));
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        foreach (var watch in _watches)
        {
            watch.Dispose();
        }

        _watches.Clear();
    }

    private static IEnumerator Empty()
    {
        yield break;
    }

    private void ShowHP(int value)
    {
        if (HPText is not null)
        {
            HPText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, character!.MaxHP);
        }

        HPBar?.Value = value;
    }

    private void ShowCP(int value)
    {
        if (CPText is not null)
        {
            CPText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", value);
        }

        CPBar?.Value = value;
    }
}
