using Engine.Interface;
using Vesk.Progress;
using Vesk.Time.Timer.UI;

namespace Game.Scenes;

/// <summary>
/// A countdown hung over a place of the field: its owner hands <see cref="TimerDisplay"/> the timer
/// and then shows <see cref="Element"/>; the pill with its bar and time is seen only while the timer runs.
/// </summary>
internal sealed class WorldTimerElement(InterfaceRect element, TimerDisplay timerDisplay, InterfaceRect pill, ImageFillProgressBar bar, Label time)
{
    public InterfaceRect Element { get; } = element;

    public TimerDisplay TimerDisplay { get; } = timerDisplay;

    public InterfaceRect Pill { get; } = pill;

    public ImageFillProgressBar Bar { get; } = bar;

    public Label Time { get; } = time;
}
