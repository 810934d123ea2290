using Murrowen.App;

namespace Murrowen.Model.Master.Training;

/// <summary>The sit-up setting, file "SitUpSetting".</summary>
public sealed class SitUpSetting() : TrainingSetting(Exercises.SitUp);
