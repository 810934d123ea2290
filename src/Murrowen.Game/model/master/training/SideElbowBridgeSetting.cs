using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The side elbow bridge (a hold) setting, file "SideElbowBridgeSetting".</summary>
public sealed class SideElbowBridgeSetting() : TrainingSetting(Exercises.SideElbowBridge);
