using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>Registers the hero, its animator controller and the figure stages in the asset catalogue.</summary>
public static class FigureContent
{
    /// <summary>Adds "Tavrikamon", "TavrikamonController", "FigureStage" and "FigureStageWithHero".</summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.Register(TavrikamonTemplate.Address, new Template(TavrikamonTemplate.Address, TavrikamonTemplate.Build));
        catalog.RegisterLazy(TavrikamonController.Address, TavrikamonController.Build);
        catalog.Register(FigureStageTemplate.Address, new Template(FigureStageTemplate.Address, () => FigureStageTemplate.Build(withHero: false)));
        catalog.Register(FigureStageTemplate.WithHeroAddress, new Template(FigureStageTemplate.WithHeroAddress, () => FigureStageTemplate.Build(withHero: true)));
    }
}
