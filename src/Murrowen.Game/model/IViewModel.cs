namespace Murrowen.ViewModel;

/// <summary>The interface of every view-model.</summary>
public interface IViewModel
{
    /// <summary>Returns the view-model to a fresh state for a new visit of its screen.</summary>
    void Reset();
}
