namespace Murrowen.Model;

/// <summary>The battle status of a character: the player's or the enemy's.</summary>
public interface ICharacterStatus
{
    /// <summary>Attack.</summary>
    int Strength { get; }

    /// <summary>Agility.</summary>
    int Agility { get; }

    /// <summary>Hit points.</summary>
    int HP { get; }

    /// <summary>Defence.</summary>
    int Defence { get; }

    /// <summary>Display name.</summary>
    string? Name { get; }

    /// <summary>Stem of the character's asset addresses.</summary>
    string? CharacterFilename { get; }

    /// <summary>Body type.</summary>
    int BodyTypeId { get; }

    /// <summary>Voice type.</summary>
    int VoiceTypeId { get; }

    /// <summary>Gender.</summary>
    int GenderIdentity { get; }
}
