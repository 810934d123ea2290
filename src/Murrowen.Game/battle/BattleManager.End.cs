/*
 * Judges the battle after each turn and plays its ending. ExecuteRequest calls IsBattleEnd when
 * PlayTurn has finished; that call stores IsWin, which BattleEnd reads to pick the win or lose
 * branch, so the order matters.
 */
using Murrowen.Messaging;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Sound;

namespace Murrowen.Battle;

public sealed partial class BattleManager
{
    /// <summary>Sound effect of a won battle.</summary>
    public const string WinSound = "se_battleWin";

    // The player's defeat is tested first, so a battle in which both fell is lost.
    private bool IsBattleEnd()
    {
        var result = CombatRules.Judge(BattleCharacterHolder.Instance.Me!, BattleCharacterHolder.Instance.Enemy!);
        IsWin = result == BattleResult.Win;
        return result != BattleResult.None;
    }

    private async Task BattleEnd()
    {
        IsEnded = true;
        if (IsWin)
        {
            // At int.MaxValue the count stays put; adding 1 would wrap to a negative number, which
            // WinCount reads back as 0.
            Preferences.SetInt(WIN_COUNT_KEY, WinCount == int.MaxValue ? int.MaxValue : WinCount + 1);
            Messenger.Publish(SoundManagementRequest.CreateBGMRequest(SoundEvent.StopNow, string.Empty, false, 0));
            Messenger.Publish(SoundManagementRequest.CreateSERequest(WinSound));
            await ResourceLoader.Instantiate(WinWindowAddress);
        }
        else
        {
            Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(BattleVoices.Killed(BattleCharacterHolder.Instance.Me!)));
            await ResourceLoader.Instantiate(LoseWindowAddress);
        }
    }
}
