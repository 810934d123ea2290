namespace Murrowen.Phone;

/// <summary>What a message from the phone carries.</summary>
internal enum PhoneMessageKind
{
    /// <summary>An accelerometer reading.</summary>
    Motion,

    /// <summary>One touch on the page's touch area.</summary>
    Tap,
}
