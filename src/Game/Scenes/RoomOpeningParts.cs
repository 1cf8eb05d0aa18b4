using Engine.Interface;
using Game.UI;
using Game.UI.Windows;

namespace Game.Scenes;

/// <summary>The room-opening window as built: what the start-up initialises and what the field and the navigators reach.</summary>
internal sealed record RoomOpeningParts(RoomOpeningWindow Window, RoomRequiredDisplay Required, InterfaceRect Panel);
