using System.Numerics;

namespace Murrowen.Messaging;

/// <summary>Asks the figure holder to move to a world position.</summary>
public sealed class FigurePositionChangeRequest
{
    /// <summary>Makes the request.</summary>
    public FigurePositionChangeRequest(Vector3 position) => Positon = position;

    /// <summary>The wanted world position.</summary>
    public Vector3 Positon { get; private set; }
}
