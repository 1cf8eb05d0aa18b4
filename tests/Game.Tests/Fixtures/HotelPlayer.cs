using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Improved;
using Game.Selectable;
using Vesk.Common.Selectable;

namespace Game.Tests.Fixtures;

/// <summary>
/// Plays the real hotel as a player would: taps on the field where a room shows on screen, clicks on
/// the interface where a button shows, and waits out the camera's glides.
/// </summary>
public sealed class HotelPlayer
{
    private const float GlideSeconds = 0.6f;

    public HotelPlayer(RealGame game) => Game = game;

    public RealGame Game { get; }

    public static Camera Camera => Camera.Main!;

    public static (Vector3 Position, float Size) Pose => (Camera.Transform.Position, Camera.OrthographicSize);

    /// <summary>Every component of the type in the hotel, shown or not, in scene order.</summary>
    public static List<T> All<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
            Collect(root.Transform, found);
        return found;
    }

    public static RoomSelectable Room(int id) => All<RoomSelectable>().Find(room => room.CheckRoom(id))!;

    /// <summary>A point of the room's floor where a tap reaches the floor itself, not a counter or a marker over it.</summary>
    public static Vector3 FloorPoint(ImprovedContentSelectable room)
    {
        var floor = room._selectableCollection![0]!;
        var collider = floor.GetComponent<BoxCollider>()!;
        var centre = collider.Transform.Position + collider.Center;
        for (var step = 0; step < 9; step++)
        {
            var point = centre + new Vector3(((step % 3) - 1) * collider.Size.X * 0.3f, 0f, ((step / 3) - 1) * collider.Size.Z * 0.3f);
            if (FirstSelectable(point) == floor)
                return point;
        }

        throw new InvalidOperationException($"No tap on the floor of \"{room.Transform.Path}\" reaches it.");
    }

    public void TapRoom(int id) => TapField(FloorPoint(Room(id)));

    /// <summary>A quick tap where the ground point shows on screen.</summary>
    public void TapField(Vector3 world)
    {
        var screen = Camera.WorldToScreenPoint(world);
        Game.Host.Input.Tap(screen.X, screen.Y);
        Game.Host.Steps(2, RealGame.Frame);
    }

    public void Click(Engine.Interface.Selectable button)
    {
        Assert.True(button.IsInteractable, $"\"{button.Transform.Path}\" cannot be clicked");
        var centre = button.Rect.ScreenRect.Center;
        Game.Host.Input.Tap(centre.X, centre.Y);
        Game.Host.Steps(2, RealGame.Frame);
    }

    /// <summary>Long enough for a window's animation and the camera's glide to end.</summary>
    public void WaitForGlide() => Game.Play(GlideSeconds);

    private static ISelectable? FirstSelectable(Vector3 world)
    {
        var screen = Camera.WorldToScreenPoint(world);
        foreach (var hit in Physics.RayCastAll(Camera.ScreenPointToRay(new Vector2(screen.X, screen.Y))))
        {
            if (hit.Collider.SceneObject.GetComponent<ISelectable>() is { } selectable)
                return selectable;
        }

        return null;
    }

    private static void Collect<T>(Transform transform, List<T> found) where T : class
    {
        if (transform.SceneObject.GetComponent<T>() is { } component)
            found.Add(component);
        foreach (var child in transform.Children)
            Collect(child, found);
    }
}
