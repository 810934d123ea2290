using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The front bridge (a hold) setting, file "FrontBridgeSetting".</summary>
public sealed class FrontBridgeSetting() : TrainingSetting(Exercises.FrontBridge);
