/*
 * Pins how TrainingCharacterGrowth turns an exercise name, sets and repetitions into growth of
 * attack, HP, defence and agility. Each test writes the three inputs through Configure, steps a
 * frame so that the values are worked out, and reads them back from the shared Instance. The
 * growth rule itself, GrowthBases.Growth, is also compared with exact decimal arithmetic over a
 * wide range of inputs.
 */
using Murrowen.ViewModel;
using R3;

namespace Murrowen.Game.Tests.Training;

public sealed class TrainingCharacterGrowthTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every theory row runs on its
    /// own game, disposed after it.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static TrainingCharacterGrowth Growth => TrainingCharacterGrowth.Instance;

    /// <summary>
    /// Fractions are cut off, not rounded. Push-ups at 7 x 9 make 63 repetitions, so attack is 0.2
    /// x 63 = 12.6, kept as 12, and HP is 0.1 x 63 = 6.3, kept as 6. Small trainings can therefore
    /// grow nothing: squats at 1 x 3 give 0.3 and 0.6, both 0. A negative set count is not clamped
    /// and yields negative growth.
    /// </summary>
    [Theory]
    [InlineData("PushUp", 3, 10, 6, 3, 0, 0)]
    [InlineData("PushUp", 7, 9, 12, 6, 0, 0)]
    [InlineData("PushUp", 5, 10, 10, 5, 0, 0)]
    [InlineData("Squat", 1, 3, 0, 0, 0, 0)]
    [InlineData("Squat", 3, 11, 0, 3, 0, 6)]
    [InlineData("Rang", 3, 15, 0, 9, 0, 4)]
    [InlineData("FrontBridge", 9, 9, 0, 8, 8, 0)]
    [InlineData("ReversePlanck", 2, 30, 0, 12, 0, 0)]
    [InlineData("SideElbowBridge", 1, 9, 0, 0, 0, 0)]
    [InlineData("BackExtension", 3, 10, 0, 3, 6, 0)]
    [InlineData("SitUp", 5, 7, 0, 3, 7, 0)]
    [InlineData("PushUp", -2, 10, -4, -2, 0, 0)]
    public void A_training_grows_each_stat_by_the_whole_part_of_its_base_times_sets_times_reps(
        string training, int set, int rep, int atk, int hp, int defence, int agility)
    {
        Configure(training, set, rep);
        _game.Host.StepFrame();

        Assert.Equal((atk, hp, defence, agility), (Growth.AtkGrowth, Growth.HPGrowth, Growth.DefenceGrowth, Growth.AgilityGrowth));
    }

    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(0.2f, "0.2")]
    public void The_single_precision_rule_equals_the_decimal_product_up_to_100_sets_of_1000(float perRep, string exact)
    {
        // The exact base comes as text because an attribute argument cannot be a decimal. The
        // invariant culture keeps the point a decimal separator on every machine.
        var decimalBase = decimal.Parse(exact, System.Globalization.CultureInfo.InvariantCulture);
        for (var set = 0; set <= 100; set++)
        {
            for (var rep = 0; rep <= 1000; rep++)
            {
                var expected = (int)decimal.Truncate(decimalBase * set * rep);
                var actual = GrowthBases.Growth(perRep, set, rep);
                // A float product just below a whole number would lose one when cut, for example
                // 5.9999 becoming 5 where 6 is due. Comparing every pair finds such a case, and
                // the message names the inputs.
                if (actual != expected)
                {
                    Assert.Fail($"{exact} x {set} x {rep}: {actual}, expected {expected}");
                }
            }
        }
    }

    [Fact]
    public void A_change_shows_from_the_next_frame_on()
    {
        Configure("Squat", 3, 10);
        _game.Host.StepFrame();
        Assert.Equal((3, 6), (Growth.HPGrowth, Growth.AgilityGrowth));

        // Setting an input alone changes no output. The old 3 and 6 stand until the next frame,
        // when 3 x 20 = 60 repetitions give 6 and 12.
        Growth.Rep = 20;
        Assert.Equal((3, 6), (Growth.HPGrowth, Growth.AgilityGrowth));

        _game.Host.StepFrame();
        Assert.Equal((6, 12), (Growth.HPGrowth, Growth.AgilityGrowth));
    }

    [Theory]
    [InlineData("pushup")]
    [InlineData("Plank")]
    [InlineData("")]
    public void An_exercise_outside_the_table_leaves_every_value_as_it_was(string unknown)
    {
        Configure("PushUp", 3, 10);
        _game.Host.StepFrame();

        // Names match exactly, including case, so "pushup" is unknown. Had these inputs been
        // applied as push-ups, 5 x 20 would have raised attack from 6 to 20.
        Configure(unknown, 5, 20);
        _game.Host.StepFrame();

        Assert.Equal((6, 3, 0, 0), (Growth.AtkGrowth, Growth.HPGrowth, Growth.DefenceGrowth, Growth.AgilityGrowth));
        Assert.Equal((0.2f, 0.1f), (Growth.AtkBase, Growth.HPBase));
    }

    [Fact]
    public void Only_the_bases_an_exercise_trains_replace_the_earlier_ones()
    {
        Configure("PushUp", 1, 1);
        _game.Host.StepFrame();
        Configure("Squat", 1, 1);
        _game.Host.StepFrame();

        // Attack keeps the 0.2 left by the push-ups, since squats train only HP and agility.
        Assert.Equal((0.2f, 0.1f, 0f, 0.2f), (Growth.AtkBase, Growth.HPBase, Growth.DefenceBase, Growth.AgilityBase));
        Assert.Equal(0, Growth.AtkGrowth);
    }

    [Theory]
    [InlineData("PushUp", new[] { "HP", "Defence" })]
    [InlineData("SitUp", new[] { "Defence", "HP" })]
    public void HP_and_defence_are_set_in_the_exercises_order(string training, string[] order)
    {
        // Front bridges train both, so the next exercise changes both values whichever it trains.
        Configure("FrontBridge", 10, 10);
        _game.Host.StepFrame();
        var changes = new List<string>();
        // A reactive property hands its current value to a new subscriber, so the first one is
        // skipped and only real changes are listed.
        using var hp = Growth.ReactiveHPGrowth.Skip(1).Subscribe(_ => changes.Add("HP"));
        using var defence = Growth.ReactiveDefenceGrowth.Skip(1).Subscribe(_ => changes.Add("Defence"));

        Configure(training, 20, 20);
        _game.Host.StepFrame();

        Assert.Equal(order, changes);
    }

    [Fact]
    public void Reset_clears_the_inputs_the_growth_values_and_the_bases()
    {
        Configure("Rang", 3, 15);
        _game.Host.StepFrame();

        // The earlier 3 x 15 left HP at 9 and agility at 4 with non-zero bases, so zeros here come
        // from the reset. The frame after it shows that the next calculation does not bring them
        // back.
        Growth.Reset();
        _game.Host.StepFrame();

        Assert.Equal((string.Empty, 0, 0), (Growth.TrainingName, Growth.Set, Growth.Rep));
        Assert.Equal((0, 0, 0, 0), (Growth.AtkGrowth, Growth.HPGrowth, Growth.DefenceGrowth, Growth.AgilityGrowth));
        Assert.Equal((0f, 0f, 0f, 0f), (Growth.AtkBase, Growth.HPBase, Growth.DefenceBase, Growth.AgilityBase));
    }

    /// <summary>
    /// Writes inputs only, so callers must step a frame before reading any growth. The three writes
    /// lead to one recalculation in that frame, which is why the order test sees each stat change
    /// once.
    /// </summary>
    private static void Configure(string training, int set, int rep)
    {
        Growth.TrainingName = training;
        Growth.Set = set;
        Growth.Rep = rep;
    }
}
