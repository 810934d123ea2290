using Murrowen.Content.Ui;
using Murrowen.Runtime.Raylib;
using Murrowen.Runtime.Ui;
using Xunit.Abstractions;

namespace Murrowen.Runtime.Raylib.Tests;

/// <summary>The tests' measurer, read from the font files, against the window's own measure of the same texts.</summary>
public sealed class FontFileMeasurerTests(ITestOutputHelper output)
{
    private static readonly (string Text, float Size, bool Bold)[] Texts =
    [
        ("Choose your training", 36f, true),
        ("Choose your training", 36f, false),
        ("Settings", 44f, true),
        ("Back to the title", 30f, false),
        ("Sets 3 · Reps 12 · Rest 30 s", 26f, false),
        ("WWWWiiiill 0123456789", 40f, true),
        ("ゆうしゃの鍛錬", 32f, false),
    ];

    [WindowFact]
    public void The_measurer_from_the_font_files_agrees_with_the_window_to_a_tenth_of_a_percent()
    {
        using var host = new WindowHost(new WindowOptions { Audio = false });
        using var files = FontFileMeasurer.Game();
        // The window cuts the characters of the labels it draws; until then it estimates the ones beyond its base set.
        host.Engine.Scenes.Load("Texts", scene =>
        {
            var root = new SceneObject("Texts");
            root.AddComponent<Canvas>();
            scene.Add(root);
            foreach (var (text, size, bold) in Texts)
            {
                UiKit.Text(text, root, text, size, Color.White, bold: bold);
            }
        }, SceneLoadMode.Single);
        new GameDriver(host).StepFrames(3);

        var measured = Texts.Select(t => (t.Text, Window: host.Engine.TextMeasurer.MeasureWidth(t.Text, t.Size, t.Bold), Files: files.MeasureWidth(t.Text, t.Size, t.Bold))).ToList();
        var lines = measured.Select(m => $"\"{m.Text}\": window {m.Window}, files {m.Files}").ToList();
        lines.ForEach(output.WriteLine);
        Assert.True(measured.All(m => MathF.Abs(m.Files - m.Window) <= m.Window * 0.001f), string.Join('\n', lines));
    }
}
