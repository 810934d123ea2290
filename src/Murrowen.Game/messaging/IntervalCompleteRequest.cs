namespace Murrowen.Messaging;

/// <summary>The current rest interval is over.</summary>
public sealed record IntervalCompleteRequest;
