using Murrowen.Resources;
using Murrowen.Runtime;

namespace Murrowen.Figure;

/// <summary>Gives the animator on its object the controller loaded from an address.</summary>
public sealed class AnimatorAttacher : Component
{
    /// <summary>The controller's address.</summary>
    public string animationControllerName = string.Empty;

    /// <summary>The animator to give it to (it must be set for the controller to be given).</summary>
    public Animator? animator;

    /// <summary>Completes once the controller was given, or could not be.</summary>
    public Task Attached { get; private set; } = Task.CompletedTask;

    /// <inheritdoc/>
    protected override void Awake()
    {
        Attached = Attach();
        Attached.Forget();
    }

    private async Task Attach()
    {
        var controller = await ResourceLoader.Load<AnimatorController>(animationControllerName);
        if (!Exists || animator is not { Exists: true })
        {
            return;
        }

        animator = GetComponent<Animator>();
        if (animator is not null && controller is not null)
        {
            animator.Controller = controller;
        }
    }
}
