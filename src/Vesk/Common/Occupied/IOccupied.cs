namespace Vesk.Common.Occupied;

/// <summary>A spot that can be open or closed, and free or taken.</summary>
public interface IOccupied : IOpenable, IBusy
{
}
