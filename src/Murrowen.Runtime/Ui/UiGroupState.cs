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
        var chain = new List<SceneObject>();
        for (var node = sceneObject.Parent; node is not null; node = node.Parent)
        {
            chain.Add(node);
        }

        var state = None;
        for (var i = chain.Count - 1; i >= 0; i--)
        {
            state = state.Below(chain[i]);
        }

        return state;
    }
}
