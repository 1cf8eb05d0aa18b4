/*
 * Starts an animation when the place selector raises Selected and stops it on Deselected,
 * listening only while this component is enabled.
 */
using Engine;
using Vesk.Animations.Common;
using Vesk.Common;

namespace Game.Improved;

/// <summary>Plays a place's animation while the place is highlighted.</summary>
public sealed class ImprovedSelectorAnimation : Component
{
    internal ImprovedPlaceSelector? _selector;
    internal AnimationBehaviour? _contentAnimation;

    private readonly Action _selectorOnSelected;
    private readonly Action _selectorOnDeselected;
    /// <summary>
    /// Set once in OnCreated; while false, enabling and disabling do nothing, which keeps the
    /// null-forgiving accesses below valid.
    /// </summary>
    private bool _hasParts;

    public ImprovedSelectorAnimation()
    {
        _selectorOnSelected = SelectorOnSelected;
        _selectorOnDeselected = SelectorOnDeselected;
    }

    protected override void OnCreated() =>
        _hasParts = ScenePart.IsSet(this, _selector, "place selector") && ScenePart.IsSet(this, _contentAnimation, "animation to play");

    protected override void OnEnabled()
    {
        if (!_hasParts)
            return;
        _selector!.Selected += _selectorOnSelected;
        _selector.Deselected += _selectorOnDeselected;
    }

    /// <summary>
    /// Mirrors OnEnabled: without the removal, a second enabling would subscribe twice and one
    /// Selected would call StartAnimation twice.
    /// </summary>
    protected override void OnDisabled()
    {
        if (!_hasParts)
            return;
        _selector!.Selected -= _selectorOnSelected;
        _selector.Deselected -= _selectorOnDeselected;
    }

    private void SelectorOnSelected() => _contentAnimation!.StartAnimation();

    private void SelectorOnDeselected() => _contentAnimation!.StopAnimation();
}
