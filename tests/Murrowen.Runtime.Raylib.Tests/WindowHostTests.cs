/*
 * Opens real windows through WindowHost, drives them frame by frame with GameDriver and judges the
 * result from screenshots, pixel values and the count of presented frames. Most scenes come from
 * ControlGallery, and DrawPicture and the letterbox test build their own with a single image.
 * Several tests reach one picture by two routes, such as a partial and a whole redraw, and demand
 * the same pixels. A change has to be followed by a stepped frame or a screenshot before its
 * effect can be checked, and the host must still be open for both.
 */
using Murrowen.Runtime.Raylib;
using Murrowen.Runtime.Ui;

namespace Murrowen.Runtime.Raylib.Tests;

public sealed class WindowHostTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own folder and
    /// fixed names such as partial.png do not collide between tests.
    /// </summary>
    private readonly TempDataDirectory _folder = new();

    public void Dispose() => _folder.Dispose();

    [WindowFact]
    public void The_window_draws_every_control_and_takes_clicks_and_typing()
    {
        // The capture starts before the host is built, because the message about a missing sound
        // device is looked for among these entries at the end.
        using var log = new LogCapture();
        var lines = log.Entries;
        var shot = Path.Combine(_folder.Path, "gallery.png");
        bool sound;
        // Declared outside the using block so that the engine can still be examined after its host
        // is disposed.
        Engine engine;
        using (var host = new WindowHost(Options() with { Audio = true }))
        {
            engine = host.Engine;
            Assert.NotSame(TextMetrics.Estimated, engine.TextMeasurer);
            // Whether the machine has a sound device is read while the host is open; it decides
            // below how many warnings are expected.
            sound = host.HasSound;
            host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
            var driver = new GameDriver(host);
            driver.StepFrames(3);

            driver.Click("Gallery/Card/BoxOff");
            // The click gives the field the focus, so the typed text lands there.
            driver.Click("Gallery/Card/Name");
            driver.Type("ゆうしゃ傾");
            driver.StepFrames(2);

            Assert.True(driver.Find("Gallery/Card/BoxOff").GetComponent<Toggle>()!.IsOn);
            Assert.Equal("ゆうしゃ傾", driver.Find("Gallery/Card/Name").GetComponent<InputField>()!.Text);
            host.Screenshot(shot);
            Assert.True(host.CanScreenshot);
        }

        // The host puts its own text measurer into the engine while the window is open; disposing
        // it must bring the estimating one back.
        Assert.Same(TextMetrics.Estimated, engine.TextMeasurer);
        // IsBlank also answers true for a file that does not exist, so this fails as well when no
        // screenshot was written.
        Assert.False(Screenshots.IsBlank(shot), "the screenshot shows nothing drawn");
        Murrowen.Tests.Shared.KeptScreenshots.Keep(shot);
        Assert.DoesNotContain(lines, l => l.Kind is LogKind.Error or LogKind.Exception);
        // A machine without sound must log the message exactly once, and one with sound not at
        // all, so the test holds on both.
        Assert.Equal(sound ? 0 : 1, lines.Count(l => l.Message == "No sound device; sound is off."));
    }

    [WindowFact]
    public void A_snapshot_renders_the_cameras_onto_transparency_top_row_first_with_premultiplied_edges()
    {
        using var host = new WindowHost(Options());
        using var snapshot = new SceneSnapshot();
        var root = SceneObject.Create("Stage");
        new SceneObject("Camera", root).AddComponent<Camera3D>().Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, -100f);
        var ball = new SceneObject("Ball", root);
        // The ball hangs above the camera's axis so that up and down can be told apart in the
        // picture: it has to show at row 14 of 48, while row 44 stays clear.
        ball.Transform.LocalPosition = new System.Numerics.Vector3(0f, 18f, 0f);
        ball.Transform.LocalScale = new System.Numerics.Vector3(30f);
        ball.AddComponent<MeshRenderer>().Color = new Color(1f, 0.2f, 0.1f);

        var rgba = snapshot.Render(host.Engine.Scenes, 64, 48);

        Assert.Equal(64 * 48 * 4, rgba.Length);
        // Four bytes a pixel, row after row: the alpha of pixel (32, 14) is at ((14 * 64) + 32) *
        // 4 + 3 = 3715.
        byte At(int x, int y, int channel) => rgba[(((y * 64) + x) * 4) + channel];
        Assert.Equal(255, At(32, 14, 3));
        Assert.True(At(32, 14, 0) > At(32, 14, 1) * 2, "the ball is drawn in its red");
        Assert.Equal(0, At(32, 44, 3));
        Assert.Equal(0, At(0, 0, 3));
        for (var i = 0; i < rgba.Length; i += 4)
        {
            // With premultiplied colour no channel can exceed alpha: a pure red edge pixel that is
            // half covered holds about 128 in both. Unmultiplied colour would hold 255 over 128
            // and fail here.
            Assert.True(rgba[i] <= rgba[i + 3] && rgba[i + 1] <= rgba[i + 3] && rgba[i + 2] <= rgba[i + 3], "colour is premultiplied by alpha");
        }
    }

    /// <summary>
    /// The changes run in order on one gallery and each starts from what the earlier ones left: the
    /// box is hidden before it is shown again, and the later rows find the Cover that CoverTheView
    /// added. Moving or removing a row can therefore break those after it.
    /// </summary>
    [WindowFact]
    public void A_frame_that_draws_again_only_what_changed_shows_what_drawing_the_whole_canvas_shows()
    {
        (string What, Action<GameDriver> Change)[] changes =
        [
            ("a label's text grows past its rectangle", d =>
            {
                var label = d.Find("Gallery/Card/Count").GetComponent<Label>()!;
                // Without wrapping the longer text runs out sideways, past the rectangle, where a
                // redraw limited to the rectangle would miss it.
                label.WordWrap = false;
                label.Text = "カウントを数える 99";
            }),
            ("a jumping character leaves its label's rectangle", d => d.Find("Gallery/Card/Number").GetComponent<Label>()!.CharacterOffsets = [System.Numerics.Vector2.Zero, new System.Numerics.Vector2(0f, -40f)]),
            ("a centred label fades, as the title's prompt does", d =>
            {
                var label = d.Find("Gallery/Title").GetComponent<Label>()!;
                label.Color = label.Color.WithAlpha(0.6f);
            }),
            ("a right-aligned label's text shortens", d => d.Find("Gallery/Card/Number").GetComponent<Label>()!.Text = "1"),
            ("a label breaks onto more lines than its rectangle holds", d =>
            {
                var label = d.Find("Gallery/Japanese").GetComponent<Label>()!;
                label.WordWrap = true;
                label.Text = "タッチ ・ 傾き ・ カウント ・ タッチ ・ 傾き ・ カウント ・ タッチ ・ 傾き ・ カウント ・ タッチ ・ 傾き";
            }),
            ("a field's text runs past its width", d => d.Find("Gallery/Card/Hero").GetComponent<InputField>()!.Text = "Hero 勇者 of the long name that does not fit"),
            ("a button's colour", d => d.Find("Gallery/Card/Start").GetComponent<Image>()!.Color = Color.FromHex("#3A8FE0")),
            ("a label moves", d => d.Find("Gallery/Title").GetComponent<RectTransform>()!.AnchoredPosition += new System.Numerics.Vector2(37f, 55f)),
            ("a check box is hidden", d => d.Find("Gallery/Card/Box").SetActive(false)),
            ("a mesh moves a little over a still floor", d => d.Find("Sphere").Transform.LocalPosition += new System.Numerics.Vector3(0.3f, 0f, 0f)),
            ("a mesh moves far", d => d.Find("Sphere").Transform.LocalPosition += new System.Numerics.Vector3(1.5f, -0.4f, 0f)),
            ("a mesh is hidden", d => d.Find("Cylinder").SetActive(false)),
            ("the check box shows again", d => d.Find("Gallery/Card/Box").SetActive(true)),
            ("an opaque card is laid over the 3D view", d => CoverTheView(d)),
            ("a mesh moves under the opaque card", d => d.Find("Sphere").Transform.LocalPosition += new System.Numerics.Vector3(-1.2f, 0.3f, 0f)),
            ("the card turns see-through and a mesh moves under it", d =>
            {
                // At alpha 0.9 the meshes show through the card, so a move under it has to be
                // drawn; the next row makes the card opaque and hides the moves again.
                d.Find("Gallery/Cover").GetComponent<Image>()!.Color = Color.FromHex("#F4EEE2") with { A = 0.9f };
                d.Find("Capsule").Transform.LocalPosition += new System.Numerics.Vector3(0.8f, 0f, 0f);
            }),
            ("the card is opaque again and a mesh moves under it", d =>
            {
                d.Find("Gallery/Cover").GetComponent<Image>()!.Color = Color.FromHex("#F4EEE2");
                d.Find("Capsule").Transform.LocalPosition += new System.Numerics.Vector3(-1.6f, 0.2f, 0f);
            }),
            ("the card is taken away", d => d.Find("Gallery/Cover").SetActive(false)),
            ("an opaque card's rounded corner is laid over a mesh", CornerOverTheSphere),
            ("a mesh moves in the cut-out of an opaque card's corner", d => d.Find("Sphere").Transform.LocalPosition += new System.Numerics.Vector3(0.04f, 0f, 0f)),
        ];
        using var host = new WindowHost(Options());
        host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
        var driver = new GameDriver(host);
        // The gallery is drawn before the first change, so that the frame after each change has an
        // earlier picture to build on.
        driver.StepFrames(3);
        foreach (var (what, change) in changes)
        {
            change(driver);
            // One frame only: the screenshot must show what the first redraw after the change made
            // of it.
            driver.StepFrames(1);
            var partial = Path.Combine(_folder.Path, "partial.png");
            host.Screenshot(partial);
            // A theme of the same colours is a new theme: the canvas is drawn again whole.
            host.Engine.Theme = host.Engine.Theme with { };
            var whole = Path.Combine(_folder.Path, "whole.png");
            // No frame is stepped after the theme is replaced; the whole redraw comes with taking
            // this screenshot.
            host.Screenshot(whole);
            Assert.True(Screenshots.SamePixels(partial, whole), $"After {what}, the frame drawn in part differs from the whole canvas drawn again.");
        }
    }

    [WindowFact]
    public void A_mesh_that_moves_under_an_opaque_card_draws_nothing_while_under_a_see_through_one_it_is_drawn()
    {
        using var host = new WindowHost(Options());
        host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
        var driver = new GameDriver(host);
        // The card is added before the first frames run and is returned so that the cases can
        // change its alpha.
        var cover = CoverTheView(driver);
        driver.StepFrames(3);
        var sphere = driver.Find("Sphere").Transform;

        (float Alpha, bool Drawn)[] cases = [(1f, false), (0.95f, true), (1f, false)];
        foreach (var (alpha, drawn) in cases)
        {
            cover.Color = cover.Color with { A = alpha };
            // The new alpha causes drawing of its own. These frames get that done before the count
            // is read, so a later rise can only come from the mesh.
            driver.StepFrames(2);
            var shown = host.PresentedFrames;
            sphere.LocalPosition += new System.Numerics.Vector3(0.6f, 0f, 0f);
            driver.StepFrames(1);
            // The count of presented frames tells whether anything was drawn. The opaque case
            // comes again after the see-through one, to show that the saving returns once the card
            // hides the mesh again.
            Assert.True(drawn == (host.PresentedFrames > shown), $"A mesh that moved under a card of alpha {alpha} was {(drawn ? "not " : string.Empty)}drawn again.");
        }
    }

    [WindowFact]
    public void A_canvas_turned_inside_a_frame_is_drawn_as_the_same_screen_shown_afresh()
    {
        using var host = new WindowHost(Options());
        host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
        var driver = new GameDriver(host);
        driver.StepFrames(3);
        // As a settings tab does: the choice changes while the frame runs, after the window's letterbox was read.
        host.Engine.RunOnMainThread(() => host.Engine.Shapes.Choice = LayoutChoice.Landscape);
        // The choice queued above takes effect while these frames run, so the screenshot shows the
        // turned canvas.
        driver.StepFrames(2);
        var turned = Path.Combine(_folder.Path, "turned.png");
        host.Screenshot(turned);

        // Hidden and shown again, every graphic is new to the renderer and drawn from nothing.
        var gallery = driver.Find("Gallery");
        gallery.SetActive(false);
        // A frame has to run while the gallery is hidden; switching it off and on between two
        // frames would give the renderer no frame without it.
        driver.StepFrames(1);
        gallery.SetActive(true);
        driver.StepFrames(1);
        var fresh = Path.Combine(_folder.Path, "fresh.png");
        host.Screenshot(fresh);

        // Without this check the two pictures would also match if the canvas had not turned at
        // all.
        Assert.Equal(CanvasShape.Landscape, host.Engine.Shapes.Current);
        Assert.True(Screenshots.SamePixels(turned, fresh), "The turned canvas lacks graphics that the same screen shown afresh draws.");
    }

    [WindowFact]
    public void A_mesh_that_moves_less_than_a_quarter_pixel_is_not_drawn_again_until_its_moves_add_up_past_it()
    {
        using var host = new WindowHost(Options());
        host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
        var driver = new GameDriver(host);
        driver.StepFrames(3);
        var sphere = driver.Find("Sphere").Transform;
        // The count is read once and kept for the whole test, so the steps below add up against
        // the picture drawn last.
        var shown = host.PresentedFrames;

        sphere.LocalPosition += new System.Numerics.Vector3(0.0005f, 0f, 0f);
        driver.StepFrames(1);
        Assert.Equal(shown, host.PresentedFrames);

        var frames = 0;
        // The limit ends the loop if the mesh is never drawn again: 200 steps of 0.0005 make 0.1
        // units, which must be enough to pass a quarter of a pixel.
        while (host.PresentedFrames == shown && frames < 200)
        {
            sphere.LocalPosition += new System.Numerics.Vector3(0.0005f, 0f, 0f);
            driver.StepFrames(1);
            frames++;
        }

        Assert.True(host.PresentedFrames > shown, "a mesh that has moved 0.1 units in small steps is still drawn where it was");
        Assert.True(frames > 1, "a mesh moved by a step far below a pixel is drawn again at once");
    }

    [WindowFact]
    public void A_large_picture_drawn_small_shows_what_its_whole_texture_shows_and_is_loaded_whole_once_drawn_large()
    {
        // The canvas is 640 units wide on a 540 pixel window: the picture of 1280 x 2272 pixels
        // drawn over the canvas needs only its levels from the second one, drawn twice as large all of them.
        var small = new UiRect(0f, 0f, 640f, 1136f);
        // At 540 pixels for 640 units this is 1080 pixels wide, more than the 640 of the picture's
        // second level, so the full 1280 are needed. The small one is 540 wide, which the second
        // level covers.
        var large = new UiRect(0f, 0f, 1280f, 2272f);

        // Each call opens its own window, so the first rectangle decides what is loaded first.
        // Small is at index 1 here and at index 0 in the other list, which is why the checks below
        // compare crosswise.
        var loadedLarge = DrawPicture("first-large", large, small);
        var loadedSmall = DrawPicture("first-small", small, large);

        Assert.True(Screenshots.SamePixels(loadedLarge[1], loadedSmall[0]), "Drawn small, the picture loaded with its smaller levels differs from the one loaded whole.");
        Assert.True(Screenshots.SamePixels(loadedLarge[0], loadedSmall[1]), "Drawn large after small, the picture is not drawn from its whole texture.");
    }

    // Draws one large picture on a canvas in a new window at each rectangle in turn and returns a screenshot of each.
    private List<string> DrawPicture(string name, params UiRect[] rects)
    {
        var sprite = Sprite.FromFile("backdrop", Path.Combine(RepositoryRoot(), "src", "Murrowen.Content", "Assets", "Images", "Backgrounds", "top_background.png"));
        using var host = new WindowHost(Options());
        // Set inside the scene's build callback and used right after Load, before any frame is
        // stepped, so Load has to run the callback before it returns.
        Image? picture = null;
        host.Engine.Scenes.Load("Picture", scene =>
        {
            var root = new SceneObject("Picture");
            root.AddComponent<Canvas>();
            scene.Add(root);
            picture = RectTransform.Create("Backdrop", root).SceneObject.AddComponent<Image>();
            picture.Sprite = sprite;
        }, SceneLoadMode.Single);
        var driver = new GameDriver(host);
        var shots = new List<string>();
        foreach (var rect in rects)
        {
            picture!.GetComponent<RectTransform>()!.SetTopLeftRect(rect.X, rect.Y, rect.Width, rect.Height);
            driver.StepFrames(2);
            // The number of shots so far goes into the name, giving first-large-0.png and then
            // first-large-1.png, so the second does not overwrite the first.
            var shot = Path.Combine(_folder.Path, $"{name}-{shots.Count}.png");
            host.Screenshot(shot);
            shots.Add(shot);
        }

        return shots;
    }

    // The bars show the screen's picture enlarged about the canvas's centre and dimmed, drawn only
    // inside each bar: every bar must show the quarter of the picture that lies there, in a window
    // with bars left and right and in one with bars above and below. The canvas, copied from its
    // layer, shows each quarter plainly and the right way up.
    [WindowFact]
    public void Each_letterbox_bar_shows_its_part_of_the_enlarged_picture_and_the_canvas_the_picture_itself()
    {
        var quarters = QuarteredPicture();
        var sprite = Sprite.FromFile("quarters", quarters);
        (int Width, int Height, (int X, int Y, Raylib_cs.Color Colour)[] Points)[] windows =
        [
            (900, 960, [
                (90, 240, Dimmed(Red)), (90, 720, Dimmed(Blue)), (810, 240, Dimmed(Green)), (810, 720, Dimmed(Yellow)),
                (300, 240, Red), (600, 240, Green), (300, 720, Blue), (600, 720, Yellow)]),
            (540, 1200, [
                (135, 60, Dimmed(Red)), (405, 60, Dimmed(Green)), (135, 1140, Dimmed(Blue)), (405, 1140, Dimmed(Yellow)),
                (135, 300, Red), (405, 300, Green), (135, 900, Blue), (405, 900, Yellow)]),
        ];
        // The points follow from fitting a 640 by 1136 canvas. In 900 x 960 it is about 541 wide,
        // which leaves bars of about 180 at each side, with x = 90 and 810 in their middles. In
        // 540 x 1200 it is about 959 high, which leaves bars of about 120, with y = 60 and 1140 in
        // their middles.
        foreach (var (width, height, points) in windows)
        {
            var shot = Path.Combine(_folder.Path, $"bars-{width}x{height}.png");
            using (var host = new WindowHost(Options() with { Width = width, Height = height }))
            {
                host.Engine.Scenes.Load("Picture", scene =>
                {
                    var root = new SceneObject("Picture");
                    root.AddComponent<Canvas>();
                    scene.Add(root);
                    var picture = RectTransform.Create("Backdrop", root).SceneObject.AddComponent<Image>();
                    picture.Sprite = sprite;
                    // The picture fills the canvas exactly, so its four quarters meet at the
                    // canvas's centre, the point about which the bars' copy is enlarged.
                    picture.GetComponent<RectTransform>()!.SetTopLeftRect(0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
                }, SceneLoadMode.Single);
                new GameDriver(host).StepFrames(3);
                host.Screenshot(shot);
            }

            Murrowen.Tests.Shared.KeptScreenshots.Keep(shot);
            foreach (var (x, y, expected) in points)
            {
                var seen = Screenshots.PixelAt(shot, x, y);
                // Two steps of slack in each channel take up rounding: Dimmed cuts off fractions,
                // so 40 * 145 / 255 = 22.7 is expected as 22 where blending may give 23.
                Assert.True(
                    Math.Abs(seen.R - expected.R) <= 2 && Math.Abs(seen.G - expected.G) <= 2 && Math.Abs(seen.B - expected.B) <= 2,
                    $"{width}x{height} at {x},{y}: {seen.R},{seen.G},{seen.B} where the picture's quarter there is {expected.R},{expected.G},{expected.B}");
            }
        }
    }

    /// <summary>
    /// The four colours lie far apart, dimmed or not, so a swapped or flipped quarter cannot pass
    /// within the tolerance.
    /// </summary>
    private static readonly Raylib_cs.Color Red = new(220, 40, 40, 255);
    private static readonly Raylib_cs.Color Green = new(40, 200, 60, 255);
    private static readonly Raylib_cs.Color Blue = new(40, 60, 220, 255);
    private static readonly Raylib_cs.Color Yellow = new(230, 210, 40, 255);

    // The bars' dim: black at 110 of 255 over the picture.
    private static Raylib_cs.Color Dimmed(Raylib_cs.Color colour) =>
        new((byte)(colour.R * 145 / 255), (byte)(colour.G * 145 / 255), (byte)(colour.B * 145 / 255), (byte)255);

    // A picture of the canvas's shape in four flat quarters: red, green above; blue, yellow below.
    private string QuarteredPicture()
    {
        var path = Path.Combine(_folder.Path, "quarters.png");
        // 64 by 114 is close to the canvas's 640 by 1136. The whole image starts red and the three
        // rectangles cover all but the top left quarter, each 32 by 57.
        var image = Raylib_cs.Raylib.GenImageColor(64, 114, Red);
        Raylib_cs.Raylib.ImageDrawRectangle(ref image, 32, 0, 32, 57, Green);
        Raylib_cs.Raylib.ImageDrawRectangle(ref image, 0, 57, 32, 57, Blue);
        Raylib_cs.Raylib.ImageDrawRectangle(ref image, 32, 57, 32, 57, Yellow);
        Raylib_cs.Raylib.ExportImage(image, path);
        // The image's pixels are native memory that the garbage collector does not free, so they
        // are released by hand once the file is written.
        Raylib_cs.Raylib.UnloadImage(image);
        return path;
    }

    // Every graphic stays where it was in canvas units, so none of them changes; a shrunk window
    // must still draw each one again at its new pixels, the ones that were past the new size too.
    [WindowFact]
    public void A_window_made_smaller_shows_what_a_window_opened_at_that_size_shows()
    {
        var shrunk = Path.Combine(_folder.Path, "shrunk.png");
        using (var host = new WindowHost(Options()))
        {
            host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
            var driver = new GameDriver(host);
            driver.StepFrames(3);
            // Three quarters of 540 x 960, so the canvas keeps its shape and only its scale
            // changes.
            host.Resize(405, 720);
            driver.StepFrames(10);
            host.Screenshot(shrunk);
        }

        var opened = Path.Combine(_folder.Path, "opened.png");
        using (var host = new WindowHost(Options() with { Width = 405, Height = 720 }))
        {
            host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
            // 13 frames, the same as the 3 and 10 of the shrunk window, so both galleries have run
            // equally long when compared.
            new GameDriver(host).StepFrames(13);
            host.Screenshot(opened);
        }

        Assert.True(Screenshots.SamePixels(shrunk, opened), "The shrunk window differs from one opened at its size.");
    }

    // The bars of an opaque colour are filled by clearing the whole window before the canvas is
    // copied over its middle: the bars keep the colour, from the first frame on and after a partial redraw.
    [WindowFact]
    public void The_bars_of_a_wide_window_take_the_themes_backdrop_on_the_first_frame_and_after()
    {
        using var host = new WindowHost(Options() with { Width = 720, Height = 960 });
        host.Engine.Scenes.Load("Gallery", ControlGallery.Build, SceneLoadMode.Single);
        var driver = new GameDriver(host);
        var backdrop = host.Engine.Theme.Backdrop;
        // The theme holds channels from 0 to 1; they are rounded to bytes to compare with the
        // screenshot's pixels.
        var expected = ((byte)MathF.Round(backdrop.R * 255f), (byte)MathF.Round(backdrop.G * 255f), (byte)MathF.Round(backdrop.B * 255f));
        foreach (var frames in new[] { 1, 3 })
        {
            driver.StepFrames(frames);
            // The button changes after the frames have run, so the screenshot includes a redraw of
            // part of the canvas. The second round uses another colour, as setting the same one
            // would change nothing.
            driver.Find("Gallery/Card/Start").GetComponent<Image>()!.Color = Color.FromHex(frames == 1 ? "#3A8FE0" : "#E08F3A");
            var shot = Path.Combine(_folder.Path, $"wide-{frames}.png");
            host.Screenshot(shot);
            // The canvas is about 541 wide here, which leaves bars of about 90: 0 and 60 lie in
            // the left one, 660 and 719 in the right.
            foreach (var x in new[] { 0, 60, 660, 719 })
            {
                Assert.Equal(expected, Screenshots.PixelAt(shot, x, 480));
            }

            // The middle of the window must differ from the backdrop, or a window that was only
            // cleared would pass.
            Assert.NotEqual(expected, Screenshots.PixelAt(shot, 360, 480));
        }
    }

    /// <summary>
    /// A plain Fact, since the constructor must throw before it opens a window and so needs no
    /// display.
    /// </summary>
    [Fact]
    public void Two_missing_fonts_stop_before_any_window_opens()
    {
        var missing = Path.Combine(_folder.Path, "missing.otf");

        var failure = Assert.Throws<InvalidOperationException>(() => new WindowHost(Options() with { FontPath = missing, BoldFontPath = missing }));

        Assert.Contains("missing.otf: it is missing", failure.Message, StringComparison.Ordinal);
    }

    [WindowFact]
    public void One_missing_font_opens_the_window_with_the_other_face_and_is_named_among_the_install_problems()
    {
        var missing = Path.Combine(_folder.Path, "missing.otf");

        using var host = new WindowHost(Options() with { BoldFontPath = missing });

        // The whole list is compared, so any second install problem fails the test too.
        Assert.Equal([$"{missing} is missing"], host.Engine.InstallProblems);
    }

    [Fact]
    public void A_missing_picture_counts_as_blank()
    {
        Assert.True(Screenshots.IsBlank(Path.Combine(_folder.Path, "missing.png")));
    }

    // A rounded, opaque card over the gallery's whole 3D view, drawn after the gallery's other graphics.
    private static Image CoverTheView(GameDriver driver)
    {
        var card = Murrowen.Content.Ui.UiKit.Panel("Cover", driver.Find("Gallery"), Color.FromHex("#F4EEE2"), 24f);
        // The card reaches 40 units past both sides of the 640 wide canvas, more than its corner
        // radius of 24. The see-through corners fall outside, and the 3D view is covered from edge
        // to edge.
        card.GetComponent<RectTransform>()!.SetTopLeftRect(-40f, 110f, 720f, 330f);
        return card;
    }

    // An opaque card whose wide top left corner lies over the sphere: the middle of the sphere's
    // box is outside the corner's curve, so the sphere shows in the cut-out beside the card.
    private static void CornerOverTheSphere(GameDriver driver)
    {
        const float CanvasWidth = 640f, CanvasHeight = 1136f;
        var camera = driver.Find("FigureCamera").GetComponent<Camera3D>()!;
        var viewport = camera.ViewportRect;
        // The viewport is given as fractions of the canvas. Sizing the view in canvas units makes
        // the covered box come out in the units the card is placed in.
        var view = new CameraView(camera, (int)(viewport.Width * CanvasWidth), (int)(viewport.Height * CanvasHeight));
        var sphere = driver.Find("Sphere").Transform.LocalToWorld;
        // Covered can return null; the test then stops here with an exception, since there would
        // be nothing to lay the corner over.
        var (x, y, width, height) = view.Covered(sphere, MeshBounds.HalfExtents(MeshShape.Sphere), out _)!.Value;
        var centre = new System.Numerics.Vector2((viewport.X * CanvasWidth) + x + (width / 2f), (viewport.Y * CanvasHeight) + y + (height / 2f));
        var card = Murrowen.Content.Ui.UiKit.Panel("Corner", driver.Find("Gallery"), Color.FromHex("#F4EEE2"), 210f);
        // The sphere's centre lies 60 units in from the card's left and top. The corner's arc has
        // its centre at 210, 210, and 150 across and 150 down from there is about 212, just beyond
        // the radius of 210, so the point is in the cut-out.
        card.GetComponent<RectTransform>()!.SetTopLeftRect(centre.X - 60f, centre.Y - 60f, 420f, 420f);
    }

    /// <summary>
    /// Common settings that tests adjust using with. Sound is off unless a test turns it on, and
    /// the size stays at its default, which the pixel sums above take as 540 wide.
    /// </summary>
    internal static WindowOptions Options()
    {
        var fonts = Path.Combine(RepositoryRoot(), "src", "Murrowen.Content", "Assets", "Fonts");
        return new WindowOptions
        {
            FontPath = Path.Combine(fonts, "Mplus1-Regular.otf"),
            BoldFontPath = Path.Combine(fonts, "Mplus1-Bold.otf"),
            Audio = false,
        };
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries, so the result does not depend on the
        // directory the tests are started from. Parent is null at the drive's root, which ends the
        // loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Murrowen.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository root (Murrowen.slnx) is not above the test binaries.");
    }
}
