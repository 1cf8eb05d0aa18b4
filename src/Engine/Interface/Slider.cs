using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// A value between a minimum and a maximum, shown by stretching its fill rectangle from the left
/// edge to the value's share of the width; while interactable, pressing and dragging sets it.
/// </summary>
public sealed class Slider : Selectable
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private InterfaceRect? _fillRect;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value's share of the range, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0f : (_value - _minValue) / (_maxValue - _minValue);
        set => Value = _minValue + ((_maxValue - _minValue) * value);
    }

    public InterfaceRect? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            ShowFill();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    internal override void Press(Vector2 pointer) => Drag(pointer);

    internal override void Drag(Vector2 pointer)
    {
        var rect = Rect.CachedScreenRect;
        if (rect.Width <= 0f)
            return;
        NormalizedValue = Math.Clamp((pointer.X - rect.X) / rect.Width, 0f, 1f);
    }

    internal override void Click()
    {
    }

    private void Set(float value, bool notify)
    {
        var low = MathF.Min(_minValue, _maxValue);
        var high = MathF.Max(_minValue, _maxValue);
        var clamped = float.IsNaN(value) ? low : Math.Clamp(value, low, high);
        var changed = clamped != _value;
        _value = clamped;

        // A new range moves the fill even when the value stays.
        ShowFill();
        if (changed && notify)
            ValueChanged?.Invoke(clamped);
    }

    private void ShowFill()
    {
        if (_fillRect == null)
            return;
        _fillRect.AnchorMin = _fillRect.AnchorMin with { X = 0f };
        _fillRect.AnchorMax = _fillRect.AnchorMax with { X = NormalizedValue };
        _fillRect.SizeDelta = _fillRect.SizeDelta with { X = 0f };
        _fillRect.AnchoredPosition = _fillRect.AnchoredPosition with { X = 0f };
    }
}
