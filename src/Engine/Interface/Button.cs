namespace Engine.Interface;

/// <summary>Raises <see cref="Clicked"/> when pressed and released over it while interactable.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    internal override void Click() => Clicked?.Invoke();
}
