namespace Murrowen.Content.Figure.Posing;

/// <summary>A value over a motion's phase (0 to 1) through given points, eased in and out between them.</summary>
public sealed class Profile(params (float Phase, float Value)[] points)
{
    private readonly (float Phase, float Value)[] _points = [.. points.OrderBy(p => p.Phase)];

    /// <summary>The value at a phase; outside the points the end values hold.</summary>
    public float At(float phase)
    {
        if (phase <= _points[0].Phase)
        {
            return _points[0].Value;
        }

        for (var i = 1; i < _points.Length; i++)
        {
            var (p1, v1) = _points[i];
            if (phase <= p1)
            {
                var (p0, v0) = _points[i - 1];
                var u = (phase - p0) / (p1 - p0);
                return v0 + ((v1 - v0) * u * u * (3f - (2f * u)));
            }
        }

        return _points[^1].Value;
    }
}
