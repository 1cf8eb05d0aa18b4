/*
 * Writes an observed count into a label and rewrites it at each change. Init follows its source at
 * once, whether or not the object is active, and OnEnabled takes up again what OnDisabled dropped.
 * Follow and Unfollow share _isFollowing, so repeated calls neither add the handler twice nor
 * remove it needlessly.
 */
using System.Globalization;
using Engine;
using Engine.Interface;
using Vesk.Common;
using Vesk.Common.Values;

namespace Vesk.UI.Display;

/// <summary>Shows a count with its digits grouped by threes.</summary>
public sealed class IntValueDisplay : Component, IValueDisplay<int>
{
    private static readonly CultureInfo _culture = CultureInfo.GetCultureInfo("ru-RU");

    internal Label _tmpValue = null!;

    private readonly Action<int> _render;
    private IValue<int>? _valueObserver;
    private bool _isFollowing;
    private bool? _hasLabel;

    public IntValueDisplay()
    {
        _render = Render;
    }

    /// <summary>Shows and follows the value at once, even on an inactive object.</summary>
    public void Init(IValue<int> valueObserver)
    {
        // Must come before the new source is stored: Unfollow detaches from whatever the field
        // holds, so the old source would otherwise keep calling Render.
        Unfollow();
        _valueObserver = valueObserver;
        Follow();
    }

    private bool HasLabel => _hasLabel ??= ScenePart.IsSet(this, _tmpValue, "label to write the count in");

    public void Render(int value)
    {
        // Destroyed before its object was ever shown, it hears neither disabled nor destroyed.
        if (IsDestroyed)
        {
            Unfollow();
            return;
        }

        // The "#,#" format gives an empty text for zero, so zero is written outright; 1234567
        // reads as 1 234 567.
        if (HasLabel)
            _tmpValue.Text = value == 0 ? "0" : value.ToString("#,#", _culture);
    }

    protected override void OnCreated() => _ = HasLabel;

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Unfollow();

    protected override void OnDestroyed() => Unfollow();

    private void Follow()
    {
        if (_valueObserver == null || _isFollowing || IsDestroyed || !HasLabel)
            return;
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
