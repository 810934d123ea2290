namespace Murrowen.Messaging;

/// <summary>Asks the named figure to play a motion.</summary>
public sealed class FigureMotionChangeRequest
{
    /// <summary>Makes the request.</summary>
    public FigureMotionChangeRequest(string modelName, string trigger, object requester)
    {
        RequestModelName = modelName;
        Trigger = trigger;
        Requester = requester;
    }

    /// <summary>Name of the figure's scene object that must play the motion.</summary>
    public string RequestModelName { get; private set; }

    /// <summary>The animator trigger, also the motion's key in the pivot table.</summary>
    public string Trigger { get; private set; }

    /// <summary>The object that sent the request.</summary>
    public object Requester { get; private set; }
}
