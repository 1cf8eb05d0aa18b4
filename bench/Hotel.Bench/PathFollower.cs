using Engine;

namespace Hotel.Bench;

/// <summary>Moves its object along a path on game time: a guest pacing a room, a car on the street.</summary>
internal sealed class PathFollower : Component
{
    private float _time;

    public MoverPath Path { get; set; }

    protected override void OnFrame()
    {
        _time += SceneObject.Loop.DeltaTime;
        Transform.LocalPosition = Path.PositionAt(_time);
        Transform.LocalRotation = Path.FacingAt(_time);
    }
}
