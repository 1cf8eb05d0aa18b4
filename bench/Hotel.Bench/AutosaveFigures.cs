/*
 * Carries one autosave run: the first save, apart from later ones.
 */
namespace Hotel.Bench;

internal readonly record struct AutosaveFigures(int Saves, double FirstMilliseconds, double MedianMilliseconds, double WorstMilliseconds, int JsonLength);
