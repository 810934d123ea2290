using Murrowen.Runtime;

namespace Murrowen.Content.Battle;

/// <summary>Registers the battle: its scene, the menu and result windows and the two attack effects.</summary>
public static class BattleContent
{
    /// <summary>Enters the battle's scene and templates into the catalogue under their addresses.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.Register(BattleScene.Address, new SceneDefinition(BattleScene.Address, BattleScene.Build), labels);
        Add(catalog, BattleMenuWindowTemplate.Address, BattleMenuWindowTemplate.Build, labels);
        Add(catalog, ResultWindowTemplate.WinAddress, ResultWindowTemplate.BuildWin, labels);
        Add(catalog, ResultWindowTemplate.LoseAddress, ResultWindowTemplate.BuildLose, labels);
        Add(catalog, SlashEffectTemplate.Address, SlashEffectTemplate.Build, labels);
        Add(catalog, KnockEffectTemplate.Address, KnockEffectTemplate.Build, labels);
    }

    private static void Add(AssetCatalog catalog, string address, Func<SceneObject> build, string[] labels) =>
        catalog.Register(address, new Template(address, build), labels);
}
