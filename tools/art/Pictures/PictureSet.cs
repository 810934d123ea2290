using Murrowen.Tools.Art.Figures;
using Murrowen.Tools.Art.Lecture;

namespace Murrowen.Tools.Art.Pictures;

/// <summary>Every picture the game loads, in the order of the README and the contact sheet.</summary>
public static class PictureSet
{
    /// <summary>Every picture (the figure pictures are rendered in the given studio).</summary>
    public static IEnumerable<Picture> All(FigureStudio studio) =>
    [
        TitleBackground.Picture,
        TitleLogo.Picture,
        TopBackground.Picture,
        HistoryBars.Green,
        HistoryBars.White,
        .. CharacterPictures.All(studio),
        .. LecturePages.All(studio),
        .. ExerciseIcons.All(studio),
        .. ButtonIcons.All,
        BattleBackground.Picture,
        TurnBanners.Player,
        TurnBanners.Enemy,
        ResultArt.Win,
        ResultArt.Lose,
        Effects.Slash,
        Effects.Knock,
    ];
}
