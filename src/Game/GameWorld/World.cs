using Engine;
using Engine.Diagnostics;
using Game.Core.World;
using Game.GameWorld.Senders;
using Vesk.Common;
using Vesk.Initialization;

namespace Game.GameWorld;

/// <summary>
/// Where the scene meets the loaded model: the hotel is bound at start-up, and once the whole start-up
/// has run the visitors of the saved game are brought back.
/// </summary>
public sealed class World : Component, IInitiation
{
    internal Hotel? _hotel;
    internal VisitorLoader? _visitorLoader;

    private bool _isWaitingForStartup;

    public void Init()
    {
        if (WorldState.Instance is not { } world)
        {
            Log.Warning($"The World on \"{Transform.Path}\" starts before the game is loaded; nothing of the scene is bound.");
            return;
        }

        if (ScenePart.IsSet(this, _hotel, "hotel", "nothing of the scene is bound"))
            _hotel.Init(world.Hotel);

        _isWaitingForStartup = true;
        Initializer.Initialized += InitializerOnInitialized;
    }

    protected override void OnDestroyed() => StopWaiting();

    private void InitializerOnInitialized()
    {
        StopWaiting();
        if (ScenePart.IsSet(this, _visitorLoader, "visitor loader", "the saved game's guests are not brought back"))
            _visitorLoader.Load(WorldState.Instance!);
    }

    // The start-up event outlives scenes, so the world must not stay on it after it is gone.
    private void StopWaiting()
    {
        if (!_isWaitingForStartup)
            return;
        _isWaitingForStartup = false;
        Initializer.Initialized -= InitializerOnInitialized;
    }
}
