/*
 * Checks four small widgets on the fixture's canvas: a scaler that fits a rectangle to its
 * picture, a spinner, a circular gauge and a hook that destroys its object. Each test adds the
 * component, steps frames so that it starts and runs, then reads the result from the rectangle,
 * the drawn items or the scene tree. The fixture's frame lasts a tenth of a second here, which the
 * spinner's expected angles rely on.
 */
using System.Numerics;
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Game.Tests.UI;

public sealed class EffectWidgetTests : IDisposable
{
    private readonly WidgetFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void The_auto_scaler_sizes_the_rectangle_to_each_picture_it_is_given()
    {
        var box = UiBuilders.Box("Icon", _ui.Canvas, 0, 0, 100, 100).SceneObject;
        var image = box.AddComponent<Image>();
        box.AddComponent<ImageAutoScaler>();
        var rect = box.GetComponent<RectTransform>()!;
        _ui.Step();
        // Without a sprite there is no picture size to take, so the authored 100 by 100 remains.
        Assert.Equal(new Vector2(100, 100), rect.Size);

        image.Sprite = new Sprite("wide", "wide.png", 64, 32);
        _ui.Step();
        Assert.Equal(new Vector2(64, 32), rect.Size);

        // A second picture must resize the rectangle again, so the scaler can't stop after its
        // first one.
        image.Sprite = new Sprite("tall", "tall.png", 20, 50);
        _ui.Step();
        Assert.Equal(new Vector2(20, 50), rect.Size);
    }

    /// <summary>
    /// The angle is speed * time scale * frames * 0.1 s with its sign turned: 100 * 0.5 * 3 * 0.1 =
    /// 15 is drawn as -15, and -90 * 1 * 2 * 0.1 = -18 as 18. A time scale of 0 stops the spinner.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f, 3, -30f)]
    [InlineData(100f, 0.5f, 3, -15f)]
    [InlineData(-90f, 1f, 2, 18f)]
    [InlineData(100f, 0f, 5, 0f)]
    public void The_spinner_turns_by_its_speed_in_game_time(float speed, float timeScale, int frames, float drawnDegrees)
    {
        var image = UiBuilders.Box("Spinner", _ui.Canvas).SceneObject.AddComponent<Image>();
        image.SceneObject.AddComponent<AutoRotater>().speed = speed;
        Time.TimeScale = timeScale;

        _ui.Step(frames);

        // positive degrees turn counter-clockwise, which the y-down canvas draws as a negative turn
        var drawn = UiTree.Drawables().Single(item => ReferenceEquals(item.Graphic, image));
        Assert.Equal(drawnDegrees, drawn.Rotation, 3);
    }

    /// <summary>
    /// The arc starts at 90 degrees and ends at 90 + fill * 360, so a quarter fill ends at 180 and
    /// a full one at 450.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 90f)]
    [InlineData(0.25f, 90f, 180f)]
    [InlineData(1f, 90f, 450f)]
    public void The_gauge_holds_its_own_filled_image(float fill, float start, float end)
    {
        var box = UiBuilders.Box("Gauge", _ui.Canvas).SceneObject;
        var image = box.AddComponent(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360 });
        var gauge = box.AddComponent<CircleGage>();
        _ui.Step();

        // The gauge finds the Image on its own object by itself; nothing assigns it here, so
        // filling through the gauge changes that image.
        Assert.Same(image, gauge.GageImage);
        gauge.GageImage!.FillAmount = fill;
        Assert.Equal((start, end), ImageFill.Radial(image));
    }

    [Fact]
    public void A_destroy_hook_on_a_button_removes_its_object_at_the_end_of_the_frame()
    {
        var popup = UiBuilders.Box("Popup", _ui.Canvas, 0, 0, 300, 300).SceneObject;
        var close = UiBuilders.AddButton("Close", popup, 10, 10);
        var hook = popup.AddComponent<DestroyEvent>();
        close.OnClick.AddListener(hook.Destroy);
        _ui.Step();

        _ui.Click(close);

        // The hook sits on the popup, not on the button, so the button that was clicked goes down
        // with its parent.
        Assert.False(popup.Exists);
        Assert.False(close.SceneObject.Exists);
        Assert.Null(_ui.Driver.Engine.Scenes.FindByPath("Canvas/Popup"));
    }
}
