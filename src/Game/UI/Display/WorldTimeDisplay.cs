/*
 * Init finds the game clock, subscribes to its minute event and draws once; each later event draws
 * again. The subscription lasts until the component is destroyed, so the text also stays current
 * while it is disabled.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Game.Core.World;
using Vesk.Initialization;
using Vesk.Time;

namespace Game.UI.Display;

/// <summary>The game clock's time of day in the top bar, redrawn once a game minute.</summary>
public sealed class WorldTimeDisplay : Component, IThreadInitiation
{
    internal Label _timeDisplay = null!;

    private WorldTime? _worldTime;

    public void Init()
    {
        _worldTime = WorldTime.Instance;
        if (_worldTime == null)
        {
            Log.Error($"The clock display on \"{Transform.Path}\" found no game clock; it stays empty.");
            return;
        }

        _worldTime.MinuteChanged += OnTimeChanged;
        // Drawn at once, otherwise the label would wait for the next minute change.
        Render();
    }

    protected override void OnDestroyed() => _worldTime?.MinuteChanged -= OnTimeChanged;

    /// <summary>
    /// The minute argument is ignored because Render reads the full time from the clock.
    /// </summary>
    private void OnTimeChanged(int minute) => Render();

    private void Render() =>
        _timeDisplay.Text = TimeConvertor.ToString(_worldTime!.Value.TimeOfDay.TotalSeconds, TimeFormat.OnlyHoursMinutes);
}
