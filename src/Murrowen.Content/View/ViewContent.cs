using Murrowen.Runtime;

namespace Murrowen.Content.View;

/// <summary>Registers the title, character, home and settings scenes and the settings' windows.</summary>
public static class ViewContent
{
    /// <summary>Enters every scene and window of these screens into the catalogue under its address.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        Scene(catalog, PreTitleScene.Address, PreTitleScene.Build, labels);
        Scene(catalog, TitleScene.Address, TitleScene.Build, labels);
        Scene(catalog, CharacterMakeScene.Address, CharacterMakeScene.Build, labels);
        Scene(catalog, TopScene.Address, TopScene.Build, labels);
        Scene(catalog, StatusScene.Address, StatusScene.Build, labels);
        Scene(catalog, MenuScene.Address, MenuScene.Build, labels);
        Scene(catalog, ConfigScene.Address, ConfigScene.Build, labels);
        Scene(catalog, GoHomeScene.Address, GoHomeScene.Build, labels);
        catalog.RegisterTemplate(CharacterSettingWindowTemplate.Address, CharacterSettingWindowTemplate.Build, labels);
        catalog.RegisterTemplate(HelpWindowTemplate.Address, HelpWindowTemplate.Build, labels);
        catalog.RegisterTemplate(SoundConfigWindowTemplate.Address, SoundConfigWindowTemplate.Build, labels);
    }

    private static void Scene(AssetCatalog catalog, string address, Action<Scene> build, string[] labels) =>
        catalog.Register(address, new SceneDefinition(address, build), labels);
}
