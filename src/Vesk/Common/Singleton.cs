namespace Vesk.Common;

/// <summary>Base of model objects reachable from anywhere; the first object that registers stays the instance.</summary>
public abstract class Singleton<T> where T : class
{
    private static T? _instance;

    public static T? Instance
    {
        get => _instance;
        protected set
        {
            if (_instance != null || value == null)
                return;
            _instance = value;
            SingletonRegistry.Track(Forget);
        }
    }

    private static void Forget() => _instance = null;
}
