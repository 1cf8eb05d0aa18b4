namespace Game.Visitors.Common;

/// <summary>How many places a visitor has used in the room content he is in, against how many he means to.</summary>
public sealed class PointCounter
{
    private int _current;
    private int _target;

    public void SetCountVisitsTarget(int target, int current)
    {
        _target = target;
        _current = current;
    }

    public void Add() => _current++;

    public bool IsCompleted() => _current >= _target;
}
