using System.Diagnostics.CodeAnalysis;
using Engine;
using Engine.Diagnostics;

namespace Vesk.Common;

/// <summary>
/// The check of a part the scene should have set on a component. A missing part is logged with the
/// component's object path so the broken object can be found; the component then falls back to doing
/// nothing rather than failing on every call.
/// </summary>
public static class ScenePart
{
    public const string DoesNothing = "it does nothing";

    /// <summary>Whether the part is set; a missing one gets one warning line for this call.</summary>
    public static bool IsSet(Component owner, [NotNullWhen(true)] object? part, string name, string fallback = DoesNothing)
    {
        if (part != null)
            return true;
        Report(owner, name, fallback);
        return false;
    }

    public static void Report(Component owner, string name, string fallback = DoesNothing) =>
        Log.Warning($"The {owner.GetType().Name} on \"{owner.Transform.Path}\" has no {name}; {fallback}.");
}
