namespace Murrowen.Content;

/// <summary>Where the content's files lie: the Assets folder shipped beside the assemblies.</summary>
public static class ContentFolders
{
    /// <summary>The Assets folder.</summary>
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>The master data files, each registered under its file name.</summary>
    public static string MasterData => Path.Combine(Root, "MasterData");

    /// <summary>The text assets, each registered under its file name without extension.</summary>
    public static string Text => Path.Combine(Root, "Text");

    /// <summary>The music, sound effects and voices, each registered under its file name without extension.</summary>
    public static string Audio => Path.Combine(Root, "Audio");

    /// <summary>The bundled fonts the window draws every text with.</summary>
    public static IReadOnlyList<string> FontFiles { get; } =
        [Path.Combine(Root, "Fonts", "Mplus1-Regular.otf"), Path.Combine(Root, "Fonts", "Mplus1-Bold.otf")];

    /// <summary>The pictures (kept in sub-folders by use), each registered under its file name without extension.</summary>
    public static string Sprites => Path.Combine(Root, "Images");
}
