using Murrowen.Input;

namespace Murrowen.Counter;

/// <summary>
/// Counts repetitions from the tilt marker's edge contacts. On an axis without round trips every
/// contact counts; on a round-trip axis reaching the far side vibrates, and coming back to the
/// starting side counts. Each count vibrates too.
/// </summary>
public sealed class CollideScreenEdgeCounter : AbstractCounter
{
    private bool IsTouchTop;
    private bool IsTouchBottom;
    private bool IsTouchLeft;
    private bool IsTouchRight;

    /// <summary>Vertical contacts count as round trips.</summary>
    public bool roundTripVertical { get; set; }

    /// <summary>The vertical round trip starts at the top (else at the bottom).</summary>
    public bool startTop { get; set; }

    /// <summary>Horizontal contacts count as round trips.</summary>
    public bool roundTripHorizontal { get; set; }

    /// <summary>The horizontal round trip starts at the left (else at the right).</summary>
    public bool startLeft { get; set; }

    /// <summary>The other platform's vibration parameter; carried along, not used.</summary>
    public int iOSVibrateNum { get; set; } = 1003;

    /// <summary>Length of each vibration in milliseconds.</summary>
    public int AndroidVibrateTime { get; set; } = 50;

    /// <summary>The marker was pushed past the top edge.</summary>
    public void TouchTop() => Contact(roundTripVertical, startTop, ref IsTouchBottom, ref IsTouchTop);

    /// <summary>The marker was pushed past the bottom edge.</summary>
    public void TouchBottom() => Contact(roundTripVertical, !startTop, ref IsTouchTop, ref IsTouchBottom);

    /// <summary>The marker was pushed past the left edge.</summary>
    public void TouchLeft() => Contact(roundTripHorizontal, startLeft, ref IsTouchRight, ref IsTouchLeft);

    /// <summary>The marker was pushed past the right edge.</summary>
    public void TouchRight() => Contact(roundTripHorizontal, !startLeft, ref IsTouchLeft, ref IsTouchRight);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // A restarted set starts its round trips afresh, like its count.
        IsTouchTop = IsTouchBottom = IsTouchLeft = IsTouchRight = false;
        base.OnEnable();
    }

    // otherSide marks that the round trip reached the side opposite the touched one; thisSide, the touched one.
    private void Contact(bool roundTrip, bool onStartingSide, ref bool otherSide, ref bool thisSide)
    {
        if (!roundTrip)
        {
            CountUp();
        }
        else if (onStartingSide)
        {
            if (otherSide)
            {
                otherSide = false;
                CountUp();
            }
        }
        else if (!thisSide)
        {
            thisSide = true;
            Vibrate();
        }
    }

    private void CountUp()
    {
        Count.Value += 1;
        Vibrate();
    }

    private void Vibrate() => Vibrator.VibrationDefault(iOSVibrateNum, AndroidVibrateTime);
}
