/*
 * Carries one timer count's measured start and stop cost from TimerBenchmark.
 */
namespace Hotel.Bench;

/// <summary>
/// Both times are totals for all Timers, not per timer.
/// </summary>
internal readonly record struct SubscriptionFigures(int Timers, double StartMilliseconds, double StopMilliseconds);
