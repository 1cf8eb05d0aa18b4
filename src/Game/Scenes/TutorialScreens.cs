using Engine;
using Engine.Interface;
using Game.Tutorial;
using Game.Tutorial.Dialog;

namespace Game.Scenes;

/// <summary>
/// The tutorial's interface as built: the canvas above everything with its dialog, blocking panel,
/// tap area over the framed room and the pointing hand's home, and the canvas under the room windows
/// whose panels keep taps off the field, the top bar and the side buttons.
/// </summary>
internal sealed record TutorialScreens(
    Transform Front,
    Transform Back,
    BigDialog Dialog,
    BigDialogAnimation DialogAnimation,
    TextDialog DialogText,
    Hand Hand,
    SceneObject Block,
    SceneObject ScreenBlock,
    SceneObject RoomArea,
    Button RoomAreaButton,
    InterfaceRect RoomAreaMarker);
