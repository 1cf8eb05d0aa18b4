namespace Vesk.Common.Selectable;

/// <summary>Something on the field that a tap can select.</summary>
public interface ISelectable
{
    event Action? Selected;

    void Select();
}
