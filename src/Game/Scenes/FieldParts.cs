using Engine.Rendering;
using Game.CameraControl;

namespace Game.Scenes;

/// <summary>The field's camera as built: its start pose for the start-up and the scripted moves that windows make.</summary>
internal sealed record FieldParts(Camera Camera, CameraStartPosition StartPosition, CameraMovement Movement);
