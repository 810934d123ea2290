/*
 * Covers the training history and the player's profile: how long the history gets, how stats grow
 * and are capped, and who learns of a change. Saving is tested by building a second model, which
 * reads the file the first one wrote. Additions to the history and growth of the profile save by
 * themselves, so the tests make no save call after them.
 */
using System.Text.RegularExpressions;
using Murrowen.Model;
using Murrowen.Model.User.Player;
using Murrowen.Model.User.Training;

namespace Murrowen.Game.Tests.Model;

public sealed partial class PlayerModelTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Repetitions 1 to 11 are added in turn, so 1 is the oldest and the list must read 11 down to
    /// 2, both in memory and when loaded again.
    /// </summary>
    [Fact]
    public void An_eleventh_training_drops_the_oldest_leaving_ten_newest_first()
    {
        var history = new TrainingHistory("PushUp");
        for (var rep = 1; rep <= 11; rep++)
        {
            history.AddTrainingData(3, rep);
        }

        Assert.Equal(Enumerable.Range(2, 10).Reverse(), history.Datas.Select(d => d.Rep));
        Assert.Equal(Enumerable.Range(2, 10).Reverse(), new TrainingHistory("PushUp").Datas.Select(d => d.Rep));
    }

    /// <summary>
    /// Loading does not trim; the addition does. The new 12 goes to the front and the first nine
    /// from the file stay, so the position in the list decides and not the date: the entry dated
    /// 1001, the oldest, is kept.
    /// </summary>
    [Fact]
    public void A_hand_written_history_of_fifteen_loads_whole_and_the_next_addition_trims_it_to_ten()
    {
        var entries = Enumerable.Range(1, 15).Select(i => $"{{\"Date\":\"{1000 + i}\",\"Set\":\"3\",\"Rep\":{i}}}");
        _game.WriteFile("SquatHistory", $"{{\"Datas\":[{string.Join(',', entries)}]}}");

        var history = new TrainingHistory("Squat");
        Assert.Equal(Enumerable.Range(1, 15), history.Datas.Select(d => d.Rep));
        Assert.Equal(1001L, history.Datas[0].Date);

        history.AddTrainingData(4, 12);

        Assert.Equal([12, 1, 2, 3, 4, 5, 6, 7, 8, 9], history.Datas.Select(d => d.Rep));
        Assert.Matches(HistoryFile(), _game.ReadFile("SquatHistory"));
    }

    /// <summary>
    /// An object's members are taken like the items of an array. A string or a number has no
    /// children and gives an empty history, even when the string looks like a list, and the bare 5
    /// inside an array is skipped.
    /// </summary>
    [Theory]
    [InlineData("{\"Datas\":{\"a\":{\"Date\":\"1\",\"Set\":\"2\"},\"b\":{\"Date\":\"2\",\"Set\":\"3\"}}}", new[] { 2, 3 })]
    [InlineData("{\"Datas\":\"[1,2]\"}", new int[0])]
    [InlineData("{\"Datas\":7}", new int[0])]
    [InlineData("{\"Datas\":[5,{\"Date\":\"1\",\"Set\":\"4\"}]}", new[] { 4 })]
    public void The_history_hook_takes_the_children_of_whatever_the_file_holds(string file, int[] sets)
    {
        _game.WriteFile("RangHistory", file);

        Assert.Equal(sets, new TrainingHistory("Rang").Datas.Select(d => d.Set));
    }

    /// <summary>
    /// The clock is read before and after the addition, and both ends are inclusive, so a step to
    /// the next second in between does no harm.
    /// </summary>
    [Fact]
    public void A_recorded_training_is_stamped_with_the_current_time()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var history = new TrainingHistory("SitUp");

        history.AddTrainingData(3, 15);

        Assert.InRange(history.Datas[0].Date, before, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        Assert.Equal((3, 15), (history.Datas[0].Set, history.Datas[0].Rep));
    }

    /// <summary>
    /// There is an upper cap but no lower one: 9989 + 20 is cut to 9999, while 100 - 200 stays at
    /// -100. The last row would fall below the smallest int and must stop there, as wrapping round
    /// would give a large positive number.
    /// </summary>
    [Theory]
    [InlineData(9989, 20, 9999)]
    [InlineData(100, 20, 120)]
    [InlineData(9999, 0, 9999)]
    [InlineData(100, -200, -100)]
    [InlineData(-100, int.MinValue, int.MinValue)]
    public void Growth_caps_attack_and_defence_at_9999(int start, int growth, int end)
    {
        var profile = new UserData { Name = "Mira", Attack = start, Defence = start };

        profile.Grow(new Growth(growth, growth, 0, 0));

        Assert.Equal((end, end), (profile.Attack, profile.Defence));
    }

    /// <summary>
    /// 9989 + 20 gives 10009, which shows that the lower cap of attack is not used here. The last
    /// row exceeds the int range and must end at the cap, not turn negative.
    /// </summary>
    [Theory]
    [InlineData(99989, 20, 99999)]
    [InlineData(9989, 20, 10009)]
    [InlineData(int.MaxValue - 1, 20, 99999)]
    public void Growth_caps_hp_and_agility_at_99999(int start, int growth, int end)
    {
        var profile = new UserData { Name = "Mira", HP = start, Agility = start };

        profile.Grow(new Growth(0, 0, growth, growth));

        Assert.Equal((end, end), (profile.HP, profile.Agility));
    }

    /// <summary>
    /// 482 + 6 and 2000 + 3 are read from new profiles, so they can match only if Grow has written
    /// the file.
    /// </summary>
    [Fact]
    public void Growing_resets_the_growth_and_saves_the_profile()
    {
        var growth = new Growth(6, 0, 3, 0);
        var profile = new UserData { Name = "Mira", Attack = 482, HP = 2000 };

        profile.Grow(growth);

        Assert.True(growth.WasReset);
        Assert.Equal((488, 2003), (new UserData().Attack, new UserData().HP));
    }

    [Fact]
    public void The_battle_status_follows_the_profile_at_once()
    {
        // The pooled profile is used and not a new one, since the status is given no profile and
        // has to find the shared one. It is built before Attack changes, which shows that it reads
        // through and holds no copy.
        var profile = ModelManager.Instance.UserData;
        profile.Name = "Mira";
        profile.CharacterType = 2;
        var status = new CharacterStatus();

        profile.Attack = 500;

        Assert.Equal((500, "Mira", 2, "player"), (status.Strength, status.Name, status.BodyTypeId, status.CharacterFilename));
    }

    [Fact]
    public void A_plain_property_change_notifies_the_reactive_one_only_when_the_value_differs()
    {
        var profile = new UserData();
        var seen = new List<int>();
        // Subscribing delivers the current value at once, hence the leading 0; the second 5
        // changes nothing and must not be reported.
        using var watch = R3.ObservableSubscribeExtensions.Subscribe(profile.ReactiveAttack, seen.Add);

        profile.Attack = 5;
        profile.Attack = 5;
        profile.Attack = 6;

        Assert.Equal([0, 5, 6], seen);
    }

    /// <summary>
    /// Fits the new entry with any date, the one dated 1001 and exactly eight more with one-digit
    /// repetitions, which makes ten. It is tied to both ends of the text, so an eleventh entry or
    /// another key would not match.
    /// </summary>
    [GeneratedRegex("^\\{\"Datas\":\\[\\{\"Date\":\"[0-9]+\",\"Set\":\"4\",\"Rep\":\"12\"\\},\\{\"Date\":\"1001\",\"Set\":\"3\",\"Rep\":\"1\"\\}(,\\{\"Date\":\"[0-9]+\",\"Set\":\"3\",\"Rep\":\"[0-9]\"\\}){8}\\]\\}$")]
    private static partial Regex HistoryFile();

    /// <summary>
    /// Keeps its values after Reset and just notes the call, which lets a test see that Grow made
    /// it.
    /// </summary>
    private sealed class Growth(int atk, int defence, int hp, int agility) : IStatGrowth
    {
        public int AtkGrowth => atk;

        public int DefenceGrowth => defence;

        public int HPGrowth => hp;

        public int AgilityGrowth => agility;

        public bool WasReset { get; private set; }

        public void Reset() => WasReset = true;
    }
}
