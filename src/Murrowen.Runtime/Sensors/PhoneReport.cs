namespace Murrowen.Runtime.Sensors;

/// <summary>What the game shows now, for the phone's page: the screen, the exercise in hand (or empty) and its count.</summary>
/// <param name="Screen">The name of the screen's scene.</param>
/// <param name="Exercise">The key of the exercise being trained, or empty.</param>
/// <param name="Count">The repetitions (or seconds) counted in the current set.</param>
public readonly record struct PhoneReport(string Screen, string Exercise, int Count);
