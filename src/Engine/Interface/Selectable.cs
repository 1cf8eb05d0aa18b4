using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// An element the pointer can use. Its look (normal, hover, pressed, disabled) tints its target
/// image, by default the image on its own object; a held one looks pressed only while the pointer is over it.
/// </summary>
public abstract class Selectable : InterfaceComponent
{
    private Image? _targetImage;

    public bool Interactable { get; set; } = true;

    public ColorTint Colors { get; set; } = ColorTint.Default;

    public Image? TargetImage
    {
        get => _targetImage;
        set
        {
            if (_targetImage?.TintSource == this)
                _targetImage.TintSource = null;
            _targetImage = value;
            if (value != null)
                value.TintSource = this;
        }
    }

    /// <summary>Whether a click reaches it now: its own flag, its groups, and its component live.</summary>
    public bool IsInteractable => Interactable && IsGroupInteractable && IsActiveAndEnabled;

    internal bool IsHovered { get; set; }

    internal bool IsPressed { get; set; }

    internal Color CurrentTint
    {
        get
        {
            if (!IsInteractable)
                return Colors.Disabled;
            if (!IsHovered)
                return Colors.Normal;
            return IsPressed ? Colors.Pressed : Colors.Hover;
        }
    }

    /// <summary>The pointer went down on it (pixels).</summary>
    internal virtual void Press(Vector2 pointer)
    {
    }

    /// <summary>The pointer moved while held down after pressing it.</summary>
    internal virtual void Drag(Vector2 pointer)
    {
    }

    /// <summary>Pressed and released over it.</summary>
    internal abstract void Click();

    protected override void OnCreated()
    {
        base.OnCreated();
        TargetImage ??= GetComponent<Image>();
    }

    protected override void OnDisabled()
    {
        IsHovered = false;
        IsPressed = false;
    }
}
