using Murrowen.Content.Ui;
using Murrowen.Input;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Phone;

/// <summary>
/// The phone badge of the training screens: a small pill with a dot and the words, clear of the
/// count and the top bar: in the bottom left corner, or in landscape the bottom right, under the
/// column of the count, as the hero stands on the left there.
/// </summary>
/// <remarks>
/// PhoneBadge [PhoneBadge] / Pill / Dot, Label
/// </remarks>
public static class PhoneBadgeLayout
{
    /// <summary>Adds the badge under a screen's canvas.</summary>
    public static PhoneBadge Add(SceneObject canvas)
    {
        var holder = RectTransform.Create("PhoneBadge", canvas).StretchToParent().SceneObject;
        var badge = holder.AddComponent<PhoneBadge>();
        var pill = UiKit.Panel("Pill", holder, Palette.Dusk.WithAlpha(0.9f), cornerRadius: 24f).Anchored(new(0f, 1f), 20f, -20f, 280f, 48f)
            .InLandscape(r => r.Anchored(new(1f, 1f), -20f, -20f, 280f, 48f));
        pill.RaycastTarget = false;
        var dot = UiKit.Panel("Dot", pill.SceneObject, Palette.Quiet, cornerRadius: 9f).Anchored(new(0f, 0.5f), 18f, 0f, 18f, 18f);
        dot.RaycastTarget = false;
        badge.Label = UiKit.Text("Label", pill.SceneObject, string.Empty, 22f, Palette.Light, TextAnchor.MiddleLeft, bold: true).Band(top: 0f, height: 48f, inset: 0f);
        badge.Label.GetComponent<RectTransform>()!.StretchHorizontally(0f, 48f, 48f, 12f);
        (badge.Pill, badge.Dot, badge.ConnectedColor, badge.WaitingColor) = (pill.SceneObject, dot, Palette.Go, Palette.Quiet);
        pill.SceneObject.SetActive(false);
        return badge;
    }
}
