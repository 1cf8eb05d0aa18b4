using Game.Core.World.Rooms.Data;
using Game.Improved;
using Game.Improved.Data;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Game.Core.World.Rooms.Service;

/// <summary>
/// A counter that serves one visitor at a time, for as many game seconds as its bonus says.
/// The instant-service switch is shared by every counter of the running game. The model has no
/// teardown, so a counter stays subscribed to it for as long as its game lives; a new game in the same
/// process (<see cref="SingletonRegistry.ForgetAll"/>) switches it off and drops every subscription.
/// </summary>
public class ServicePlaceState : ImprovedState
{
    private static bool _isInstantService;
    private static bool _isResetTracked;

    public static event Action<bool>? InstantSerivceChanged;

    public event Action? Serviced;

    /// <summary>Kept by the scene equal to the visitors at this counter.</summary>
    public int VisitorCount;

    public readonly ProgressTimer Timer;

    public ServicePlaceState(ServicePlaceStateData data, ImprovedConfig config) : base(data.Improved, config)
    {
        VisitorCount = data.VisitorCount;
        Timer = new ProgressTimer();
        Timer.Completed += TimerOnCompleted;
        if (data.Timer.IsActive)
            Timer.Start(Bonus.Value, data.Timer.LeftTime);
        TrackReset();
        InstantSerivceChanged += OnInstantServiceChanged;
    }

    public static bool IsInstantService
    {
        get => _isInstantService;
        set
        {
            if (_isInstantService == value)
                return;

            TrackReset();
            _isInstantService = value;
            InstantSerivceChanged?.Invoke(value);
        }
    }

    /// <summary>Serves the visitor who reached the counter; ignored while a service runs.</summary>
    public void Serve()
    {
        if (Timer.IsActive)
            return;

        if (IsInstantService)
        {
            Serviced?.Invoke();
            return;
        }

        Timer.Start(Bonus.Value, Bonus.Value);
    }

    // A service in progress and the waiting visitors are not carried over a save.
    public new ServicePlaceStateData GetStateData() => new()
    {
        Id = Id,
        Improved = base.GetStateData(),
    };

    private static void TrackReset()
    {
        if (_isResetTracked)
            return;

        _isResetTracked = true;
        SingletonRegistry.Track(Reset);
    }

    private static void Reset()
    {
        _isInstantService = false;
        InstantSerivceChanged = null;
        _isResetTracked = false;
    }

    private void TimerOnCompleted()
    {
        Serviced?.Invoke();
    }

    private void OnInstantServiceChanged(bool isInstant)
    {
        if (!Timer.IsActive)
            return;

        Timer.Stop();
        if (isInstant)
            Serviced?.Invoke();
    }
}
