using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The corners of one path on the ground (x and z), with the length still to walk from each corner to
/// the end. The buffers only grow, so an agent that has walked a long path once plans again for free.
/// </summary>
internal sealed class PathCorners
{
    private Vector2[] _points = new Vector2[16];
    private float[] _lengthAfter = new float[16];

    public int Count { get; private set; }

    public Vector2 this[int index] => _points[index];

    /// <summary>Length from this corner along the following ones to the last.</summary>
    public float LengthAfter(int index) => _lengthAfter[index];

    public float TotalLength => Count == 0 ? 0f : _lengthAfter[0];

    public void Clear() => Count = 0;

    public void Add(Vector2 point)
    {
        if (Count == _points.Length)
        {
            Array.Resize(ref _points, Count * 2);
            Array.Resize(ref _lengthAfter, Count * 2);
        }

        _points[Count++] = point;
    }

    /// <summary>Sums the lengths after each corner, once the corners are all in.</summary>
    public void Finish()
    {
        if (Count == 0)
            return;
        var length = 0f;
        _lengthAfter[Count - 1] = 0f;
        for (var index = Count - 2; index >= 0; index--)
        {
            length += Vector2.Distance(_points[index], _points[index + 1]);
            _lengthAfter[index] = length;
        }
    }
}
