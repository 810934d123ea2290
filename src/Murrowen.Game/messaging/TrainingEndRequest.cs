namespace Murrowen.Messaging;

/// <summary>The running training has ended: all sets done or given up.</summary>
public sealed record TrainingEndRequest;
