using Game.Visitors.Common;

namespace Game.Interaction;

/// <summary>How many spots each touring visitor has looked at, and how many he wants to.</summary>
public sealed class VisitorsInInteractionPlace
{
    private readonly List<VisitsData> _visits = [];

    public void Add(Visitor visitor, int target)
    {
        _visits.Add(new VisitsData { Visitor = visitor, Counter = 0, Target = target });
    }

    /// <summary>Counts one more spot; true once he has seen enough, and for a visitor it does not know.</summary>
    public bool AddVisitedPlace(Visitor visitor, bool isRemoveByIsCompletion)
    {
        var index = IndexOf(visitor);
        if (index < 0)
            return true;

        var visits = _visits[index];
        if (visits.Counter + 1 < visits.Target)
        {
            visits.Counter++;
            return false;
        }

        if (isRemoveByIsCompletion)
            _visits.RemoveAt(index);
        return true;
    }

    public void Remove(Visitor visitor)
    {
        var index = IndexOf(visitor);
        if (index >= 0)
            _visits.RemoveAt(index);
    }

    private int IndexOf(Visitor visitor)
    {
        for (var index = 0; index < _visits.Count; index++)
        {
            if (_visits[index].Visitor == visitor)
                return index;
        }

        return -1;
    }

    private sealed class VisitsData
    {
        public Visitor Visitor = null!;
        public int Counter;
        public int Target;
    }
}
