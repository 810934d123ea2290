using Murrowen.Messaging;
using Murrowen.Model;
using Murrowen.Resources;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.Sound;
using Murrowen.ViewModel.Training;

namespace Murrowen.View.Training;

/// <summary>
/// The pre-start window: loads the exercise's lecture pages, pages through them on request and
/// plays the start voice. Its start control destroys the window, which lets the training begin.
/// </summary>
public sealed class PreStartWindowManager : Component
{
    /// <summary>Voice played when the window opens.</summary>
    public const string StartVoice = "trainingStart";

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL _ViewModelClassName { get; set; } = ClassCatalog.VIEWMODEL.TrainingViewModel;

    /// <summary>The training view-model's catalogue entry.</summary>
    public ClassCatalog.VIEWMODEL ViewModelClassName => _ViewModelClassName;

    /// <summary>The lecture pane, hidden until opened.</summary>
    public SceneObject? LectureWindow { get; set; }

    /// <summary>Shows the current lecture page.</summary>
    public Image? LectureImage { get; set; }

    /// <summary>Goes to the previous page.</summary>
    public Button? LectureLeft { get; set; }

    /// <summary>Goes to the next page.</summary>
    public Button? LectureRight { get; set; }

    /// <summary>Index of the page shown, from 0.</summary>
    public int NowLectureIndex { get; private set; }

    /// <summary>The training in hand, obtained when the window is enabled.</summary>
    public ITrainingViewModel? ViewModel { get; private set; }

    /// <summary>The lecture pages in order.</summary>
    public List<Sprite> LectureSprites { get; } = [];

    /// <summary>Opens the lecture at its first page; nothing when it is open already or has no page.</summary>
    public void OnClickLecture()
    {
        if (LectureWindow is null || LectureWindow.ActiveSelf || LectureSprites.Count == 0)
        {
            return;
        }

        ShowPage(0);
        LectureWindow.SetActive(true);
    }

    /// <summary>Shows the previous page.</summary>
    public void OnClickLeft() => ShowPage(NowLectureIndex - 1);

    /// <summary>Shows the next page.</summary>
    public void OnClickRight() => ShowPage(NowLectureIndex + 1);

    /// <summary>Hides the lecture.</summary>
    public void OnClickCloseLecture() => LectureWindow?.SetActive(false);

    /// <inheritdoc/>
    protected override void OnEnable() => Prepare().Forget();

    private async Task Prepare()
    {
        var className = ClassCatalog.VIEWMODEL_CATALOG[_ViewModelClassName];
        var response = await Messenger.InstanceRequest(new InstanceRequest(className, this));
        ViewModel = response.GetRequestObject(this) as ITrainingViewModel;
        if (ViewModel is null)
        {
            return;
        }

        await ViewModel.LoadPlayerSetting();
        LectureSprites.Clear();
        for (var page = 1; ViewModel.IsLoadPlayerSetting && page <= ViewModel.LectureSpriteNum; page++)
        {
            if (await ResourceLoader.Load<Sprite>(ViewModel.TrainingMotion + page) is { } sprite)
            {
                LectureSprites.Add(sprite);
            }
        }

        Messenger.Publish(SoundManagementRequest.CreateVoiceRequest(StartVoice));
    }

    private void ShowPage(int index)
    {
        if (index < 0 || index >= LectureSprites.Count)
        {
            return;
        }

        NowLectureIndex = index;
        if (LectureImage is not null)
        {
            LectureImage.Sprite = LectureSprites[index];
        }

        LectureLeft?.SceneObject.SetActive(NowLectureIndex != 0);
        LectureRight?.SceneObject.SetActive(NowLectureIndex + 1 != LectureSprites.Count);
    }
}
