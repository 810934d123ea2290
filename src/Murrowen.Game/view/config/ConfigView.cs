using System.Text;
using Murrowen.App;
using Murrowen.Messaging;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Quorvane;

namespace Murrowen.View;

/// <summary>The settings screen: the player, help and volume windows, the two web pages, and the way back to the title.</summary>
public sealed class ConfigView : Component
{
    /// <summary>The text asset holding the game's information page address.</summary>
    public const string OfficialWebSite = "OfficialWebSite";

    /// <summary>The text asset holding the terms page address.</summary>
    public const string TermsOfService = "TermsOfService";

    /// <summary>The line under the web links that names the address last opened.</summary>
    public Label? PageMessage;

    /// <summary>Opens the character form to change the player.</summary>
    public void OnClickPlayerSetting() => WindowOpener.Open(WindowAddresses.CharacterSetting).Forget();

    /// <summary>Opens the help pages.</summary>
    public void OnClickHelp() => WindowOpener.Open(WindowAddresses.Help).Forget();

    /// <summary>Opens the volume window.</summary>
    public void OnClickConfig() => WindowOpener.Open(WindowAddresses.SoundConfig).Forget();

    /// <summary>Opens the game's information page in the browser.</summary>
    public void OnClickOficialWebSite() => OpenPage(OfficialWebSite).Forget();

    /// <summary>Opens the terms of service in the browser.</summary>
    public void OnClickTeamsOfUser() => OpenPage(TermsOfService).Forget();

    /// <summary>Goes back to the title screen.</summary>
    public void OnClickGoTitle() => Messenger.Publish(new SceneOperationRequest(Constants.SCENE_TITLE, SceneOperation.Move));

    /// <inheritdoc/>
    protected override void OnEnable() => LoadingWindowManager.Instance?.UnsetLoadingWindow();

    // A missing page text is logged by the store and opens nothing. The address is shown either
    // way: a browser can fail to come up without a word, and the player can still type it.
    private async Task OpenPage(string address)
    {
        if (await ResourceLoader.Load<TextAsset>(address) is not { } page)
        {
            return;
        }

        var url = Encoding.ASCII.GetString(page.Bytes).Trim();
        var opened = Application.OpenUrl(url);
        if (PageMessage is { Exists: true })
        {
            PageMessage.Text = opened ? $"Opening {url} in your browser." : $"No browser could be opened. The page is {url}";
        }
    }
}
