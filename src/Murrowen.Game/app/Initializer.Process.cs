using Murrowen.Model;
using Murrowen.Runtime;
using Murrowen.UI;
using Murrowen.ViewModel;
using Quorvane;

namespace Murrowen.App;

public sealed partial class Initializer
{
    private static bool _initialized;

    static Initializer() => ProcessState.OnReset(() => _initialized = false);

    /// <summary>
    /// The process-wide stage, once before the first scene: runtime settings, the three managers,
    /// and the loading window and sound manager objects that live for the whole process.
    /// </summary>
    public static void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        Application.TargetFrameRate = 30;

        // Until the first screen is up nothing waits for the player: start-up frames run unpaced.
        Engine.Current.Time.Unpaced = true;
        Application.MultiTouchEnabled = false;
        Application.ScreenSleepTimeout = -1;
        Log.Enabled = false;
        LayoutSetting.Apply();
        ModelManager.Load();
        ViewModelManager.Load();
        SceneManager.Load();
        InstantiateSurviving("Prefab/Loading");
        InstantiateSurviving("Prefab/SoundManager");
        InstantiateSurviving("Prefab/SaveNotice");
        InstantiateSurviving("Prefab/PhoneLink");
        LoadingWindowManager.Instance?.SceneObject.SetActive(false);
    }

    private static void InstantiateSurviving(string path)
    {
        if (BuiltInResources.Load(path) is { } template)
        {
            template.Instantiate().MarkSurviveSceneChange();
        }
    }
}
