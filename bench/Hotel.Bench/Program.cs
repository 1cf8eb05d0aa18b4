using System.Globalization;
using Hotel.Bench;

Console.WriteLine("Engine frame cost (empty frame update and a routine waiting a frame per component)");
Console.WriteLine("components   us/frame   ns/component   bytes allocated/frame");
foreach (var count in new[] { 1_000, 10_000 })
{
    var figures = FrameBenchmark.Run(count);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{figures.Components,10}   {figures.NanosecondsPerFrame / 1000,8:F1}   {figures.NanosecondsPerComponent,12:F1}   {figures.BytesPerFrame,21:F1}"));
}
