namespace Vesk.Initialization;

/// <summary>A component started at once, in list order, when the game scene starts.</summary>
public interface IInitiation
{
    void Init();
}
