using Engine;
using Game.UI;
using Game.UI.Windows;

namespace Game.Scenes;

/// <summary>
/// The windows around rooms on a canvas above the top bar: the room window, the room-opening window
/// and the rate-the-game window with its observer, and what the start-up's time-sliced list must start.
/// </summary>
internal sealed record RoomScreens(RoomWindowParts Room, RoomOpeningParts Opening, RateGameWindow Rate, RateGameObserver RateObserver)
{
    public static RoomScreens Build()
    {
        var canvas = WindowKit.Canvas();
        var room = RoomWindowBuilder.Build(canvas.Transform);
        var opening = RoomOpeningWindowBuilder.Build(canvas.Transform);
        var (rate, observer) = RateGameWindowBuilder.Build(canvas.Transform);
        return new RoomScreens(room, opening, rate, observer);
    }

    public IReadOnlyList<Component> ThreadInitiations => [Room.Content, Room.Tab, Opening.Window, Rate, RateObserver];
}
