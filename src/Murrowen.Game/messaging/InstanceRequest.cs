namespace Murrowen.Messaging;

/// <summary>A request for a model or view-model instance, answered by the instance managers.</summary>
public sealed class InstanceRequest
{
    /// <summary>Makes a request for the class named in the catalogue, with optional constructor arguments.</summary>
    public InstanceRequest(string requestClaeeName, object requester, IReadOnlyList<object?>? args = null)
    {
        RequestClassName = requestClaeeName;
        Requester = requester;
        ConstractorArgs = args;
    }

    /// <summary>The full catalogue name of the wanted class.</summary>
    public string RequestClassName { get; }

    /// <summary>The constructor arguments; none or empty means the constructor without arguments.</summary>
    public IReadOnlyList<object?>? ConstractorArgs { get; }

    /// <summary>The object that asks; the reply carries it back.</summary>
    public object Requester { get; }
}
