/*
 * Runs a series of battles through the live scene and messaging code, stepping the host itself,
 * and returns the totals as a report. Run swaps fixed stats into the shared player profile, calls
 * Fight once per battle, and restores the profile and the stored win count in a finally block.
 * Fight queues its work on the engine's main thread and relies on StepUntil to advance frames
 * until the characters, then the result, are there.
 */
using System.Diagnostics;
using Murrowen.App;
using Murrowen.Battle;
using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Runtime;
using Quorvane;

namespace Murrowen.Desktop.Benchmark;

/// <summary>
/// Fights whole battles in auto mode on the real battle screen, one after another, as fast as
/// the host steps frames, and measures frames and battles per second. The player's stored wins
/// and profile are put back afterwards, and every battle meets the same enemy.
/// </summary>
public static class AutoBattleBenchmark
{
    /// <summary>
    /// 18,000 frames, which is ten minutes at 30 frames a second. StepUntil counts from zero on
    /// each call, so each of a battle's two waits gets the whole allowance.
    /// </summary>
    private const int FrameLimitPerBattle = 30 * 60 * 10;

    /// <summary>Fights the given number of battles on the host.</summary>
    public static AutoBattleReport Run(IGameHost host, int battles = 10)
    {
        // Null records that the key was absent, so that Restore deletes it rather than writing a
        // zero.
        var storedWins = Preferences.HasKey(BattleManager.WIN_COUNT_KEY) ? Preferences.GetInt(BattleManager.WIN_COUNT_KEY) : (int?)null;
        var profile = ModelManager.Instance.UserData;
        var kept = (profile.Name, profile.Attack, profile.Defence, profile.HP, profile.Agility, profile.CharacterType, profile.VoiceType);
        (profile.Name, profile.Attack, profile.Defence, profile.HP, profile.Agility, profile.CharacterType, profile.VoiceType) = ("Bench", 420, 160, 3200, 160, 1, 1);
        var frames = 0L;
        var wins = 0;
        var fought = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            // A quit seen here ends the run early with a report of the battles finished so far; a
            // quit during a battle makes StepUntil throw, so no report is returned.
            for (; fought < battles && !host.ShouldQuit; fought++)
            {
                var (steps, won) = Fight(host, storedWins);
                frames += steps;
                wins += won ? 1 : 0;
            }
        }
        finally
        {
            clock.Stop();
            (profile.Name, profile.Attack, profile.Defence, profile.HP, profile.Agility, profile.CharacterType, profile.VoiceType) = kept;
            host.Engine.RunOnMainThread(() => Restore(storedWins));
        }

        return new AutoBattleReport(fought, wins, frames, clock.Elapsed.TotalSeconds, host is HeadlessHost);
    }

    private static (int Frames, bool Won) Fight(IGameHost host, int? storedWins)
    {
        var previous = CurrentManager();
        BattleManager? manager = null;
        host.Engine.RunOnMainThread(() =>
        {
            // Puts the win count back before each battle, so wins from earlier ones do not carry
            // over.
            Restore(storedWins);
            BattleCharacterHolder.Instance.SetEnemy("TavrikamonStatus");
            BattleCharacterHolder.Instance.SetMyCharacter();
        });
        var frames = StepUntil(host, () => BattleCharacterHolder.Instance is { Me: not null, Enemy: not null });
        host.Engine.RunOnMainThread(() =>
        {
            BattleCharacterHolder.Instance.Me!.ToggleAutoMove();
            Messenger.Publish(new SceneOperationRequest(Constants.SCENE_BATTLE, SceneOperation.Move));
        });
        // The last battle's controller stays until the move has replaced its scene.
        frames += StepUntil(host, () => (manager = CurrentManager()) is { IsEnded: true } && !ReferenceEquals(manager, previous));
        return (frames, manager?.IsWin == true);
    }

    private static BattleManager? CurrentManager() => Engine.Current.Scenes.FindObjectsOfType<BattleManager>().FirstOrDefault();

    private static int StepUntil(IGameHost host, Func<bool> done)
    {
        var frames = 0;
        while (!done())
        {
            // The limit is tested before stepping, so a condition that already holds costs 0
            // frames, and the 18,001st attempt throws. A quit request raises the same exception.
            if (++frames > FrameLimitPerBattle || host.ShouldQuit)
            {
                throw new InvalidOperationException("The auto battle did not end within ten minutes of game time.");
            }

            host.StepFrame();
        }

        return frames;
    }

    private static void Restore(int? storedWins)
    {
        if (storedWins is { } wins)
        {
            Preferences.SetInt(BattleManager.WIN_COUNT_KEY, wins);
        }
        else
        {
            Preferences.DeleteKey(BattleManager.WIN_COUNT_KEY);
        }
    }
}
