namespace Murrowen.Phone;

/// <summary>How a pairing try ended.</summary>
internal enum PairingResult
{
    /// <summary>The code was right: a token was handed out and the code is used up.</summary>
    Paired,

    /// <summary>The code was wrong, used or expired.</summary>
    Refused,

    /// <summary>Too many wrong codes: pairing is locked for a while.</summary>
    Locked,
}
