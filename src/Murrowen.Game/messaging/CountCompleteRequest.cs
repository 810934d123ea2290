namespace Murrowen.Messaging;

/// <summary>The current set's counter has reached its end.</summary>
public sealed record CountCompleteRequest;
