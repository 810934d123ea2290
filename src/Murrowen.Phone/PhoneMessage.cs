using System.Numerics;

namespace Murrowen.Phone;

/// <summary>A message from the phone's page that the game can use: a reading in g, or one touch.</summary>
internal readonly record struct PhoneMessage(PhoneMessageKind Kind, Vector3 Reading);
