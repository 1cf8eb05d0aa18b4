using Engine;
using Engine.Interface;
using Engine.Scenes;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.UI.Windows;
using Game.UI.Windows.Room;
using Hotel.TestScenes;

namespace Game.Tests.Fixtures;

/// <summary>The real hotel, playing, with a hand on its windows: finds their parts even while closed and clicks them where they are drawn.</summary>
public sealed class HotelWindows : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-windows-").FullName;

    public HotelWindows(Action<WorldState>? fill = null, bool tutorial = false)
    {
        Game = new RealGame(_folder, tutorial: tutorial);
        Game.RunUntilBuilt();
        fill?.Invoke(Game.GameInfo.World);
        Game.RunUntilPlaying();
        Game.Play(1);
    }

    public RealGame Game { get; }

    public WorldState World => Game.GameInfo.World;

    public static RoomWindow RoomWindow => Find<RoomWindow>();

    public static RoomOpeningWindow OpeningWindow => Find<RoomOpeningWindow>();

    public RoomState Room(int id) => World.Hotel.Rooms.GetItem(id)!;

    public static T Find<T>() where T : class
    {
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<T>(includeInactive: true);
            if (found != null)
                return found;
        }

        throw new InvalidOperationException($"The hotel has no {typeof(T).Name}.");
    }

    /// <summary>The field's tap target of the room.</summary>
    public static Game.Selectable.RoomSelectable Selectable(int roomId)
    {
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
        {
            var found = Selectable(root.Transform, roomId);
            if (found != null)
                return found;
        }

        throw new InvalidOperationException($"No tap target on the field selects room {roomId}.");
    }

    /// <summary>The main camera's pose: where it stands and how far it is zoomed.</summary>
    public static (System.Numerics.Vector3 Position, float Size) Pose()
    {
        var camera = Find<Game.CameraControl.CameraMovement>()._camera!;
        return (camera.Transform.Position, camera.OrthographicSize);
    }

    /// <summary>The object called <paramref name="name"/> under <paramref name="parent"/>, depth first.</summary>
    public static SceneObject Part(Component parent, string name) => Part(parent.Transform, name)
        ?? throw new InvalidOperationException($"\"{parent.Transform.Path}\" has no part called {name}.");

    public static string Text(Component parent, string name) => Part(parent, name).GetComponentInChildren<Label>(includeInactive: true)!.Text;

    /// <summary>A player's click on the middle of the part, then two frames.</summary>
    public void Click(SceneObject part)
    {
        var centre = part.GetComponent<InterfaceRect>()!.ScreenRect.Center;
        Game.Host.Input.Tap(centre.X, centre.Y);
        Game.Host.Steps(2, RealGame.Frame);
    }

    public void Click(Component parent, string name) => Click(Part(parent, name));

    /// <summary>Sits through the stand-in advert the game shows and collects its reward.</summary>
    public void WatchAdvert()
    {
        var card = Find<Vesk.Ads.Provider.LocalAdCard>();
        Game.Play(Vesk.Ads.Provider.LocalAdCard.CountdownSeconds + 0.5);
        Click(card._collectButton!.SceneObject);
    }

    /// <summary>Frames until the window has opened and its list has filled.</summary>
    public void Settle() => Game.Play(1);

    public void SetMoney(double money) => World.Currency.Money.Set(money);

    public void Dispose()
    {
        Game.Dispose();
        TestFolders.Delete(_folder);
    }

    private static Game.Selectable.RoomSelectable? Selectable(Transform parent, int roomId)
    {
        foreach (var component in parent.SceneObject.Components)
        {
            if (component is Game.Selectable.RoomSelectable selectable && selectable.CheckRoom(roomId))
                return selectable;
        }

        foreach (var child in parent.Children)
        {
            var found = Selectable(child, roomId);
            if (found != null)
                return found;
        }

        return null;
    }

    private static SceneObject? Part(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Name == name)
                return child.SceneObject;
            var found = Part(child, name);
            if (found != null)
                return found;
        }

        return null;
    }
}
