using Murrowen.Content.Figure;
using Murrowen.Content.Scenes;
using Murrowen.Content.Templates;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Content;

/// <summary>
/// Fills the running engine's asset catalogue with the game's content: master data, texts, audio
/// and sprites from the files under Assets/, the scenes and templates built by code, and the
/// built-in templates. Every catalogue entry carries the label "All".
/// </summary>
public static class GameContent
{
    /// <summary>The label every asset of the game carries.</summary>
    public const string AllLabel = "All";

    /// <summary>Sets the window's theme and registers everything into the running engine (once per engine).</summary>
    public static void Register()
    {
        Engine.Current.Theme = Ui.Styles.Theme;
        Engine.Current.Glyphs = GlyphCoverage.FromFontFiles(ContentFolders.FontFiles);
        var catalog = Engine.Current.Assets.Catalog;
        catalog.RegisterFolder(ContentFolders.MasterData, FileName, AllLabel);
        catalog.RegisterFolder(ContentFolders.Text, labels: AllLabel);
        // Without its sounds or pictures the game still plays: each missing clip stays silent, each picture blank.
        foreach (var folder in new[] { ContentFolders.Audio, ContentFolders.Sprites }.Where(Directory.Exists))
        {
            catalog.RegisterFolder(folder, PlainFileName, AllLabel);
        }

        SlicedSprites.Register(catalog, ContentFolders.Sprites, AllLabel);

        catalog.RegisterScene(InitializeScene.Address, InitializeScene.Build, AllLabel);
        FigureContent.Register(catalog, AllLabel);
        Training.TrainingContent.Register(catalog, AllLabel);
        Battle.BattleContent.Register(catalog, AllLabel);
        View.ViewContent.Register(catalog, AllLabel);
        BuiltInResources.Register(LoadingTemplate.Path, LoadingTemplate.Build);
        BuiltInResources.Register(SoundManagerTemplate.Path, SoundManagerTemplate.Build);
        Notices.NoticesContent.Register(catalog, AllLabel);
        Phone.PhoneContent.Register(catalog, AllLabel);
    }

    private static string FileName(string relativePath) => Path.GetFileNameWithoutExtension(relativePath);

    private static string? PlainFileName(string relativePath) => SlicedSprites.IsSliced(relativePath) ? null : FileName(relativePath);
}
