/*
 * Ties a sign-in button to the game services. A click runs Connect, which opens the blocking
 * window and asks the services to connect; their Initialized event closes the window and redraws
 * the button. That event is listened to only while the component is enabled, with _isListening
 * keeping each subscription matched by one removal.
 */
using Engine;
using Vesk.Common;
using Vesk.Switches;
using Vesk.UI.Windows.Block;

namespace Vesk.GooglePlay.UI;

/// <summary>
/// The game-services sign-in button: on while not signed in; a click blocks input until the services
/// answer, or until the blocking window gives up by itself.
/// </summary>
public sealed class PlayGamesConnect : Component
{
    internal BlockWindow? _blockWindow;
    internal ButtonSwitch? _connectButton;

    private readonly Action _servicesOnInitialized;
    private GooglePlayServices? _services;
    private bool _isListening;

    public PlayGamesConnect()
    {
        _servicesOnInitialized = ServicesOnInitialized;
    }

    public void Connect()
    {
        // Opened before the request, so an answer that came within the call would still close it.
        _blockWindow?.Open();
        _services?.Connect();
    }

    protected override void OnCreated()
    {
        _services = GooglePlayServices.Instance;
        if (ScenePart.IsSet(this, _connectButton, "sign-in button", "signing in cannot be asked for") && _connectButton.Button != null)
            _connectButton.Button.Clicked += Connect;
        ScenePart.IsSet(this, _blockWindow, "blocking window", "input is not blocked while signing in");
    }

    protected override void OnEnabled()
    {
        ShowState();
        if (_services == null || _isListening)
            return;
        _services.Initialized += _servicesOnInitialized;
        _isListening = true;
    }

    protected override void OnDisabled()
    {
        if (!_isListening)
            return;
        _services!.Initialized -= _servicesOnInitialized;
        _isListening = false;
    }

    private void ServicesOnInitialized()
    {
        _blockWindow?.Close();
        ShowState();
    }

    /// <summary>
    /// With no services found the player counts as not signed in, so the button is on.
    /// </summary>
    private void ShowState() => _connectButton?.SetState(!(_services?.IsAuthenticated ?? false));
}
