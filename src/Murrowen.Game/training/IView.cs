namespace Murrowen.View;

/// <summary>Marks a scene component that shows a view-model on screen.</summary>
public interface IView;
