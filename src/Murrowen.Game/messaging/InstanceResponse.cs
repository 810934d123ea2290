namespace Murrowen.Messaging;

/// <summary>The reply to an <see cref="InstanceRequest"/>, read only by the object that asked.</summary>
public sealed class InstanceResponse
{
    private readonly object _requester;
    private readonly object? _requestObject;

    /// <summary>Makes a reply for a requester.</summary>
    public InstanceResponse(object requester, object? requestObject)
    {
        _requester = requester;
        _requestObject = requestObject;
    }

    /// <summary>True when <paramref name="me"/> is the object that asked.</summary>
    public bool IsRequest(object? me) => ReferenceEquals(me, _requester);

    /// <summary>The instance when <paramref name="me"/> is the object that asked, else none.</summary>
    public object? GetRequestObject(object? me) => IsRequest(me) ? _requestObject : null;
}
