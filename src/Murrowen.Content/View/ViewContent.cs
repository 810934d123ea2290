using Murrowen.Runtime;

namespace Murrowen.Content.View;

/// <summary>Registers the title, character, home and settings scenes and the settings' windows.</summary>
public static class ViewContent
{
    /// <summary>Enters every scene and window of these screens into the catalogue under its address.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.RegisterScene(PreTitleScene.Address, PreTitleScene.Build, labels);
        catalog.RegisterScene(TitleScene.Address, TitleScene.Build, labels);
        catalog.RegisterScene(CharacterMakeScene.Address, CharacterMakeScene.Build, labels);
        catalog.RegisterScene(TopScene.Address, TopScene.Build, labels);
        catalog.RegisterScene(StatusScene.Address, StatusScene.Build, labels);
        catalog.RegisterScene(MenuScene.Address, MenuScene.Build, labels);
        catalog.RegisterScene(ConfigScene.Address, ConfigScene.Build, labels);
        catalog.RegisterScene(GoHomeScene.Address, GoHomeScene.Build, labels);
        catalog.RegisterTemplate(CharacterSettingWindowTemplate.Address, CharacterSettingWindowTemplate.Build, labels);
        catalog.RegisterTemplate(HelpWindowTemplate.Address, HelpWindowTemplate.Build, labels);
        catalog.RegisterTemplate(SoundConfigWindowTemplate.Address, SoundConfigWindowTemplate.Build, labels);
    }
}
