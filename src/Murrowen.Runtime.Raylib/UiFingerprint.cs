using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib;

using Image = Murrowen.Runtime.Ui.Image;

/// <summary>
/// What the painters read from one drawn graphic, added to the frame's fingerprint: where and
/// in which colour it is drawn, an image's sprite and fill, a label's text and style, and the
/// state of the control it belongs to. A painter that reads something new adds it here too.
/// </summary>
internal static class UiFingerprint
{
    /// <summary>Adds one draw item.</summary>
    public static void Add(ref Fingerprint fingerprint, in UiDrawItem item)
    {
        fingerprint.AddIdentity(item.Graphic);
        fingerprint.AddIdentity(item.Canvas);
        fingerprint.Add(item.Canvas.BehindWorld);
        fingerprint.Add(item.Rect.X);
        fingerprint.Add(item.Rect.Y);
        fingerprint.Add(item.Rect.Width);
        fingerprint.Add(item.Rect.Height);
        fingerprint.Add(item.Pivot);
        fingerprint.Add(item.Rotation);
        fingerprint.Add(item.Color);
        switch (item.Graphic)
        {
            case Image image:
                AddImage(ref fingerprint, image);
                break;
            case Label label:
                AddLabel(ref fingerprint, label);
                break;
        }

        if (item.Graphic.SceneObject.GetComponentInParent<Selectable>() is { } control)
        {
            AddControl(ref fingerprint, control);
        }
    }

    private static void AddImage(ref Fingerprint fingerprint, Image image)
    {
        fingerprint.AddIdentity(image.Sprite);
        fingerprint.Add((int)image.Type);
        fingerprint.Add((int)image.FillMethod);
        fingerprint.Add(image.FillOrigin);
        fingerprint.Add(image.FillAmount);
        fingerprint.Add(image.FillClockwise);
        fingerprint.Add(image.PreserveAspect);
        fingerprint.Add(image.CornerRadius);
        fingerprint.AddIdentity(image.Style); // immutable: a new look is a new instance
    }

    private static void AddLabel(ref Fingerprint fingerprint, Label label)
    {
        fingerprint.Add(label.Text);
        fingerprint.Add(label.FontSize);
        fingerprint.Add((int)label.Alignment);
        fingerprint.Add(label.WordWrap);
        fingerprint.Add(label.Bold);
        fingerprint.Add(label.LineSpacing);
        fingerprint.Add(label.RectTransform.Size);
        if (label.CharacterOffsets is { } offsets)
        {
            fingerprint.Add(offsets.Count);
            for (var i = 0; i < offsets.Count; i++)
            {
                fingerprint.Add(offsets[i]);
            }
        }
    }

    private static void AddControl(ref Fingerprint fingerprint, Selectable control)
    {
        fingerprint.AddIdentity(control);
        fingerprint.Add((int)control.CurrentState);
        fingerprint.AddIdentity(control.TargetGraphic);
        switch (control)
        {
            case Toggle toggle:
                fingerprint.Add(toggle.IsOn);
                fingerprint.AddIdentity(toggle.Checkmark);
                break;
            case InputField field:
                fingerprint.Add(field.IsFocused);
                break;
        }
    }
}
