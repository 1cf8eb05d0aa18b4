using Engine;
using Game.Tutorial;

namespace Game.Scenes;

/// <summary>The tutorial as built: its root step, and what the start-up's time-sliced list must start.</summary>
internal sealed record TutorialParts(TutorialBeginner Beginner, IReadOnlyList<Component> ThreadInitiations);
