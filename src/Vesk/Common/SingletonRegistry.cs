namespace Vesk.Common;

/// <summary>Lets a fresh game in the same process (a test) start without the previous run's model singletons.</summary>
internal static class SingletonRegistry
{
    private static readonly List<Action> Forgets = new();

    public static void Track(Action forget) => Forgets.Add(forget);

    public static void ForgetAll()
    {
        foreach (var forget in Forgets)
            forget();
        Forgets.Clear();
    }
}
