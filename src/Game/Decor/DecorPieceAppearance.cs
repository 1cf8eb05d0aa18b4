using Engine;
using Engine.Diagnostics;
using Game.Improved;
using Vesk.Common;

namespace Game.Decor;

/// <summary>
/// The decor of one upgradable place: hidden until its item is bought, then in its plain look, and in
/// the look of the next level while the player has the place selected.
/// </summary>
public sealed class DecorPieceAppearance : Component
{
    internal ImprovedPlaceSelector? _selector;
    internal SceneObject? _content;
    internal DecorPiece?[] _decorPieces = [];

    private readonly Action _selectorOnSelected;
    private readonly Action _selectorOnDeselected;
    private readonly Action<int> _levelOnValueChanged;
    private ImprovedState? _improvedState;
    private ImprovedState? _listenedState;
    private bool _isSelect;
    private bool _hasParts;
    private bool _isEnabled;
    private bool _isUnboundReported;

    public DecorPieceAppearance()
    {
        _selectorOnSelected = SelectorOnSelected;
        _selectorOnDeselected = SelectorOnDeselected;
        _levelOnValueChanged = LevelOnValueChanged;
    }

    public event Action<bool>? Selected;

    public IReadOnlyList<DecorPiece?> DecorPieces => _decorPieces;

    public bool IsSelect
    {
        get => _isSelect;
        private set
        {
            if (_isSelect == value)
                return;
            _isSelect = value;
            Selected?.Invoke(value);
        }
    }

    public bool IsOpen => Bound() is { IsOpen: true };

    private int Level => Bound()?.Upgrade.Level.Value ?? 0;

    /// <summary>Shows the content exactly when the item is bought, in its plain look.</summary>
    public void SetActive()
    {
        if (!_hasParts)
            return;
        if (Bound() == null)
            ReportUnbound();
        _content!.SetActive(IsOpen);
        if (IsOpen)
            SetLevel(false, Level);
    }

    public void SetLevel(bool isSelect, int level)
    {
        for (var index = 0; index < _decorPieces.Length; index++)
            _decorPieces[index]?.SetLevel(isSelect, level);
    }

    protected override void OnCreated()
    {
        _hasParts = ScenePart.IsSet(this, _selector, "place selector") && ScenePart.IsSet(this, _content, "content to show");
        if (!_hasParts)
            return;

        ReportMissingPieces();
        _content!.SetActive(IsOpen);
    }

    protected override void OnEnabled()
    {
        if (!_hasParts)
            return;
        _selector!.Selected += _selectorOnSelected;
        _selector.Deselected += _selectorOnDeselected;
        _isEnabled = true;
        Bound();
    }

    protected override void OnDisabled()
    {
        if (!_hasParts)
            return;
        _selector!.Selected -= _selectorOnSelected;
        _selector.Deselected -= _selectorOnDeselected;
        _isEnabled = false;
        _listenedState?.Upgrade.Level.ValueChanged -= _levelOnValueChanged;
        _listenedState = null;
    }

    // The scene binds items before decor is created; decor created earlier still takes its item up
    // when the room's decor group starts, instead of staying hidden for the whole game.
    private ImprovedState? Bound()
    {
        _improvedState ??= _selector?.ImprovedState;
        if (_isEnabled && _listenedState == null && _improvedState != null)
        {
            _listenedState = _improvedState;
            _listenedState.Upgrade.Level.ValueChanged += _levelOnValueChanged;
        }

        return _improvedState;
    }

    private void ReportUnbound()
    {
        if (_isUnboundReported)
            return;
        _isUnboundReported = true;
        Log.Warning($"The decor on \"{Transform.Path}\" has a place selector bound to no item; it stays hidden.");
    }

    private void SelectorOnSelected()
    {
        if (!IsOpen)
            _content!.SetActive(true);
        IsSelect = true;
        SetLevel(true, Level + 1);
    }

    private void SelectorOnDeselected()
    {
        IsSelect = false;
        if (IsOpen)
            SetLevel(false, Level);
        else
            _content!.SetActive(false);
    }

    // An item bought while its place is not on screen (an upgrade that finished on its own) shows
    // its decor at once rather than at the room's next selection.
    private void LevelOnValueChanged(int level)
    {
        if (IsOpen)
            _content!.SetActive(true);
        SetLevel(true, level + 1);
    }

    private void ReportMissingPieces()
    {
        for (var index = 0; index < _decorPieces.Length; index++)
        {
            if (_decorPieces[index] == null)
                Log.Warning($"The decor on \"{Transform.Path}\" has no piece at entry {index}; it is skipped.");
        }
    }
}
