namespace Murrowen.Model.User.Player;

/// <summary>The player's battle status, read from the pooled profile at the moment of each call.</summary>
public sealed class CharacterStatus : AbstractModel, ICharacterStatus
{
    private readonly UserData _userData = ModelManager.Instance.UserData;

    /// <inheritdoc/>
    public int Strength => _userData.Attack;

    /// <inheritdoc/>
    public int Agility => _userData.Agility;

    /// <inheritdoc/>
    public int HP => _userData.HP;

    /// <inheritdoc/>
    public int Defence => _userData.Defence;

    /// <inheritdoc/>
    public string? Name => _userData.Name;

    /// <inheritdoc/>
    public string? CharacterFilename => "player";

    /// <inheritdoc/>
    public int BodyTypeId => _userData.CharacterType;

    /// <inheritdoc/>
    public int VoiceTypeId => _userData.VoiceType;

    /// <inheritdoc/>
    public int GenderIdentity => _userData.GenderIdentity;

    /// <inheritdoc/>
    protected override FilePath DefaultFilename => "CharacterStatus";
}
