using Engine.Diagnostics;
using Game.Core;

namespace Game.Tutorial.Common;

/// <summary>
/// Runs its steps one at a time in list order. A step is initialised only when it is reached, so it
/// sees the game as it is then, and one whose skip rule holds is passed over without starting.
/// </summary>
public class SequenceTutorial : PartTutorial
{
    internal PartTutorial?[] _parts = Array.Empty<PartTutorial?>();

    protected GameInfo? _gameInfo;

    private Action<ITutorial>? _partCompleted;

    public override void Init(GameInfo gameInfo) => _gameInfo = gameInfo;

    public override void StartTutorial()
    {
        if (_parts.Length == 0)
        {
            FinishTutorial();
            return;
        }

        Run(0);
    }

    private void Run(int index)
    {
        var part = _parts[index];
        if (part == null)
        {
            Log.Error($"The tutorial sequence \"{Transform.Path}\" has an empty step {index}; it is passed over.");
            Next(index);
            return;
        }

        if (_gameInfo != null)
            part.Init(_gameInfo);
        _partCompleted ??= PartOnCompleted;
        part.Completed += _partCompleted;
        if (part.IsCompleted())
            PartOnCompleted(part);
        else
            part.StartTutorial();
    }

    private void PartOnCompleted(ITutorial part)
    {
        part.Completed -= _partCompleted;
        Next(Array.IndexOf(_parts, part));
    }

    private void Next(int index)
    {
        if (index >= 0 && index + 1 < _parts.Length)
            Run(index + 1);
        else
            FinishTutorial();
    }
}
