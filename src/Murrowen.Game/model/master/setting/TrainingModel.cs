namespace Murrowen.Model.Master.Setting;

/// <summary>The training screen's model: no properties and no file.</summary>
public sealed class TrainingModel : AbstractModel, ITrainingModel;
