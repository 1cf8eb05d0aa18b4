/*
 * Control runs from StartTutorial to StartPause, directly when the list is loaded or missing and
 * otherwise through the Loaded event, and then through the timer's Stopped event to
 * FinishTutorial.
 */
using Engine;
using Game.Tutorial.Common;
using Game.UI.Windows.Room;
using Vesk.Time.Timer;

namespace Game.Tutorial.Parts;

/// <summary>Waits for the room window's list to be filled, then a short pause with taps blocked, so the hand finds its entry.</summary>
public sealed class WaitLoadRoomContentPart : PartTutorial
{
    internal RoomContentDisplay? _roomContentDisplay;
    internal SceneObject? _blockPanel;
    internal float _pauseTime = 0.25f;

    private TimeTimer? _timer;

    public override void StartTutorial()
    {
        if (_roomContentDisplay == null || _roomContentDisplay.IsLoaded)
            StartPause();
        else
            _roomContentDisplay.Loaded += DisplayOnLoaded;
    }

    public override void FinishTutorial()
    {
        // Lifting the block here rather than in the timer handler frees the taps however the step
        // is finished.
        _blockPanel?.SetActive(false);
        base.FinishTutorial();
    }

    private void DisplayOnLoaded()
    {
        _roomContentDisplay!.Loaded -= DisplayOnLoaded;
        StartPause();
    }

    private void StartPause()
    {
        _blockPanel?.SetActive(true);
        _timer = new TimeTimer();
        // Subscribed before the time is added, so the stop cannot come unheard.
        _timer.Stopped += TimerOnStopped;
        _timer.Add(_pauseTime);
    }

    private void TimerOnStopped()
    {
        _timer!.Stopped -= TimerOnStopped;
        FinishTutorial();
    }
}
