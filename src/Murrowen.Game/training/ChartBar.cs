namespace Murrowen.View.Training;

/// <summary>One bar of the progress chart: the training's date, its total repetitions and its height as a share of the tallest bar.</summary>
public sealed record ChartBar(string Date, int Total, float Height);
