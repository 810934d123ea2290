namespace Murrowen.Runtime;

/// <summary>The state of one voice of the silent backend.</summary>
internal sealed class SilentVoice
{
    // Positions add up frame lengths; a small tolerance keeps a 1 s clip from outliving 30 frames of 1/30 s.
    private const double Tolerance = 1e-6;

    public AudioClip? Clip { get; set; }

    public bool Playing { get; set; }

    public bool Paused { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public double Position { get; set; }

    public void Advance(double seconds)
    {
        if (!Playing || Paused || Clip is null)
        {
            return;
        }

        Position += seconds;
        var length = (double)Clip.Length;
        if (Position + Tolerance < length)
        {
            return;
        }

        if (Loop && length > 0)
        {
            Position %= length;
            if (Position + Tolerance >= length)
            {
                Position = 0;
            }
        }
        else
        {
            Playing = false;
            Position = 0;
        }
    }
}
