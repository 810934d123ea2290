/*
 * Drives a real button through simulated pointer input and checks who receives a click. The
 * constructor puts a 100 by 100 button on the fixture's canvas and wires its click event to
 * _clicks, and the tests then tap, press, move and release through _ui. Cover cases add objects
 * over, under or inside the button before the tap, and the count shows whether the hit still
 * reached it. PointerProbe records raw pointer events on a plain image instead, so their order and
 * deltas can be compared as text. Dispose releases the fixture after a test.
 */
using System.Numerics;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Tests.Ui;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// The middle of the button, which spans 100 to 200 on both axes.
    /// </summary>
    private static readonly Vector2 Centre = new(150, 150);
    private readonly UiFixture _ui = new();
    private readonly Button _button;
    private int _clicks;

    public ButtonTests()
    {
        _button = UiBuilders.AddButton("button", _ui.Canvas, 100, 100, 100, 100);
        _button.OnClick.AddListener(() => _clicks++);
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(true, true, true, true, 1)]
    [InlineData(false, true, true, true, 0)]
    [InlineData(true, false, true, true, 0)]
    [InlineData(true, true, false, true, 0)]
    [InlineData(true, true, true, false, 0)]
    public void A_click_acts_only_when_interactable_enabled_and_active(bool interactable, bool enabled, bool groupInteractable, bool active, int clicks)
    {
        _button.Interactable = interactable;
        _button.Enabled = enabled;
        // The group goes on the canvas, above the button, so the third flag tests that a parent
        // can switch off a button whose own flags are both true.
        _ui.Canvas.AddComponent(new CanvasGroup { Interactable = groupInteractable });
        _button.SceneObject.SetActive(active);

        _ui.Tap(Centre);

        Assert.Equal(clicks, _clicks);
        // Press called from code must obey the same conditions as the pointer, so its result is
        // compared with the same expected number. _clicks is compared before this call, so the tap
        // is judged alone.
        Assert.Equal(clicks, _button.Press() ? 1 : 0);
    }

    /// <summary>
    /// Each row holds a label, an action that changes the scene, and the clicks expected from one
    /// tap at Centre. The 640 by 1136 images contain that point, so a 0 means the cover took the
    /// hit. Alpha 0 still blocks, while BlocksRaycasts false, RaycastTarget false or an inactive
    /// object lets the tap through.
    /// </summary>
    public static TheoryData<string, Action<UiFixture>, int> Covers => new()
    {
        { "nothing over it", _ => { }, 1 },
        { "a later sibling image", ui => UiBuilders.AddImage("cover", ui.Canvas, 0, 0, 640, 1136), 0 },
        { "an image that is no raycast target", ui => UiBuilders.AddImage("cover", ui.Canvas, 0, 0, 640, 1136).RaycastTarget = false, 1 },
        { "an image inside the button", ui => UiBuilders.AddImage("icon", ui.Canvas.Find("button")!, 10, 10, 80, 80), 1 },
        { "a canvas with a higher sort order", ui => UiBuilders.AddImage("cover", UiBuilders.Canvas("Popup", 5), 0, 0, 640, 1136), 0 },
        { "a canvas with a lower sort order", ui => UiBuilders.AddImage("cover", UiBuilders.Canvas("Back", -5), 0, 0, 640, 1136), 1 },
        { "a cover whose group lets hits through", ui => CoverWithGroup(ui, new CanvasGroup { BlocksRaycasts = false }), 1 },
        { "an invisible cover that still blocks", ui => CoverWithGroup(ui, new CanvasGroup { Alpha = 0f }), 0 },
        { "a hidden cover", ui => UiBuilders.AddImage("cover", ui.Canvas, 0, 0, 640, 1136).SceneObject.SetActive(false), 1 },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_the_topmost_raycast_target_gets_the_click(string name, Action<UiFixture> cover, int clicks)
    {
        // The name only labels the row; it has no part in the outcome.
        Assert.NotEmpty(name);
        cover(_ui);

        _ui.Tap(Centre);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_press_on_its_caption_reaches_the_button_and_a_release_elsewhere_is_no_click()
    {
        var caption = RectTransform.Create("caption", _button.SceneObject).StretchToParent().SceneObject.AddComponent<Label>();
        // As a raycast target the caption is hit in place of the button's own image, so the click
        // has to be passed up from child to parent.
        caption.RaycastTarget = true;

        _ui.Tap(Centre);
        _ui.Press(Centre);
        // Releasing at 400,400 is outside the button, so this second press adds nothing and the
        // count stays at the 1 from the tap.
        _ui.Release(new Vector2(400, 400));

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_state_and_tint_follow_the_pointer()
    {
        _ui.MoveTo(Centre);
        Assert.Equal(SelectableState.Highlighted, _button.CurrentState);

        _ui.Press(Centre);
        Assert.Equal(SelectableState.Pressed, _button.CurrentState);
        Assert.Equal(_button.Colors.Pressed, _button.TargetGraphic!.Tint);

        // The pointer is no longer over the button, so the state goes back to Normal and not to
        // Highlighted.
        _ui.Release(new Vector2(400, 400));
        Assert.Equal(SelectableState.Normal, _button.CurrentState);

        _button.Interactable = false;
        Assert.Equal(SelectableState.Disabled, _button.CurrentState);
        Assert.Equal(_button.Colors.Disabled, _button.TargetGraphic.Tint);
    }

    [Fact]
    public void Game_components_receive_pointer_events_on_any_raycast_target()
    {
        var pad = UiBuilders.AddImage("pad", _ui.Canvas, 0, 0, 640, 1136);
        // A fully transparent colour does not stop the image from receiving the pointer.
        pad.Color = Color.Clear;
        var probe = pad.SceneObject.AddComponent<PointerProbe>();

        _ui.Press(new Vector2(10, 10));
        _ui.MoveTo(new Vector2(30, 15));
        // Repeats the same position: the first move gives the delta 20,5 (30-10, 15-10), this one
        // gives no entry, and the release adds 10,5 (40-30, 20-15).
        _ui.MoveTo(new Vector2(30, 15));
        _ui.Release(new Vector2(40, 20));

        // the release comes with a last move, which is a drag step of its own; standing still is none
        Assert.Equal(["down 10,10", "drag 20,5", "drag 10,5", "up 40,20", "click 40,20"], probe.Journal);
        Assert.Equal(0, _clicks);
    }

    /// <summary>
    /// Puts the group on the cover itself, so its settings apply to the cover and leave the
    /// button's own branch untouched.
    /// </summary>
    private static void CoverWithGroup(UiFixture ui, CanvasGroup group)
    {
        var cover = UiBuilders.AddImage("cover", ui.Canvas, 0, 0, 640, 1136);
        cover.SceneObject.AddComponent(group);
    }

    /// <summary>
    /// Writes one line per event in arrival order: positions for down, up and click, but the
    /// movement since the last event for drag.
    /// </summary>
    private sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
    {
        public List<string> Journal { get; } = [];

        public void OnPointerDown(PointerEventData eventData) => Journal.Add($"down {eventData.Position.X},{eventData.Position.Y}");

        public void OnDrag(PointerEventData eventData) => Journal.Add($"drag {eventData.Delta.X},{eventData.Delta.Y}");

        public void OnPointerUp(PointerEventData eventData) => Journal.Add($"up {eventData.Position.X},{eventData.Position.Y}");

        public void OnPointerClick(PointerEventData eventData) => Journal.Add($"click {eventData.Position.X},{eventData.Position.Y}");
    }
}
