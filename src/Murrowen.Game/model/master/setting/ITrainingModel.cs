namespace Murrowen.Model.Master.Setting;

/// <summary>The training screen's model; it has no values of its own.</summary>
public interface ITrainingModel : IModel;
