using System.Diagnostics.CodeAnalysis;
using Murrowen;

// The names the naming rules let through: each is written as the game's design gives it, odd
// spellings included, because layouts, stored files or the design's own text refer to it.

// Fields and properties that the layouts set, by the names they bind to.
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.App.DebugLogText.message", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Battle.BattleCharacterRender.isEnemy", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Counter.CollideScreenEdgeCounter.roundTripVertical", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Counter.CollideScreenEdgeCounter.startTop", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Counter.CollideScreenEdgeCounter.roundTripHorizontal", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Counter.CollideScreenEdgeCounter.startLeft", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Counter.CollideScreenEdgeCounter.iOSVibrateNum", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.AnimatorAttacher.animationControllerName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.AnimatorAttacher.animator", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.CameraRotate.m_target", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.CameraRotate.m_rotateSpeed", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.CameraRotate._AutoRotate", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.CameraRotate.lastMousePosition", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.GameCamera.gameHeight", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.GameCamera.gameWidth", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Figure.MotionChanger.animator", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Input.AccelerationAngreTranslate.startAngleAllowances", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Input.AccelerationAngreTranslate.endAngleAllowances", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Input.AccelerationTranslate.moveLimiter", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Input.MoveLimiter.counter", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Input.MoveLimiter.canvas", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.HistoryChart._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.HistoryLineSetter._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.HistoryManager._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.PreStartWindowManager._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.TouchDetectionSettingSetter.touchCounter", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.TrainingController._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.TrainingSelectView._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.TrainingSelectView._TrainingViewModelClass", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.TrainingSelectView._DecideButtton", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.TrainingSelectView._Figure", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.View.Training.TrainingView._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.Accordion._Transition", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.Accordion._TransitionDuration", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.AccordionElement._MinHeight", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.AutoRotater.speed", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.FadeLoop.fadeStatus", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.FloatTween.m_TargetFloat", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.FloatTween.m_Duration", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.FloatTween.m_IgnoreTimeScale", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.FloatTween.m_Target", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.FloatTween.m_Finish", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.FloatTween.m_StartFloat", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ImageAutoScaler.image", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ImageBlinker.image", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ImageBlinker.red", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ImageBlinker.green", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ImageBlinker.blue", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.Pair.key", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.Pair.btn", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.SliderValueGetter.slider", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.StringArgButtonList.m_Pair", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ToggleButtonFontColorChanger.toggleButton", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ToggleButtonValueGetter.toggles", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ToggleButtonValueGetter.toggleGroup", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ValueChanger.minValue", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ValueChanger.initialValue", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.CharacterMake.SelectCharacterVoicePlayer.valueText", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.CharacterMake.SelectCharacterVoicePlayer.toggle", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.Title.TitleView._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.Title.TitleView._BackgroundImage", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.Title.TitleView._LogoImage", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.Title.TitleView._VersionText", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.Top.TopView._ViewModelClassName", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.Top.TopView._BackgroundImage", Justification = FixedNameReasons.LayoutField)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.View.Top.TopView._Figure", Justification = FixedNameReasons.LayoutField)]

// Private state and operations that the design names as they are.
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.App.DebugLogText.insertCount", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.App.LoadingWindowManager.syncObj", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.App.SingletonComponent`1.syncObj", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.App.SingletonComponent`1.instance", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.App.SingletonComponent`1.applicationIsQuitting", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.App.TimeManager.instance", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Battle.BattleCharacter._Defence", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Battle.BattleCharacterRender.character", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Battle.Turn.moveCharacter", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Counter.CollideScreenEdgeCounter.IsTouchTop", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Counter.CollideScreenEdgeCounter.IsTouchBottom", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Counter.CollideScreenEdgeCounter.IsTouchLeft", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Counter.CollideScreenEdgeCounter.IsTouchRight", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Input.AndroidVibrationPlugin.currentActivity", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Input.AndroidVibrationPlugin.vibrator", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Input.AndroidVibrationPlugin.isAndroid", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~M:Murrowen.Input.Vibrator.VibrationDefault(System.Int32,System.Int32)", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.Model.FilePath.path", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~M:Murrowen.Model.FilePath.getFullPath", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Sound.ButtonSEPlayer.button", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.Sound.ToggleSEPlayer.toggle", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.ViewModel.Training.TrainingSelectViewModel.disposable", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Murrowen.UI.TweenRunner`1.m_Tween", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.UI.ValueChanger.maxValue", Justification = FixedNameReasons.DesignName)]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~F:Murrowen.ViewModel.Top.TopViewModel.disposable", Justification = FixedNameReasons.DesignName)]

// The catalogue names every model, view-model and view by its full name (as in
// "Murrowen.View.Training.TrainingView"), so these namespaces stand whatever folder the code
// layout gives their classes; the battle's events live in the folder event/, a word C# keeps
// for itself; the scene stack keeps the shared namespace it is known by.
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Murrowen.View", Justification = FixedNameReasons.CatalogueNamespace)]
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Murrowen.View.Training", Justification = FixedNameReasons.CatalogueNamespace)]
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Murrowen.ViewModel", Justification = FixedNameReasons.CatalogueNamespace)]
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Murrowen.ViewModel.Training", Justification = FixedNameReasons.CatalogueNamespace)]
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Murrowen.ViewModel.Title", Justification = FixedNameReasons.CatalogueNamespace)]
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Murrowen.ViewModel.Top", Justification = FixedNameReasons.CatalogueNamespace)]
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Murrowen.Battle.Event", Justification = FixedNameReasons.CatalogueNamespace)]
[assembly: SuppressMessage("Style", "IDE0130:Namespace does not match folder structure", Scope = "namespace", Target = "~N:Quorvane", Justification = FixedNameReasons.CatalogueNamespace)]

namespace Murrowen;

/// <summary>Why a name stands against the naming rules; see the list above.</summary>
internal static class FixedNameReasons
{
    /// <summary>A field or property that the layouts set, under the name they bind to.</summary>
    public const string LayoutField = "Bound by the layouts under this name.";

    /// <summary>State or an operation that the game's design names as it is.</summary>
    public const string DesignName = "Named as the game's design names it.";

    /// <summary>A namespace the class catalogue's full names fix.</summary>
    public const string CatalogueNamespace = "Fixed by the class catalogue's full names.";
}
