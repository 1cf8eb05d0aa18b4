using Engine;
using Engine.Interface;

namespace Game.Scenes;

/// <summary>A built window's object, its panel, its close cross and the height its title takes at the top of the panel.</summary>
internal sealed record WindowFrame(SceneObject Window, InterfaceRect Panel, Button Close, float TitleHeight);
