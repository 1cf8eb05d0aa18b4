/*
 * Carries averages over the measured frames, whole and per component.
 */
namespace Hotel.Bench;

internal readonly record struct FrameFigures(int Components, double NanosecondsPerFrame, double NanosecondsPerComponent, double BytesPerFrame);
