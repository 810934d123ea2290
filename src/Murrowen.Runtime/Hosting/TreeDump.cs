/*
 * Walks the scenes depth first into one shared StringBuilder: Write puts down a line per scene,
 * then Append writes each root's line and calls itself for the children. Inactive objects are
 * listed too, only marked as such.
 */
using System.Text;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime;

/// <summary>Writes the loaded scenes as an indented text tree, one object a line.</summary>
internal static class TreeDump
{
    public static string Write(SceneWorld scenes)
    {
        var text = new StringBuilder();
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
        // Roots come in at depth 1, so they sit two spaces under their scene's line, their
        // children four.
        text.Append(' ', depth * 2).Append(node.Name).Append(node.ActiveInHierarchy ? " [active]" : " [inactive]");
        if (node.GetComponent<Selectable>() is { } control)
        {
            text.Append(control.IsInteractable() ? " interactable" : " not-interactable");
        }

        if (node.GetComponent<Label>() is { } label)
        {
            // A line break in a label is written as a backslash and an n, so the label's text
            // doesn't split the object's line.
            text.Append(" \"").Append(label.Text.Replace("\n", "\\n", StringComparison.Ordinal)).Append('"');
        }

        if (node.GetComponent<InputField>() is { } field)
        {
            text.Append(" input=\"").Append(field.Text).Append('"');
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
        // Children follow their parent's finished line, in the order the node holds them.
        foreach (var child in node.Children)
        {
            Append(text, child, depth + 1);
        }
    }
}
