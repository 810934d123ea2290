using Murrowen.Messaging;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>On a figure: plays the motion of every <see cref="FigureMotionChangeRequest"/> addressed to the figure's object by name.</summary>
public sealed class MotionChanger : Component
{
    private IDisposable? _subscription;

    /// <summary>The animator that plays the motions; when not set, the one on the same object.</summary>
    public Animator? animator;

    /// <summary>A motion started when the component is created (none when empty).</summary>
    public string Trigger = string.Empty;

    /// <inheritdoc/>
    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        if (animator is null)
        {
            return;
        }

        if (!string.IsNullOrEmpty(Trigger))
        {
            animator.SetTrigger(Trigger);
        }

        _subscription = Messenger.Subscribe<FigureMotionChangeRequest>(OnRequest);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();

    private void OnRequest(FigureMotionChangeRequest request)
    {
        if (request.RequestModelName == SceneObject.Name)
        {
            animator?.SetTrigger(request.Trigger);
        }
    }
}
