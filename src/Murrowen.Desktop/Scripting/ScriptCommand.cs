namespace Murrowen.Desktop.Scripting;

/// <summary>One line of a script: the command's name, its argument text and where it stands.</summary>
public sealed record ScriptCommand(string Name, string Argument, int LineNumber)
{
    /// <inheritdoc/>
    public override string ToString() => $"line {LineNumber}: {Name} {Argument}".TrimEnd();
}
