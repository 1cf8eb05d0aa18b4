namespace Hotel.Bench;

/// <summary>Process CPU (cores busy) of the idle game against a bare Raylib window clearing at the same size and rate.</summary>
internal readonly record struct IdleFigures(int FramesPerSecond, double GameCores, double BareCores)
{
    public double Ratio => GameCores / BareCores;
}
