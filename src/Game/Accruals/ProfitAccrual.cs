using Engine;

namespace Game.Accruals;

/// <summary>A scene service that pays income into the money and says how much.</summary>
public abstract class ProfitAccrual : Component
{
    public abstract event Action<double>? Accrued;
}
