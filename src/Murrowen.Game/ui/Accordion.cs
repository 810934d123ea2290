using Murrowen.Runtime;

namespace Murrowen.UI;

/// <summary>The root of a collapsible list: says how its <see cref="AccordionElement"/>s open and close.</summary>
public sealed class Accordion : Component
{
    /// <summary>How an element changes height.</summary>
    public enum Trans
    {
        /// <summary>At once.</summary>
        Instant = 0,

        /// <summary>Animated over <see cref="TransitionDuration"/>.</summary>
        Tween = 1,
    }

    /// <summary>How the elements change height.</summary>
    public Trans _Transition = Trans.Instant;

    /// <summary>Seconds an animated change takes.</summary>
    public float _TransitionDuration = 0.3f;

    /// <summary>How the elements change height.</summary>
    public Trans Transition
    {
        get => _Transition;
        set => _Transition = value;
    }

    /// <summary>Seconds an animated change takes.</summary>
    public float TransitionDuration
    {
        get => _TransitionDuration;
        set => _TransitionDuration = value;
    }
}
