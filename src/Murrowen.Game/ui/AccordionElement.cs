using Murrowen.Runtime;
using Murrowen.Runtime.Ui;

namespace Murrowen.UI;

/// <summary>
/// A toggle that is one entry of an <see cref="Accordion"/>: on, it opens to its natural height;
/// off, it shrinks to <see cref="_MinHeight"/>, at once or animated as the accordion says. It
/// animates the preferred height of its layout element, so the list's layout follows.
/// </summary>
public sealed class AccordionElement : Toggle
{
    /// <summary>The collapsed height.</summary>
    public float _MinHeight = 18f;

    /// <summary>Makes an element with its tween runner bound to it.</summary>
    public AccordionElement() => FloatTweenRunner.Init(this);

    /// <summary>The nearest accordion on the element or above it, or none.</summary>
    public Accordion? Accordion { get; private set; }

    /// <summary>The element's own rectangle (its plain transform stays reachable through <see cref="Component"/>).</summary>
    public new RectTransform? Transform { get; private set; }

    /// <summary>The layout element whose preferred height the element animates, or none.</summary>
    public LayoutElement? LayoutElement { get; private set; }

    /// <summary>Runs the element's height animations.</summary>
    public TweenRunner<FloatTween> FloatTweenRunner { get; } = new();

    /// <summary>Opens or closes the element to match the toggle's new state (the toggle's change event stays reachable through <see cref="Toggle"/>).</summary>
    public new void OnValueChanged(bool state)
    {
        if (LayoutElement is null)
        {
            return;
        }

        switch (Accordion?.Transition ?? Accordion.Trans.Instant)
        {
            case Accordion.Trans.Tween:
                if (state)
                {
                    StartTween(_MinHeight, GetExpandedHeight());
                }
                else
                {
                    StartTween(Transform!.Size.Y, _MinHeight);
                }

                break;
            case Accordion.Trans.Instant:
                LayoutElement.PreferredHeight = state ? -1f : _MinHeight;
                break;
            default:
                break;
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();

        // an entry shows its state by its height, not by tints or a check mark
        if (TargetGraphic is { } graphic)
        {
            graphic.Tint = Color.White;
            TargetGraphic = null;
        }

        Accordion = SceneObject.GetComponentInParent<Accordion>();
        Transform = GetComponent<RectTransform>();
        LayoutElement = GetComponent<LayoutElement>();
        base.OnValueChanged.AddListener(OnValueChanged);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        // a hidden list would otherwise come back with an entry stuck halfway
        FloatTweenRunner.CompleteTween();
        base.OnDisable();
    }

    private float GetExpandedHeight()
    {
        if (LayoutElement is not { } element || Transform is null)
        {
            return _MinHeight;
        }

        var wish = element.PreferredHeight;
        element.PreferredHeight = -1f;
        var natural = LayoutUtility.GetPreferredHeight(Transform);
        element.PreferredHeight = wish;
        return natural;
    }

    private void StartTween(float startFloat, float targetFloat)
    {
        var tween = new FloatTween
        {
            m_StartFloat = startFloat,
            m_TargetFloat = targetFloat,
            m_Duration = Accordion?.TransitionDuration ?? 0.3f,
            m_IgnoreTimeScale = true,
        };
        tween.AddOnChangedCallback(SetHeight);
        FloatTweenRunner.StartTween(tween);
    }

    private void SetHeight(float height)
    {
        if (LayoutElement is { } element)
        {
            element.PreferredHeight = height;
        }
    }
}
