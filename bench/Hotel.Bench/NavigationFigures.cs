/*
 * Carries one query run's grid size, timings and allocation to its printed table.
 */
namespace Hotel.Bench;

internal readonly record struct NavigationFigures(int Cells, int Queries, double MedianMicroseconds, double WorstMicroseconds, double BytesPerQuery);
