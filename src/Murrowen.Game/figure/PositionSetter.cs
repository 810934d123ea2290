using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>Moves its object to the world position of every <see cref="FigurePositionChangeRequest"/>.</summary>
public sealed class PositionSetter : Component
{
    private IDisposable? _subscription;

    /// <inheritdoc/>
    protected override void Start() =>
        _subscription = Messenger.Subscribe<FigurePositionChangeRequest>(request => Transform.Position = request.Positon);

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();
}
