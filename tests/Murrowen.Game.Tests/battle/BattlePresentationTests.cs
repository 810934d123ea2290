/*
 * Checks what the player sees during a battle: status cards, damage numbers and the row of coming
 * turns. The tests change a combatant or play a scripted turn, step frames so the display can
 * follow, and read the values back from the scene through the small path helpers at the end.
 */
using Murrowen.Battle;
using Murrowen.Battle.Event;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.Game.Tests.Battle;

[Collection(EngineCollection.Name)]
public sealed class BattlePresentationTests : IDisposable
{
    private const string PlayerCard = "Canvas/BattleUI/Player/StatusCard/";
    private readonly BattleRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_cards_show_name_hit_points_and_charge_points_as_they_change()
    {
        _run.Start(hp: 400, turns: "MM");
        Assert.Equal(("Mira", "400/400", "0%"), (Label("CharacterName"), Label("HPText"), Label("CPText")));
        Assert.Equal("Tavrikamon", _run.Driver.ReadLabel("Canvas/BattleUI/Enemy/StatusCard/CharacterName"));
        Assert.Equal("2400/2400", _run.Driver.ReadLabel("Canvas/BattleUI/Enemy/StatusCard/HPText"));

        // The changes are made directly on the combatant, without an action; 400 - 150 gives 250
        // and the card follows within one frame.
        _run.Me.AddHP(-150);
        _run.Me.AddCP(35);
        _run.Driver.StepFrames(1);

        Assert.Equal(("250/400", "35%"), (Label("HPText"), Label("CPText")));
        Assert.Equal((250f, 400f), (Bar("HPBar").Value, Bar("HPBar").MaxValue));
        Assert.Equal((35f, 100f), (Bar("CPBar").Value, Bar("CPBar").MaxValue));
    }

    [Fact]
    public void A_damage_number_of_four_digits_jumps_for_one_second_and_then_clears()
    {
        _run.Start(turns: "MM");
        var label = _run.Find("Canvas/BattleUI/Player/DamageText")!.GetComponent<Label>()!;
        // The pop-up is a routine that runs across frames, so it is started on the engine's main
        // thread and advances with the steps below.
        _run.Driver.Engine.RunOnMainThread(() => _run.Driver.Engine.Routines.StartDetached(EventExecuter.Instance!.PopUpDamageValue(1234, _run.Me)));
        _run.Driver.StepFrames(2);

        Assert.Equal("1234", label.Text);
        Assert.Equal(4, label.CharacterOffsets!.Count);
        Assert.True(label.CharacterOffsets[0].Y < 0f, "the first digit is in the air");
        // At 30 frames a second, 29 frames are just short of the one second and the number still
        // shows; after 32 it is gone.
        _run.Driver.StepFrames(27);
        Assert.Equal("1234", label.Text);
        _run.Driver.StepFrames(3);
        Assert.Equal(string.Empty, label.Text);
        Assert.Null(label.CharacterOffsets);
    }

    [Fact]
    public void The_queue_shows_the_six_coming_turns_and_the_current_icon_follows_the_mover()
    {
        _run.Start(turns: "MMEMEEM");
        _run.UntilChoosing();
        // The first scripted turn is already being played, so the row starts with the second
        // letter. When the next turn begins, the row moves up by one and the empty script adds a
        // player turn at the end.
        Assert.Equal("MEMEEM", Queue());
        Assert.Equal("icon_player1", Icon("Canvas/BattleUI/TopBar/ActiveTurn/Icon"));

        _run.Driver.ClickText("Attack");
        _run.Driver.Until("the second turn", () => Queue() == "EMEEMM", 60);
        _run.UntilChoosing();
        Assert.Equal("icon_player1", Icon("Canvas/BattleUI/TopBar/ActiveTurn/Icon"));
    }

    /// <summary>
    /// Reads the six icons as letters. This relies on body type 1, the default of Start; any other
    /// icon, or none, counts as the enemy.
    /// </summary>
    private string Queue() => string.Concat(Enumerable.Range(1, 6)
        .Select(i => Icon($"Canvas/BattleUI/TopBar/WaitTurns/Turn{i}/Icon") == "icon_player1" ? 'M' : 'E'));

    private string Label(string name) => _run.Driver.ReadLabel(PlayerCard + name);

    private Slider Bar(string name) => _run.Find(PlayerCard + name)!.GetComponent<Slider>()!;

    private string? Icon(string path) => _run.Find(path)!.GetComponent<Image>()!.Sprite?.Name;
}
