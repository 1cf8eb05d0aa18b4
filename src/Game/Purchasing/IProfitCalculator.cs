namespace Game.Purchasing;

/// <summary>Sizes a money reward.</summary>
public interface IProfitCalculator
{
    double Calculate(double multiplier);
}
