using Engine.Interface;
using Game.UI;
using Game.UI.Windows.Room;

namespace Game.Scenes;

/// <summary>The room window as built: what the start-up initialises and what the field, the navigators and the tutorial reach.</summary>
internal sealed record RoomWindowParts(
    RoomWindow Window,
    RoomContentTab Tab,
    RoomContentDisplay Content,
    RoomRequiredDisplay Required,
    InterfaceRect Panel,
    ScrollView Items,
    InterfaceRect UpgradeButton);
