using Murrowen.Runtime;

namespace Murrowen.Content.Battle;

/// <summary>Registers the battle: its scene, the menu and result windows and the two attack effects.</summary>
public static class BattleContent
{
    /// <summary>Enters the battle's scene and templates into the catalogue under their addresses.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.RegisterScene(BattleScene.Address, BattleScene.Build, labels);
        catalog.RegisterTemplate(BattleMenuWindowTemplate.Address, BattleMenuWindowTemplate.Build, labels);
        catalog.RegisterTemplate(ResultWindowTemplate.WinAddress, ResultWindowTemplate.BuildWin, labels);
        catalog.RegisterTemplate(ResultWindowTemplate.LoseAddress, ResultWindowTemplate.BuildLose, labels);
        catalog.RegisterTemplate(SlashEffectTemplate.Address, SlashEffectTemplate.Build, labels);
        catalog.RegisterTemplate(KnockEffectTemplate.Address, KnockEffectTemplate.Build, labels);
    }
}
