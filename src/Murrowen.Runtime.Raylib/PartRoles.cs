using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

/// <summary>Finds the control an image belongs to and the part it plays there.</summary>
internal static class PartRoles
{
    /// <summary>The role of an image and the control it plays it for (none for a plain image).</summary>
    public static (PartRole Role, Selectable? Control) Of(Image image)
    {
        var control = image.SceneObject.GetComponentInParent<Selectable>();
        return control switch
        {
            null => (PartRole.Plain, null),
            Toggle toggle when ReferenceEquals(toggle.Checkmark, image) => (PartRole.ToggleCheck, toggle),
            Slider slider => (SliderRole(slider, image), slider),
            _ when !ReferenceEquals(control.TargetGraphic, image) => (PartRole.Plain, null),
            Button => (PartRole.ButtonFace, control),
            Toggle => (PartRole.ToggleFace, control),
            InputField => (PartRole.FieldFace, control),
            _ => (PartRole.Plain, null),
        };
    }

    private static PartRole SliderRole(Slider slider, Image image)
    {
        if (ReferenceEquals(slider.HandleRect?.SceneObject, image.SceneObject))
        {
            return PartRole.SliderHandle;
        }

        return ReferenceEquals(slider.FillRect?.SceneObject, image.SceneObject) ? PartRole.SliderFill : PartRole.SliderTrack;
    }
}
