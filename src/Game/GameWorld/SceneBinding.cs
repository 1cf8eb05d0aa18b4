using Engine;
using Engine.Diagnostics;

namespace Game.GameWorld;

/// <summary>
/// Binds scene objects to the model's states of their ids. One whose id the loaded hotel does not hold
/// is logged and left out; the rest of the hotel runs.
/// </summary>
internal static class SceneBinding
{
    public static void Bind<TPart, TState>(TPart[] parts, Func<TPart, int> id, Func<int, TState?> find, Action<TPart, TState> init)
        where TPart : Component
        where TState : class
    {
        foreach (var part in parts)
        {
            if (find(id(part)) is { } state)
                init(part, state);
            else
                Report(part, id(part));
        }
    }

    public static void Report(Component unbound, int id) =>
        Log.Warning($"The {unbound.GetType().Name} on \"{unbound.Transform.Path}\" has id {id}, which the hotel does not hold; it is left out.");
}
