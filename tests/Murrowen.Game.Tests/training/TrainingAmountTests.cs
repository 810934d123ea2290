/*
 * Checks that TrainingAmount.Describe names seconds for a held exercise and reps otherwise, and
 * picks singular or plural for each of its two numbers separately.
 */
using Murrowen.View.Training;

namespace Murrowen.Game.Tests.Training;

[Collection(WithoutEngine.Name)]
public sealed class TrainingAmountTests
{
    [Theory]
    [InlineData(10, 1, false, "10 reps x 1 set")]
    [InlineData(1, 3, false, "1 rep x 3 sets")]
    [InlineData(30, 2, true, "30 seconds x 2 sets")]
    [InlineData(1, 1, true, "1 second x 1 set")]
    public void A_training_reads_in_words_with_one_and_many_told_apart(int rep, int set, bool held, string expected) =>
        Assert.Equal(expected, TrainingAmount.Describe(rep, set, held));
}
