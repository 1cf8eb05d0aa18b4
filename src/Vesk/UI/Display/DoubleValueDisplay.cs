/*
 * Writes an observed amount into a text and rewrites it at each change. Init stores the source,
 * and following starts there or in OnEnabled, whichever finds both a source and an active object.
 * OnDisabled stops it, and _isFollowing keeps the handler from being added twice.
 */
using Engine;
using Vesk.Common;
using Vesk.Common.Values;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Vesk.UI.Display;

/// <summary>Shows an amount, rounded below a thousand and short from a thousand up, while it is enabled.</summary>
public sealed class DoubleValueDisplay : Component, IValueDisplay<double>
{
    internal FormattedLocalizedTmp _tmpValue = null!;
    internal int _rountToUp;

    private readonly Action<double> _render;
    private IValue<double>? _valueObserver;
    private bool _isFollowing;
    private bool? _hasText;

    public DoubleValueDisplay()
    {
        _render = Render;
    }

    public void Init(IValue<double> valueObserver)
    {
        Unfollow();
        _valueObserver = valueObserver;
        // On an inactive object the source is only stored; OnEnabled follows it later.
        if (SceneObject.ActiveInHierarchy)
            Follow();
    }

    /// <summary>
    /// Null until first asked, so the check runs once, whichever of Init, Render or OnCreated needs
    /// it first.
    /// </summary>
    private bool HasText => _hasText ??= ScenePart.IsSet(this, _tmpValue, "text to write the amount in");

    public void Render(double value)
    {
        if (HasText)
            _tmpValue.SetValue(value.ToScnString(_rountToUp));
    }

    protected override void OnCreated() => _ = HasText;

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    private void Follow()
    {
        if (_valueObserver == null || _isFollowing || !HasText)
            return;
        // Changes made while not following went unheard, so the current value is drawn before
        // listening.
        Render(_valueObserver.Value);
        _valueObserver.ValueChanged += _render;
        _isFollowing = true;
    }

    private void Unfollow()
    {
        if (!_isFollowing)
            return;
        _valueObserver!.ValueChanged -= _render;
        _isFollowing = false;
    }
}
