using System.Diagnostics.CodeAnalysis;
using Vesk.Common;
using Vesk.Saving;

namespace Vesk.GooglePlay;

/// <summary>
/// The game-services layer. This build signs in nowhere: it never reports itself initialised or
/// signed in, and its cloud save refuses every request.
/// </summary>
[SuppressMessage("Performance", "CA1822:Mark members as static",
    Justification = "Scene components reach the sign-in and its announcement on the instance; this build has nothing behind them.")]
public sealed class GooglePlayServices : SingletonBehaviour<GooglePlayServices>
{
    // Nothing here ever finishes initialising, so there is nobody to tell.
    public event Action? Initialized
    {
        add { }
        remove { }
    }

    public bool IsInitialized { get; }

    public bool IsAuthenticated { get; }

    public ICloudSaveLoad CloudSaveLoad { get; } = new CloudSave();

    public void Connect()
    {
    }
}
