using System.Numerics;
using Engine.Clocks;

namespace Engine.Animation;

/// <summary>
/// Lifts a figure's body in small steps while its animator's walk switch is on and lets it settle
/// when the switch goes off, so a walking figure reads as walking without a rigged model.
/// </summary>
public sealed class WalkBob : Component
{
    private const float SettleSpeed = 8f;

    private int _parameterId;
    private Vector3 _restPosition;
    private float _phase;
    private float _lift;

    public Animator? Animator { get; set; }

    /// <summary>The animator's boolean that says the figure walks.</summary>
    public string Parameter
    {
        set => _parameterId = Animator.ParameterId(value);
    }

    /// <summary>The part that bobs; its local position when the bob starts is its rest.</summary>
    public Transform? Body { get; set; }

    /// <summary>Metres the body rises at the top of a step.</summary>
    public float Height { get; set; } = 0.08f;

    public float StepsPerSecond { get; set; } = 3.5f;

    protected override void OnStarted()
    {
        if (Body != null)
            _restPosition = Body.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (Body == null || Animator == null)
            return;

        var deltaTime = FrameClock.DeltaTime;
        if (Animator.GetBool(_parameterId))
        {
            _phase = (_phase + (deltaTime * StepsPerSecond * MathF.PI)) % MathF.PI;
            _lift = MathF.Sin(_phase) * Height;
        }
        else if (_lift > 0f)
        {
            _lift = MathF.Max(0f, _lift - (deltaTime * SettleSpeed * Height));
            _phase = 0f;
        }
        else
        {
            return;
        }

        Body.LocalPosition = _restPosition + new Vector3(0f, _lift, 0f);
    }
}
