using Murrowen.Runtime;

namespace Murrowen.Content.Figure;

/// <summary>Registers the hero, its animator controller and the figure stages in the asset catalogue.</summary>
public static class FigureContent
{
    /// <summary>Adds "Tavrikamon", "TavrikamonController", "FigureStage" and "FigureStageWithHero", each with the given labels.</summary>
    public static void Register(AssetCatalog catalog, params string[] labels)
    {
        catalog.Register(TavrikamonTemplate.Address, new Template(TavrikamonTemplate.Address, TavrikamonTemplate.Build), labels);
        catalog.RegisterLazy(TavrikamonController.Address, TavrikamonController.Build, labels);
        catalog.Register(FigureStageTemplate.Address, new Template(FigureStageTemplate.Address, () => FigureStageTemplate.Build(withHero: false)), labels);
        catalog.Register(FigureStageTemplate.WithHeroAddress, new Template(FigureStageTemplate.WithHeroAddress, () => FigureStageTemplate.Build(withHero: true)), labels);
    }
}
