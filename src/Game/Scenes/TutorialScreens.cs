using Engine;
using Engine.Interface;
using Game.Tutorial;
using Game.Tutorial.Dialog;

namespace Game.Scenes;

/// <summary>
/// The tutorial's interface as built: its dialog, blocking panel, tap area over the framed room and
/// pointing hand on the canvas above everything, and the canvas under the room windows whose panels
/// keep taps off the field, the top bar and the side buttons.
/// </summary>
internal sealed record TutorialScreens(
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
