using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>Registers the hero, its animator controller and the figure stages in the asset catalogue.</summary>
public static class FigureContent
{
    /// <summary>Adds "Tavrikamon", "TavrikamonController", "FigureStage" and "FigureStageWithHero", each with the given labels.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.RegisterTemplate(TavrikamonTemplate.Address, TavrikamonTemplate.Build, labels);
        catalog.RegisterLazy(TavrikamonController.Address, TavrikamonController.Build, labels);
        catalog.RegisterTemplate(FigureStageTemplate.Address, () => FigureStageTemplate.Build(withHero: false), labels);
        catalog.RegisterTemplate(FigureStageTemplate.WithHeroAddress, () => FigureStageTemplate.Build(withHero: true), labels);
    }
}
