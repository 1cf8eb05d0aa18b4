using System.Numerics;

namespace Game.Scenes;

/// <summary>
/// Where the camera must stand to show a place: a scripted move keeps the camera's height and angle,
/// so it stands off the place as the start pose stands off the middle of its view. A place shown
/// beside a panel on the right sits in the middle of the field that the panel leaves free.
/// </summary>
internal sealed class CameraFraming
{
    /// <summary>The share of a landscape window's width that the room and room-opening panels cover, with their margin.</summary>
    public const float RightPanelShare = (RoomWindowBuilder.PanelWidth + WindowKit.Padding) / Engine.Interface.Canvas.ReferenceWidth;

    // The landscape window the panels are laid out for.
    private const float Aspect = 16f / 9f;

    private readonly Vector3 _standOff;
    private readonly Vector3 _right;

    /// <param name="position">The camera's start position.</param>
    /// <param name="lookAt">The ground point in the middle of its start view.</param>
    public CameraFraming(Vector3 position, Vector3 lookAt)
    {
        _standOff = position - lookAt;
        var forward = Vector3.Normalize(lookAt - position);
        _right = Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitY) with { Y = 0f });
    }

    /// <summary>The camera's stand for a place on the ground seen at the given size, beside a panel covering the given share of the width.</summary>
    public Vector3 StandFor(Vector3 place, float size, float panelShare = 0f)
    {
        var centre = (place with { Y = 0f }) + (_right * (panelShare * size * Aspect));
        return centre + _standOff;
    }
}
