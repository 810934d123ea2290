using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The front bridge (a hold) setting, file "FrontBridgeSetting".</summary>
public sealed class FrontBridgeSetting() : TrainingSetting(ExerciseKeys.FrontBridge, 60, [2], 1.0f, 2, 300);
