namespace Murrowen.Runtime.Ui;

/// <summary>What the canvas groups above an object add up to.</summary>
internal readonly record struct UiGroupState(float Alpha, bool BlocksRaycasts)
{
    internal static UiGroupState None => new(1f, true);

    /// <summary>The state below an object: its enabled canvas groups folded in.</summary>
    internal UiGroupState Below(SceneObject sceneObject)
    {
        var state = this;
        foreach (var component in sceneObject.Components)
        {
            if (component is CanvasGroup { IsActiveAndEnabled: true } group)
            {
                state = new UiGroupState(state.Alpha * group.Alpha, state.BlocksRaycasts && group.BlocksRaycasts);
            }
        }

        return state;
    }

    /// <summary>The state the ancestors of an object (not the object itself) give it.</summary>
    internal static UiGroupState Above(SceneObject sceneObject)
    {
        // alphas multiply and raycast blocking is an "and": the ancestors fold in any order
        var state = None;
        for (var node = sceneObject.Parent; node is not null; node = node.Parent)
        {
            state = state.Below(node);
        }

        return state;
    }
}
