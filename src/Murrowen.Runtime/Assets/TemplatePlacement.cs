namespace Murrowen.Runtime;

/// <summary>Builds a template instance and places it where it comes alive.</summary>
internal static class TemplatePlacement
{
    /// <summary>
    /// Builds the instance, names it after the template and places it under the parent (or at the
    /// top of the active scene). In world space the template's own position and rotation are kept
    /// as world values; otherwise they stay relative to the parent.
    /// </summary>
    public static SceneObject Place(Template template, SceneObject? parent, bool instantiateInWorldSpace)
    {
        var instance = template.Build();
        instance.Name = template.Name;
        if (parent is null)
        {
            Engine.Current.Scenes.ActiveScene.Add(instance);
            return instance;
        }

        var position = instance.Transform.LocalPosition;
        var rotation = instance.Transform.LocalRotation;
        instance.SetParent(parent);
        if (instantiateInWorldSpace)
        {
            instance.Transform.Position = position;
            instance.Transform.Rotation = rotation;
        }

        return instance;
    }
}
