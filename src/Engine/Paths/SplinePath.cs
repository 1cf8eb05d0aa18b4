using System.Numerics;

namespace Engine.Paths;

/// <summary>
/// A smooth curve through authored points (a Catmull-Rom spline, in the object's own space), measured
/// by its length so that a mover can go along it at an even pace. Lengths are those of the object's
/// own space: lay paths out unscaled. The curve passes through every point and leaves its ends along
/// the first and last stretch, so a two-point path is a straight line.
/// </summary>
public sealed class SplinePath : Component
{
    // Reading the parameter off straight steps between samples makes the pace waver; at 32 a tight
    // turn still wavered by over a percent, at 128 it stays well under half of one.
    private const int SamplesPerSegment = 128;

    private Vector3[] _points = [];
    private float[] _lengthAtSample = [0f];

    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>The length along the curve; zero with fewer than two points.</summary>
    public float Length => _lengthAtSample[^1];

    /// <summary>Copies the points and measures the curve through them again.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points = points.ToArray();
        Measure();
    }

    /// <summary>The point at a distance along the curve from its first point, in the object's own space; distances outside the curve give its ends.</summary>
    public Vector3 GetLocalPoint(float distance)
    {
        if (_points.Length < 2)
            return _points.Length == 1 ? _points[0] : Vector3.Zero;
        var (segment, t) = Locate(distance);
        return Evaluate(segment, t);
    }

    /// <summary>The unit direction of the curve at a distance, from its first point towards its last, in the object's own space; zero where the curve does not move.</summary>
    public Vector3 GetLocalDirection(float distance)
    {
        if (_points.Length < 2)
            return Vector3.Zero;
        var (segment, t) = Locate(distance);
        var derivative = Derivative(segment, t);
        return derivative.LengthSquared() > 1e-12f ? Vector3.Normalize(derivative) : Vector3.Zero;
    }

    public Vector3 GetPoint(float distance) => Transform.TransformPoint(GetLocalPoint(distance));

    private void Measure()
    {
        var segments = Math.Max(_points.Length - 1, 0);
        _lengthAtSample = new float[(segments * SamplesPerSegment) + 1];
        if (segments == 0)
            return;

        var previous = _points[0];
        var sample = 0;
        for (var segment = 0; segment < segments; segment++)
        {
            for (var step = 1; step <= SamplesPerSegment; step++)
            {
                var point = Evaluate(segment, (float)step / SamplesPerSegment);
                sample++;
                _lengthAtSample[sample] = _lengthAtSample[sample - 1] + Vector3.Distance(previous, point);
                previous = point;
            }
        }
    }

    // The curve's parameter at a length along it, read from the table of lengths at even parameter steps.
    private (int Segment, float T) Locate(float distance)
    {
        var last = _lengthAtSample.Length - 1;
        if (distance <= 0f || Length <= 0f)
            return (0, 0f);
        if (distance >= Length)
            return (_points.Length - 2, 1f);

        var low = 0;
        var high = last;
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (_lengthAtSample[middle] <= distance)
                low = middle;
            else
                high = middle;
        }

        var span = _lengthAtSample[high] - _lengthAtSample[low];
        var fraction = span > 0f ? (distance - _lengthAtSample[low]) / span : 0f;
        var sample = low + fraction;
        var segment = Math.Min(low / SamplesPerSegment, _points.Length - 2);
        return (segment, (sample - (segment * SamplesPerSegment)) / SamplesPerSegment);
    }

    private Vector3 Evaluate(int segment, float t)
    {
        var (p0, p1, p2, p3) = ControlPoints(segment);
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1)
            + ((p2 - p0) * t)
            + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2)
            + ((-p0 + (3f * p1) - (3f * p2) + p3) * t3));
    }

    private Vector3 Derivative(int segment, float t)
    {
        var (p0, p1, p2, p3) = ControlPoints(segment);
        return 0.5f * ((p2 - p0)
            + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * (2f * t))
            + ((-p0 + (3f * p1) - (3f * p2) + p3) * (3f * t * t)));
    }

    // Beyond the ends the curve takes a mirrored point, so it leaves the first and last point straight on.
    private (Vector3, Vector3, Vector3, Vector3) ControlPoints(int segment)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        var p0 = segment > 0 ? _points[segment - 1] : (2f * p1) - p2;
        var p3 = segment + 2 < _points.Length ? _points[segment + 2] : (2f * p2) - p1;
        return (p0, p1, p2, p3);
    }
}
