using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The reverse plank (a hold) setting, file "ReversePlanckSetting".</summary>
public sealed class ReversePlanckSetting() : TrainingSetting(Exercises.ReversePlanck);
