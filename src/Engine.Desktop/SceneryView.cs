using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// What a chunk of scenery is merged for: the pixels a metre covers there (which sets the detail of round
/// shapes) and, for an orthographic camera, the direction it looks in (faces turned away are left out).
/// </summary>
internal readonly record struct SceneryView(float PixelsPerMetre, Vector3 Direction)
{
    // A change of zoom by more than this either way merges again at the detail that suits it.
    private const float DetailTolerance = 1.5f;
    private const float SameDirection = 0.99999f;

    /// <summary>Whether scenery merged for this view would show wrong, or needlessly coarse or fine, from the other.</summary>
    public bool Differs(in SceneryView other)
    {
        if (PixelsPerMetre > other.PixelsPerMetre * DetailTolerance || PixelsPerMetre * DetailTolerance < other.PixelsPerMetre)
            return true;
        if (Direction == Vector3.Zero || other.Direction == Vector3.Zero)
            return Direction != other.Direction;
        return Vector3.Dot(Direction, other.Direction) < SameDirection;
    }
}
