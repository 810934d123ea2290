using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Game.Tests.App;
using Murrowen.Game.Tests.Counter;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Quorvane;

namespace Murrowen.Game.Tests.Battle;

/// <summary>
/// The real game started headless and moved straight to "Battle" with the profile's character
/// against the real "TavrikamonStatus" enemy. Turns can be scripted: "M" for the player, "E" for
/// the enemy, drawn in that order (the player's huge agility makes the draw obey), then the player.
/// </summary>
public sealed class BattleRun : IDisposable
{
    private readonly Queue<char> _sides = new();
    private IDisposable? _music;

    public BattleRun() => Game.UntilTermsWindow();

    public StartedGame Game { get; } = new();

    public GameDriver Driver => Game.Driver;

    public SoundRecorder Sounds { get; private set; } = null!;

    /// <summary>Every sound request as "channel:event:file", music included.</summary>
    public List<string> Requests { get; } = [];

    public BattleCharacter Me => BattleCharacterHolder.Instance.Me!;

    public BattleCharacter Enemy => BattleCharacterHolder.Instance.Enemy!;

    public BattleManager Manager => BattleManager.Instance!;

    public bool IsReady => Find("Canvas/BattleUI") is { ActiveInHierarchy: true } && LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false };

    public bool IsChoosing => Find("Canvas/BattleUI/Actions/AttackButton")?.GetComponent<Button>() is { Interactable: true };

    public bool IsCutinShown => Find("TurnCutin") is { ActiveInHierarchy: true };

    /// <summary>Sets the profile, builds the combatants and moves to the battle, stepping until it is ready.</summary>
    public void Start(int atk = 500, int defence = 100, int hp = 5000, int agility = 100000, string? turns = "", int bodyType = 1, Action? prepare = null)
    {
        var profile = ModelManager.Instance.UserData;
        (profile.Name, profile.Attack, profile.Defence, profile.HP, profile.Agility) = ("Mira", atk, defence, hp, agility);
        (profile.CharacterType, profile.VoiceType) = (bodyType, 1);
        if (turns is not null)
        {
            foreach (var side in turns)
            {
                _sides.Enqueue(side);
            }

            TurnGenerator.Instance.RandomValue = () => _sides.TryDequeue(out var side) && side == 'E' ? 1f : 0f;
        }

        Sounds = new SoundRecorder();
        _music = Messenger.Subscribe<SoundManagementRequest>(r => Requests.Add($"{r.Channel}:{r.SoundEvent}:{r.Filename}"));
        Driver.Engine.RunOnMainThread(() =>
        {
            BattleCharacterHolder.Instance.SetEnemy("TavrikamonStatus");
            BattleCharacterHolder.Instance.SetMyCharacter();
        });
        Driver.Until("the combatants", () => BattleCharacterHolder.Instance is { Me: not null, Enemy: not null });
        prepare?.Invoke();
        Driver.Engine.RunOnMainThread(() => Messenger.Publish(new SceneOperationRequest(Constants.SCENE_BATTLE, SceneOperation.Move)));
        if (bodyType is >= 1 and <= 3)
        {
            Driver.Until("the battle to be ready", () => IsReady);
        }
    }

    public SceneObject? Find(string path) => Driver.Engine.Scenes.FindByPath(path);

    /// <summary>Steps until the player chooses by hand.</summary>
    public void UntilChoosing() => Driver.Until("the player's choice", () => IsChoosing, 300);

    /// <summary>Steps until the result window shows.</summary>
    public void UntilResult(int frameLimit = 20000) =>
        Driver.Until("the result window", () => Find(BattleManager.WinWindowAddress) is not null || Find(BattleManager.LoseWindowAddress) is not null, frameLimit);

    /// <summary>Steps until the home screen is up: "Top" with "Menu" and "Status", the loading window gone.</summary>
    public void UntilHome() => Driver.Until("the home screen", () =>
        LoadingWindowManager.Instance is { SceneObject.ActiveInHierarchy: false } && SceneManager.Scenes.Keys.SequenceEqual(["Top", "Status", "Menu"]), 300);

    public void Dispose()
    {
        Sounds?.Dispose();
        _music?.Dispose();
        Game.Dispose();
    }
}
