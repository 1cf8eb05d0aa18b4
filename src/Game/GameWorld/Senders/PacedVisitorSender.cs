using Engine;
using Engine.Routines;
using Vesk.Common.Values;

namespace Game.GameWorld.Senders;

/// <summary>
/// Sends visitors at the pace of a flow in visitors per minute, counted in small steps of game time so
/// that a change of the flow is felt within a step.
/// </summary>
public abstract class PacedVisitorSender : Component
{
    // The pace of a new scene: a visitor every 3 s.
    private const double _defaultFlow = 20;
    private const float _tick = 0.15f;

    internal VisitorCreator? _visitorCreator;
    internal IValue<double> _flow = new DoubleValue(_defaultFlow);

    public abstract void SendVisitor();

    /// <summary>Seconds between two visitors.</summary>
    public float GetPauseTime() => (float)(60 / _flow.Value);

    protected IEnumerator<Wait> Sending()
    {
        var pause = GetPauseTime();
        var passed = 0f;
        while (true)
        {
            while (pause > passed)
            {
                yield return Wait.Seconds(_tick);
                pause = GetPauseTime();
                passed += _tick;
            }

            SendVisitor();
            passed = 0f;
            yield return Wait.NextFrame;
        }
    }
}
