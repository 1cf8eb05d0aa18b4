namespace Hotel.Bench;

internal readonly record struct AutosaveFigures(int Saves, double MedianMilliseconds, double WorstMilliseconds, int JsonLength);
