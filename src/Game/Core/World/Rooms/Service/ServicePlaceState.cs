using Game.Core.World.Rooms.Data;
using Game.Improved;
using Game.Improved.Data;
using Vesk.Time.Timer;

namespace Game.Core.World.Rooms.Service;

/// <summary>A counter that serves one visitor at a time, for as many game seconds as its bonus says.</summary>
public class ServicePlaceState : ImprovedState
{
    private static bool _isInstantService;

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
        InstantSerivceChanged += OnInstantServiceChanged;
    }

    public static bool IsInstantService
    {
        get => _isInstantService;
        set
        {
            if (_isInstantService == value)
                return;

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
