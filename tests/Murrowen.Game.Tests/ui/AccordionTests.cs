/*
 * Checks the heights an accordion element passes through when it opens and closes, with a tween,
 * without one and while its list is hidden. The constructor builds a list with a half-second tween
 * and slows the frame to an eighth of a second, so a full tween takes four frames and the expected
 * heights are exact. AddElement makes an element that is 118 high by nature and 18 when closed. A
 * click already runs frames, so the height read right after it is the first tween step.
 */
using Murrowen.Runtime;
using Murrowen.Runtime.Ui;
using Murrowen.UI;

namespace Murrowen.Game.Tests.UI;

public sealed class AccordionTests : IDisposable
{
    /// <summary>
    /// Open is the natural height given to the box and Closed the preferred height of its layout
    /// element. The 100 between them makes each quarter of a full tween 25.
    /// </summary>
    private const float Open = 118f;
    private const float Closed = 18f;
    private readonly WidgetFixture _ui = new();
    private readonly SceneObject _list;
    private readonly Accordion _accordion;

    public AccordionTests()
    {
        // eighth-second frames and half-second tweens: each frame moves a quarter of the way, exactly
        _ui.Host.FrameSeconds = 0.125f;
        _list = UiBuilders.Box("List", _ui.Canvas, 0, 0, 640, 800).SceneObject;
        _list.AddComponent<VerticalLayoutGroup>();
        _accordion = _list.AddComponent<Accordion>();
        _accordion.Transition = Accordion.Trans.Tween;
        _accordion.TransitionDuration = 0.5f;
    }

    public void Dispose() => _ui.Dispose();

    private AccordionElement AddElement(SceneObject parent, string name, bool layoutElement = true)
    {
        var box = UiBuilders.Box(name, parent, 0, 0, 640, Open).SceneObject;
        box.AddComponent<Image>();
        if (layoutElement)
        {
            // Added before the AccordionElement. Without it the element has no height to close to,
            // which is the "no layout element" case below.
            box.AddComponent(new LayoutElement { PreferredHeight = Closed });
        }

        return box.AddComponent<AccordionElement>();
    }

    private static float Height(AccordionElement element) => element.Transform!.Size.Y;

    /// <summary>
    /// Steps before it reads, so the first value belongs to the frame after the call, not to the
    /// current one.
    /// </summary>
    private List<float> Heights(AccordionElement element, int frames)
    {
        var heights = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            _ui.Step();
            heights.Add(Height(element));
        }

        return heights;
    }

    [Fact]
    public void A_tweened_element_opens_to_its_natural_height_and_closes_to_its_minimum_over_real_time()
    {
        var element = AddElement(_list, "Week");
        // Were the tween to follow game time, it would take four times as many frames at this
        // scale and the heights below would not match.
        Time.TimeScale = 0.25f;
        _ui.Step();
        Assert.Equal(Closed, Height(element));

        _ui.Click(element);
        // 18 + 25 = 43 after the click, then 68, 93 and 118. The repeated 118 shows that the tween
        // stops there.
        Assert.Equal([43f, 68f, 93f, 118f, 118f, 118f], [Height(element), .. Heights(element, 5)]);

        _ui.Click(element);
        Assert.Equal([93f, 68f, 43f, 18f, 18f], [Height(element), .. Heights(element, 4)]);
    }

    [Fact]
    public void Closing_during_the_opening_tween_takes_over_from_the_height_reached()
    {
        var element = AddElement(_list, "Week");
        _ui.Step();

        _ui.Click(element);
        Assert.Equal(43f, Height(element));

        // the press frame still opens (68); the click on the release frame closes from there
        _ui.Click(element);
        // The remaining way is 68 - 18 = 50, and closing still takes the full half second, so each
        // frame moves 12.5: 55.5, 43, 30.5, 18.
        Assert.Equal([55.5f, 43f, 30.5f, 18f, 18f, 18f], [Height(element), .. Heights(element, 5)]);
    }

    /// <summary>
    /// The data is static and has no fixture, so each row carries a function that builds its
    /// element from the running test. With an unknown transition the element stays closed; without
    /// a layout element it stays at its full height.
    /// </summary>
    public static TheoryData<string, Func<AccordionTests, AccordionElement>, float, float> Immediate => new()
    {
        { "instant", t => t.InstantElement(), Open, Closed },
        { "no accordion", t => t.AddElement(t.PlainList(), "Week"), Open, Closed },
        { "unknown transition", t => t.ElementWith((Accordion.Trans)7), Closed, Closed },
        { "no layout element", t => t.AddElement(t._list, "Week", layoutElement: false), Open, Open },
    };

    [Theory]
    [MemberData(nameof(Immediate))]
    public void Without_a_tween_the_height_changes_at_once_or_not_at_all(string name, Func<AccordionTests, AccordionElement> make, float opened, float closed)
    {
        Assert.NotEmpty(name);
        var element = make(this);
        _ui.Step();

        _ui.Click(element);
        Assert.Equal(opened, Height(element));

        _ui.Click(element);
        Assert.Equal(closed, Height(element));
    }

    [Fact]
    public void An_element_in_a_hidden_list_takes_its_target_height_at_once()
    {
        var element = AddElement(_list, "Week");
        _ui.Step();
        _list.SetActive(false);

        element.IsOn = true;
        // The preferred height is read because no frame runs between the change and the check, so
        // the drawn size isn't updated yet.
        Assert.Equal(Open, element.LayoutElement!.PreferredHeight);

        element.IsOn = false;
        Assert.Equal(Closed, element.LayoutElement.PreferredHeight);
    }

    [Fact]
    public void Hiding_the_list_mid_tween_leaves_the_element_at_its_target_not_halfway()
    {
        var element = AddElement(_list, "Week");
        _ui.Step();
        _ui.Click(element);
        Assert.Equal(43f, Height(element));

        // Hidden at 43, a quarter of the way. After it is shown again, both frames must already be
        // at 118: the tween neither resumes nor stays stuck.
        _list.SetActive(false);
        _ui.Step(3);
        _list.SetActive(true);

        Assert.Equal([Open, Open], Heights(element, 2));
    }

    private AccordionElement InstantElement() => ElementWith(Accordion.Trans.Instant);

    private AccordionElement ElementWith(Accordion.Trans transition)
    {
        // The transition belongs to the accordion, not to the element, so it is set before the
        // element joins.
        _accordion.Transition = transition;
        return AddElement(_list, "Week");
    }

    private SceneObject PlainList()
    {
        // Both lists take the same 640 by 800 area, so the first is hidden. The new one has a
        // layout group but no Accordion.
        _list.SetActive(false);
        var plain = UiBuilders.Box("Plain", _ui.Canvas, 0, 0, 640, 800).SceneObject;
        plain.AddComponent<VerticalLayoutGroup>();
        return plain;
    }
}
