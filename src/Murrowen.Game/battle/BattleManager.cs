using System.Collections;
using Murrowen.App;
using Murrowen.Battle.Event;
using Murrowen.Messaging;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using R3;

namespace Murrowen.Battle;

/// <summary>
/// The battle screen's controller: prepares the battle (pictures and effects, the turn queue,
/// the enemy strengthened by the battles won), runs the turns (cut-in on a change of side, the
/// mover's choice, its events) and ends with the win or lose window.
/// </summary>
public sealed partial class BattleManager : SingletonComponent<BattleManager>
{
    /// <summary>Preference key of the number of battles won.</summary>
    public const string WIN_COUNT_KEY = "Tavrik_Win_Count";

    /// <summary>Address of the in-battle menu window.</summary>
    public const string MenuWindowAddress = "BattleMenuWindow";

    /// <summary>Address of the window shown on a win.</summary>
    public const string WinWindowAddress = "WinWindow";

    /// <summary>Address of the window shown on a loss.</summary>
    public const string LoseWindowAddress = "LoseWindow";

    private IDisposable? _requests;

    /// <summary>Root of the battle controls, activated once the battle is ready.</summary>
    public SceneObject? BattleUI { get; set; }

    /// <summary>The attack button.</summary>
    public Button? AttackButton { get; set; }

    /// <summary>The guard button.</summary>
    public Button? GuardButton { get; set; }

    /// <summary>The charge skill button.</summary>
    public Button? CSButton { get; set; }

    /// <summary>The menu button; it looks disabled while an action plays, when a tap on it is ignored.</summary>
    public Button? MenuButton { get; set; }

    /// <summary>The message shown when the battle cannot be prepared, with its way home.</summary>
    public SceneObject? LoadFailedWindow { get; set; }

    /// <summary>The line of that message that names what failed.</summary>
    public Label? LoadFailedText { get; set; }

    /// <summary>The action chosen in the current turn; none until a request arrives.</summary>
    public BattleActionRequest? Action { get; private set; }

    /// <summary>The events of the current action in play order; emptied once played.</summary>
    public List<BattleEvent> EventList { get; } = [];

    /// <summary>True when the ended battle was won.</summary>
    public bool IsWin { get; private set; }

    /// <summary>True once the battle has ended.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>The combatant whose turn it is, for the current-turn icon.</summary>
    public ReactiveProperty<BattleCharacter?> ReactiveMovingCharacter { get; } = new(null);

    /// <summary>The combatant whose turn it is.</summary>
    public BattleCharacter? MovingCharacter
    {
        get => ReactiveMovingCharacter.Value;
        private set => ReactiveMovingCharacter.Value = value;
    }

    /// <summary>Battles won so far; a missing, damaged or negative stored value counts as 0.</summary>
    public static int WinCount => Math.Max(0, Preferences.GetInt(WIN_COUNT_KEY, 0));

    /// <summary>The attack button: the player's attack when choosing by hand.</summary>
    public void OnClickAttact() => MovingCharacter?.OnClickAttack();

    /// <summary>The guard button: its sound, then the player's guard when choosing by hand.</summary>
    public void OnClickGurad()
    {
        if (MovingCharacter is { } moving)
        {
            Messenger.Publish(SoundManagementRequest.CreateSERequest("se_defence"));
            moving.OnClickGuard();
        }
    }

    /// <summary>The charge skill button.</summary>
    public void OnClickChargeSkill() => MovingCharacter?.OnClickChargeSkill();

    /// <summary>The auto button: switches the player's character between choosing by hand and by itself.</summary>
    public void OnClickAutoBattleButton()
    {
        Messenger.Publish(SoundManagementRequest.CreateSERequest("se_ping2"));
        BattleCharacterHolder.Instance.Me?.ToggleAutoMove();
    }

    /// <summary>The menu button: opens the battle menu, only while no action is being played.</summary>
    public void OnClickMenuButton()
    {
        if (Action is not null)
        {
            return;
        }

        Messenger.Publish(SoundManagementRequest.CreateSERequest("se_ping2"));
        ResourceLoader.Instantiate(MenuWindowAddress).Forget();
    }

    /// <inheritdoc/>
    protected override void Awake() => Create().Forget();

    /// <inheritdoc/>
    protected override void OnEnable() => Enable().Forget();

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        _requests?.Dispose();
        _requests = null;
        base.OnDestroy();
    }

    private async Task Create()
    {
        try
        {
            await Initialize();
        }
        catch (Exception failure) when (failure is BattleResourceException or InvalidOperationException)
        {
            ShowLoadFailure(failure);
            return;
        }

        if (!Exists)
        {
            return;
        }

        _requests = Messenger.Subscribe<BattleActionRequest>(request => Action = request, this);
        Messenger.Publish(SoundManagementRequest.CreateBGMRequest(SoundEvent.PlayNow, "bgm_battle", true, 0));
    }

    private async Task Initialize()
    {
        await BattleResourceManager.Instance.Initialize();
        await TurnGenerator.Instance.Initialize();
        Action = null;
        EventList.Clear();
    }

    private async Task Enable()
    {
        BattleCharacterHolder.Instance.Enemy?.FixStatus(WinCount);
        await GameTask.WaitUntil(() => BattleResourceManager.Instance.IsStandBy);
        // The queue outlives the screen and still stands by for the last battle until it is filled anew.
        await GameTask.WaitUntil(() => TurnGenerator.Instance is { IsStandBy: true } turns && ReferenceEquals(turns.Me, BattleCharacterHolder.Instance.Me));
        if (IsActiveAndEnabled)
        {
            StartRoutine(ExecuteRequest());
        }
    }

    // Without its pictures the battle cannot start; rather than leave the loading window up,
    // say what is missing and offer the way home.
    private void ShowLoadFailure(Exception failure)
    {
        Log.Error($"The battle could not be prepared. {failure.Message}");
        if (!Exists)
        {
            return;
        }

        LoadFailedText?.Text = failure is BattleResourceException missing ? $"\"{missing.Address}\" could not be loaded." : failure.Message;
        LoadFailedWindow?.SetActive(true);
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
    }

    private IEnumerator ExecuteRequest()
    {
        if (!TurnGenerator.Instance.IsStandBy)
        {
            yield return null;
        }

        if (!BattleResourceManager.Instance.IsStandBy)
        {
            yield return null;
        }

        BattleUI?.SetActive(true);
        yield return null;
        LoadingWindowManager.Instance?.UnsetLoadingWindow();
        while (true)
        {
            yield return PlayTurn();
            if (IsBattleEnd())
            {
                BattleEnd().Forget();
                yield break;
            }
        }
    }
}
