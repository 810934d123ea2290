using Murrowen.App;
using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content.Templates;

/// <summary>
/// The built-in loading window: a dimmed layer over everything that swallows taps, and a small
/// card with pulsing dots and "Loading...". It carries the <see cref="LoadingWindowManager"/>.
/// </summary>
public static class LoadingTemplate
{
    /// <summary>The built-in path the start-up loads it from.</summary>
    public const string Path = "Prefab/Loading";

    /// <summary>Drawn above every screen and window.</summary>
    public const int SortOrder = 1000;

    private const float DotSize = 22f;

    /// <summary>Builds a detached loading window.</summary>
    public static SceneObject Build()
    {
        var root = UiKit.Canvas("Loading", SortOrder);
        root.AddComponent<LoadingWindowManager>();
        UiKit.Panel("Dim", root, Palette.Dim);
        var card = UiKit.Panel("Card", root, Palette.Dusk, cornerRadius: 28f).Centered(0f, 0f, 300f, 190f);
        var dots = new List<Graphic>();
        for (var i = 0; i < 3; i++)
        {
            dots.Add(UiKit.Panel($"Dot{i + 1}", card.SceneObject, Palette.Ember, DotSize / 2f).Centered((i - 1) * 44f, -30f, DotSize, DotSize));
        }

        root.AddComponent<LoadingDots>().Dots = dots;
        UiKit.Text("Caption", card.SceneObject, "Loading...", 32f, Palette.Light, bold: true).Centered(0f, 40f, 260f, 50f);
        return root;
    }
}
