using Murrowen.Runtime;

namespace Murrowen.App;

/// <summary>The loading window: shown by the scene stack with a count of screens to load, hidden when the last one is ready.</summary>
public sealed class LoadingWindowManager : SingletonComponent<LoadingWindowManager>
{
    private readonly object syncObj = new();

    /// <summary>Number of screens still to report that they are ready.</summary>
    public int LoadingWindowCount { get; private set; }

    /// <summary>Sets the number of screens the window waits for.</summary>
    public void SetLoadSceneCount(int count)
    {
        lock (syncObj)
        {
            LoadingWindowCount = count;
        }
    }

    /// <summary>One screen reports that it is ready; the last one hides the window.</summary>
    public void UnsetLoadingWindow()
    {
        lock (syncObj)
        {
            LoadingWindowCount--;
            Log.Write($"UnsetLoadWindow called. {LoadingWindowCount}");
            if (LoadingWindowCount <= 0)
            {
                LoadingWindowCount = 0;
                SceneObject.SetActive(false);
            }
        }
    }
}
