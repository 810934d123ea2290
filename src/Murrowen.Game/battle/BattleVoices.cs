namespace Murrowen.Battle;

/// <summary>The addresses of a combatant's spoken lines: its file name and voice number run together, as in "voice_tavrikamon1_attack".</summary>
public static class BattleVoices
{
    /// <summary>The line spoken when it attacks.</summary>
    public static string Attack(BattleCharacter character) => Line(character, "attack");

    /// <summary>The line spoken when it uses its charge skill.</summary>
    public static string ChargeSkill(BattleCharacter character) => Line(character, "chargeskill");

    /// <summary>The line spoken when it falls.</summary>
    public static string Killed(BattleCharacter character) => Line(character, "killed");

    private static string Line(BattleCharacter character, string what) =>
        $"voice_{character.CharacterFilename}{character.CharacterStatus.VoiceTypeId}_{what}";
}
