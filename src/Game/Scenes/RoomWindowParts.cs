using Engine.Interface;
using Game.UI;
using Game.UI.Windows.Room;

namespace Game.Scenes;

/// <summary>The room window as built: what the start-up initialises and what the field and the navigators reach.</summary>
internal sealed record RoomWindowParts(RoomWindow Window, RoomContentTab Tab, RoomContentDisplay Content, RoomRequiredDisplay Required, InterfaceRect Panel);
