using System.Reflection;

namespace Murrowen.Runtime;

/// <summary>The component method an animation event calls, found once by name on the animated object.</summary>
internal sealed class AnimationEventTarget(Component component, MethodInfo method, object?[] arguments)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The first component method on the object that takes the event's argument (or none, for an event without one).</summary>
    public static AnimationEventTarget? Find(SceneObject sceneObject, AnimationEvent animationEvent)
    {
        foreach (var component in sceneObject.Components)
        {
            foreach (var method in component.GetType().GetMethods(Instance))
            {
                if (method.Name == animationEvent.FunctionName && Arguments(method, animationEvent.Parameter) is { } arguments)
                {
                    return new AnimationEventTarget(component, method, arguments);
                }
            }
        }

        return null;
    }

    /// <summary>Calls the method unless its component is gone or switched off.</summary>
    public void Invoke()
    {
        if (!component.IsActiveAndEnabled)
        {
            return;
        }

        try
        {
            method.Invoke(component, arguments);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } inner)
        {
            Log.Uncaught(inner);
        }
    }

    private static object?[]? Arguments(MethodInfo method, object? parameter)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            return [];
        }

        if (parameters.Length != 1)
        {
            return null;
        }

        var type = parameters[0].ParameterType;
        return parameter switch
        {
            _ when type == typeof(string) => [parameter?.ToString() ?? string.Empty],
            int i when type == typeof(int) => [i],
            int i when type == typeof(float) => [(float)i],
            float f when type == typeof(float) => [f],
            double d when type == typeof(float) => [(float)d],
            null when type == typeof(int) => [0],
            null when type == typeof(float) => [0f],
            _ => null,
        };
    }
}
