using System.Globalization;
using System.Text;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime;

/// <summary>Writes the loaded scenes as an indented text tree, one object a line.</summary>
internal static class TreeDump
{
    public static string Write(SceneWorld scenes, CanvasShape shape)
    {
        var text = new StringBuilder();
        // The shape is named as the window a player would call it: "540x960" standing, "960x540" lying.
        text.AppendLine(shape == CanvasShape.Landscape ? "canvas 960x540" : "canvas 540x960");
        foreach (var scene in scenes.All)
        {
            text.Append("scene ").AppendLine(scene.Name);
            foreach (var root in scene.Roots)
            {
                Append(text, root, 1);
            }
        }

        return text.ToString();
    }

    private static void Append(StringBuilder text, SceneObject node, int depth)
    {
        text.Append(' ', depth * 2).Append(node.Name).Append(node.ActiveInHierarchy ? " [active]" : " [inactive]");
        if (node.GetComponent<Selectable>() is { } control)
        {
            text.Append(control.IsInteractable() ? " interactable" : " not-interactable");
        }

        if (node.GetComponent<Label>() is { } label)
        {
            text.Append(" \"").Append(Shown(label.Text.Replace("\n", "\\n", StringComparison.Ordinal))).Append('"');
        }

        if (node.GetComponent<InputField>() is { } field)
        {
            text.Append(" input=\"").Append(Shown(field.Text)).Append('"');
        }

        if (node.GetComponent<Toggle>() is { } toggle)
        {
            text.Append(toggle.IsOn ? " on" : " off");
        }

        if (node.GetComponent<Image>() is { } image)
        {
            text.Append(" style=").Append(image.Style);
        }

        text.AppendLine();
        foreach (var child in node.Children)
        {
            Append(text, child, depth + 1);
        }
    }

    // A player's text can hold half of a surrogate pair (a name read from a file); it has no UTF-8
    // form, so the dump, written as UTF-8, shows it as its escape instead.
    private static string Shown(string text)
    {
        if (!text.Any(char.IsSurrogate))
        {
            return text;
        }

        var shown = new StringBuilder(text.Length + 8);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                shown.Append(text[i]).Append(text[++i]);
            }
            else if (char.IsSurrogate(text[i]))
            {
                shown.Append("\\u").Append(((int)text[i]).ToString("X4", CultureInfo.InvariantCulture));
            }
            else
            {
                shown.Append(text[i]);
            }
        }

        return shown.ToString();
    }
}
