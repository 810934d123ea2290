using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The lunge setting, file "RangSetting".</summary>
public sealed class RangSetting() : TrainingSetting(Exercises.Rang);
