using Murrowen.Content.Ui;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.View;

namespace Murrowen.Content.View;

/// <summary>
/// The settings rows of the two web pages: both links side by side, and under them a line that
/// says which address was opened, so a player whose browser does not come up can still read it.
/// </summary>
/// <remarks>
/// PageLinks / WebSiteLink, TermsLink; PageMessage
/// </remarks>
public static class PageLinksRow
{
    /// <summary>What the line says until a page is opened.</summary>
    public const string Hint = "These pages open in your web browser.";

    private const float MessageHeight = 44f;

    /// <summary>Adds the links' row and the message line to the settings list and wires them to the view.</summary>
    public static void AddRows(SceneObject rows, ConfigView view)
    {
        var links = RectTransform.Create("PageLinks", rows);
        ConfigScene.AddRow(rows, links);
        ConfigScene.PlaceHalf(UiKit.Link("WebSiteLink", links.SceneObject, "Official website", view.OnClickOficialWebSite), 0f);
        ConfigScene.PlaceHalf(UiKit.Link("TermsLink", links.SceneObject, "Terms of service", view.OnClickTeamsOfUser), 0.5f);

        view.PageMessage = ConfigScene.AddMessage(rows, "PageMessage", Hint, MessageHeight);
    }
}
