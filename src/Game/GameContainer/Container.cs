using Vesk.Common;

namespace Game.GameContainer;

/// <summary>An empty scene-wide service, there to be found by type.</summary>
public sealed class Container : SingletonBehaviour<Container>
{
}
