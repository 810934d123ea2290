using System.Collections;
using System.Text;
using Murrowen.Resources;
using Murrowen.Runtime;

namespace Murrowen.App;

/// <summary>
/// The start-up scene's component: copies the master data, asks the store for the download size,
/// obtains the terms-of-service acceptance on the first run, and moves to the first screen.
/// </summary>
public sealed partial class Initializer : Component
{
    /// <summary>Preference key under which the acceptance is stored as 1.</summary>
    public const string TERM_OF_SERVICE_ACCEPT = "Team_of_service_accept";

    /// <summary>True once the player pressed the accept button.</summary>
    public bool AcceptTermOfService { get; set; }

    /// <summary>The terms-of-service window, hidden in the scene until the routine shows it.</summary>
    public SceneObject? AcceptWindow { get; set; }

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(LoadAssetBundle());

    /// <summary>The start-up sequence: master data, asset size, terms, first screen; a failing step is logged and skipped.</summary>
    public IEnumerator LoadAssetBundle()
    {
        yield return null;
        yield return Step(LoadMasterDataList);
        yield return Step(LoadAssets);
        yield return TermOfService();
        yield return Step(MoveScene);
        Engine.Current.Time.Unpaced = false;
    }

    /// <summary>Shows the terms window until the player accepts, unless accepted on an earlier run.</summary>
    public IEnumerator TermOfService()
    {
        if (Preferences.GetInt(TERM_OF_SERVICE_ACCEPT) != 0)
        {
            yield break;
        }

        AcceptWindow?.SetActive(true);

        // The first screen is up: from here the frames keep the game's own rate.
        Engine.Current.Time.Unpaced = false;
        while (!AcceptTermOfService)
        {
            yield return null;
        }

        Preferences.SetInt(TERM_OF_SERVICE_ACCEPT, 1);
        AcceptWindow?.SetActive(false);
    }

    /// <summary>Button handler: opens the terms of service in the browser.</summary>
    public async void OnClickTermOfService()
    {
        try
        {
            var address = await ResourceLoader.Load<TextAsset>("TermsOfService")
                ?? throw new InvalidOperationException("The text asset 'TermsOfService' is missing.");
            Application.OpenUrl(Encoding.ASCII.GetString(address.Bytes).Trim());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Button handler: the player accepts the terms.</summary>
    public void OnClickAccept() => AcceptTermOfService = true;

    /// <summary>Button handler: the player refuses the terms, so the game quits.</summary>
    public void OnClickNoAccept() => Application.Quit();

    private static IEnumerator Step(Func<Task> step)
    {
        Task task;
        try
        {
            task = step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            yield break;
        }

        yield return task;
        if (task.Exception is { } failure)
        {
            foreach (var inner in failure.InnerExceptions)
            {
                Log.Exception(inner);
            }
        }
    }
}
