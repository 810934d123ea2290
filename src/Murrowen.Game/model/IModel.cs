namespace Murrowen.Model;

/// <summary>The interface of every model.</summary>
public interface IModel
{
    /// <summary>Returns the model to a fresh state, where the model has one.</summary>
    void Reset();
}
