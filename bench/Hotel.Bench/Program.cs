/*
 * Runs the benchmarks and prints their figures as text tables. The first argument picks one group,
 * which prints its tables and returns; without an argument, or with a word that matches no group,
 * control falls through to the default set at the end. Groups that need a display or a fresh
 * process are reached only by their own word. The static local functions at the bottom format rows
 * for several groups, and all numbers with decimals are written in the invariant culture, so they
 * look the same on every machine.
 */
using System.Globalization;
using Hotel.Bench;

// The game's own camera shows a 16 m tall slice of the field.
const float GameViewSize = 8f;

// The comparison is exact and case-sensitive: "Startup" would run the default set instead.
if (args.Length > 0 && args[0] == "startup")
{
    // First in its own process, so the first start carries the runtime's own start-up:
    // dotnet run -c Release --project bench/Hotel.Bench -- startup
    var startup = StartupBenchmark.RunHeadless(11);
    Console.WriteLine("Start-up to the hotel's first frame, headless, every fixed wait of the start at zero (ms)");
    Console.WriteLine("  process start to hotel   host to hotel (first)   new game (median)   saved game (median)   frames");
    // Each field is as wide as its heading, 22 for "process start to hotel" for instance, so a
    // changed heading needs its width changed here too.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {startup.ProcessToHotelMilliseconds,22:F1}   {startup.FirstHostToHotelMilliseconds,21:F1}   {startup.NewGameMedianMilliseconds,17:F1}   {startup.SavedGameMedianMilliseconds,19:F1}   {startup.FramesToHotel,6}"));
    return;
}

if (args.Length > 0 && args[0] == "startup-window")
{
    // Needs a display: xvfb-run -a dotnet run -c Release --project bench/Hotel.Bench -- startup-window
    var milliseconds = StartupBenchmark.RunWindow();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"Start-up in a window, waits at zero: window opened to the hotel's first frame in {milliseconds:F1} ms"));
    return;
}

if (args.Length > 0 && args[0] == "window")
{
    // Needs a display: xvfb-run -a dotnet run -c Release --project bench/Hotel.Bench -- window
    Console.WriteLine("Hotel frame cost, frame rate unlimited: the desktop host against the best bare Raylib path (static scenery merged once,");
    Console.WriteLine("one mesh draw per moving part) drawing the same scene; median of 7 alternating rounds of 100 frames");
    Console.WriteLine("   figures   static   view           ours ms/frame   bare ms/frame   ratio   bytes allocated/frame");
    // The first two rows differ only in the view, the first and third only in the number of
    // figures. The view's name is plain text, not derived from the size passed, so the two must be
    // kept in step by hand.
    PrintWindow(WindowBenchmark.Run(300), "whole hotel");
    PrintWindow(WindowBenchmark.Run(300, GameViewSize), "game's view");
    PrintWindow(WindowBenchmark.Run(1_000), "whole hotel");
    Console.WriteLine();
    Console.WriteLine("The hotel paced at 60 frames a second (300 frames): rate reached and main-thread CPU per frame");
    Console.WriteLine("   figures   view           frames/s   main thread ms/frame");
    PrintPaced(WindowBenchmark.RunPaced(300, 60), "whole hotel");
    PrintPaced(WindowBenchmark.RunPaced(300, 60, GameViewSize), "game's view");
    PrintPaced(WindowBenchmark.RunPaced(1_000, 60), "whole hotel");
    Console.WriteLine();
    var idle = WindowBenchmark.RunIdle();
    // Cores are CPU time over real time, so 0.05 is a twentieth of one core. The ratio comes from
    // the unrounded values: 0.034 against 0.026 prints as 0.03 against 0.03 with a ratio of 1.31.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"Idle game (lawn and top bar) against a bare window clearing, both at {idle.FramesPerSecond} frames/s, process CPU: {idle.GameCores:F2} cores against {idle.BareCores:F2}, ratio {idle.Ratio:F2} (median of 3 rounds of 3 s)"));
    return;
}

if (args.Length > 0 && args[0] == "autosave")
{
    // In its own process, so the first save carries the serializer's first use:
    // dotnet run -c Release --project bench/Hotel.Bench -- autosave
    PrintAutosave();
    return;
}

if (args.Length > 0 && args[0] == "paths")
{
    // dotnet run -c Release --project bench/Hotel.Bench -- paths
    Console.WriteLine("Path mover frame cost (cars driving endless rounds of spline legs, each end starting the next leg; the whole headless frame)");
    // Two sizes ten times apart show how the cost scales: if it grows in step with the cars, the
    // time per car stays about the same in both rows.
    Print("cars", PathBenchmark.Run(60), PathBenchmark.Run(600));
    return;
}

if (args.Length > 0 && args[0] == "navigation")
{
    // dotnet run -c Release --project bench/Hotel.Bench -- navigation
    Console.WriteLine("Path queries over a hotel-sized grid (120 m x 80 m, rooms behind walls with door gaps, furniture, 0.5 m cells)");
    Console.WriteLine("                       cells   queries   median us   worst us   bytes allocated/query");
    // Each of the two query runs first searches for two seconds unmeasured, so this group takes
    // over four seconds before its agents start.
    PrintQueries("random pairs", NavigationBenchmark.RunRandomQueries(5_000));
    PrintQueries("street to rooms", NavigationBenchmark.RunStreetToGuestRoomQueries(5_000));
    Console.WriteLine();
    Console.WriteLine("Navigation frame cost (agents walking between random points of the same grid, a new destination on arrival)");
    // The agent count must stay below 4,096, the number of points drawn: each agent starts on its
    // own point and the first new destination is the point after the last agent's.
    Print("agents", NavigationBenchmark.RunAgents(300));
    return;
}

if (args.Length > 0 && args[0] == "hotel-cars")
{
    // dotnet run -c Release --project bench/Hotel.Bench -- hotel-cars
    var cars = HotelCarsBenchmark.Run(60, 1_800);
    Console.WriteLine("The full hotel headless with its car parks built, then with a fleet of cars driving rounds along the street");
    Console.WriteLine("  cars          ms/frame   bytes/frame   bytes/frame no round ends   frames allocating nothing");
    // Without a fleet no rounds end, so that column is padded with blanks to keep the last one
    // aligned.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  without   {cars.MillisecondsWithout,12:F3}   {cars.BytesWithout,11:F1}   {"",27}   {cars.QuietShareWithout,25:P0}"));
    // The steady figure prints as NaN if a round ended in every frame of its run. The share is a
    // fraction, 0.97 showing as 97 %.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {cars.Cars,7}   {cars.Milliseconds,12:F3}   {cars.BytesPerFrame,11:F1}   {cars.BytesPerSteadyFrame,27:F1}   {cars.QuietShare,25:P0}"));
    return;
}

if (args.Length > 0 && args[0] == "hotel")
{
    // dotnet run -c Release --project bench/Hotel.Bench -- hotel
    var hotel = HotelBenchmark.RunHeadless(3_000);
    Console.WriteLine("The full hotel headless (every room open, every item bought, after four minutes of play; everything but drawing)");
    Console.WriteLine("  ms/frame   bytes allocated/frame   visitors   busy guest rooms");
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {hotel.Milliseconds,8:F3}   {hotel.BytesPerFrame,21:F1}   {hotel.Visitors,8}   {hotel.BusyGuestRooms,9} of {hotel.GuestRooms}"));
    // The average above mixes ordinary frames with rare costly ones: 10 save frames of 300,000
    // bytes among 3,000 would alone add 1,000 bytes to every frame. The split tells the two apart.
    var split = hotel.Split;
    Console.WriteLine("The same run's frames apart: steady ones, ones that made a visitor, ones where an autosave started or ended");
    Console.WriteLine("  steady frames   bytes/frame   allocating nothing   visitor frames   bytes/frame   save frames   bytes/frame");
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {split.SteadyFrames,13}   {split.SteadyBytesPerFrame,11:F1}   {split.SteadyShareWithoutAllocation,18:P0}   {split.VisitorFrames,14}   {split.VisitorBytesPerFrame,11:F0}   {split.SaveFrames,11}   {split.SaveBytesPerFrame,11:F0}"));
    return;
}

if (args.Length > 0 && args[0] == "hotel-window")
{
    // Needs a display: xvfb-run -a dotnet run -c Release --project bench/Hotel.Bench -- hotel-window
    var window = HotelBenchmark.RunWindow();
    Console.WriteLine("The full hotel in the window against a bare Raylib loop drawing its primitives (frame rate unlimited)");
    Console.WriteLine("  primitives   ours ms/frame   bare ms/frame   ratio   visitors");
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {window.Primitives,10}   {window.OursMilliseconds,13:F2}   {window.BareMilliseconds,13:F2}   {window.Ratio,5:F2}   {window.Visitors,8}"));
    return;
}

// The hours are optional and default to 6. They are read in the invariant culture, so half an hour
// is 0.5, while 0,5 reads as 5 because the comma counts as a group separator. Text that is no
// number throws before anything is printed.
if (args.Length > 0 && args[0] == "hotel-hours")
{
    // dotnet run -c Release --project bench/Hotel.Bench -- hotel-hours [hours]
    var hours = HotelBenchmark.RunHours(args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 6);
    Console.WriteLine("The full hotel run headless for game hours at 30 frames a second");
    Console.WriteLine("  hours   managed MB at start   at end   visitors at end   most visitors   real s");
    // One MB here is 1,048,576 bytes. The divisor is a double, as whole-number division would drop
    // the fraction the two decimals show.
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {hours.Hours,5:F1}   {hours.StartBytes / 1048576.0,19:F2}   {hours.EndBytes / 1048576.0,6:F2}   {hours.VisitorsAtEnd,15}   {hours.MostVisitors,13}   {hours.RealSeconds,6:F0}"));
    return;
}

Console.WriteLine("Engine frame cost (empty frame update and a routine waiting a frame per component)");
Print("components", FrameBenchmark.Run(1_000), FrameBenchmark.Run(10_000));
Console.WriteLine();
Console.WriteLine("Timer frame cost of frames where the ticker ticks (half wall-clock, half game-time timers)");
Print("timers", TimerBenchmark.RunTickFrames(500), TimerBenchmark.RunTickFrames(5_000));
Console.WriteLine("Same timers, frames between ticks");
Print("timers", TimerBenchmark.RunFramesBetweenTicks(500), TimerBenchmark.RunFramesBetweenTicks(5_000));
Console.WriteLine("Starting, then stopping in the order they started, that many timers (half of each kind)");
Console.WriteLine("    timers   start ms   stop ms");
// One row per size. With ten times the timers, times about ten times longer mean a steady cost per
// timer; about a hundred times longer would mean each one searches through the others.
foreach (var subscription in TimerBenchmark.RunSubscription(10_000, 100_000))
{
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{subscription.Timers,10}   {subscription.StartMilliseconds,8:F1}   {subscription.StopMilliseconds,7:F1}"));
}
Console.WriteLine();
Console.WriteLine("Particle frame cost (looping emitters of 64 particles, 60 a second, living 1 s)");
// A first run lets the simulation reach its optimised code, which short runs of few emitters never do.
ParticleBenchmark.Run(100);
// The time per emitter covers its 60 or so live particles, not a single one.
Print("emitters", ParticleBenchmark.Run(10), ParticleBenchmark.Run(100));
Console.WriteLine();
Console.WriteLine("Tween frame cost (1,000 running shortcut tweens on transforms, endless loops)");
Print("tweens", TweenBenchmark.Run(1_000));
Console.WriteLine("Same, with the tweens of 25 objects (100 tweens) killed and started again from the pool every frame");
// Both tables run 1,000 tweens, so the difference between them is the price of restarting a tenth
// of them each frame.
Print("tweens", TweenBenchmark.Run(1_000, restartedObjectsPerFrame: 25));
Console.WriteLine();
Console.WriteLine("Interface frame cost (a list of button rows with icon, rich-text label and fill bar, laid out again, hit-tested and drawn every frame)");
// These are 50 and 500 rows of four elements, so the cost of a row is four times the figure per
// element.
Print("elements", InterfaceBenchmark.Run(200), InterfaceBenchmark.Run(2_000));
Console.WriteLine();
// Here the first save follows all the benchmarks above in the same process, so its time is not
// comparable with that of the autosave group.
PrintAutosave();

static void PrintAutosave()
{
    Console.WriteLine("Autosave main-thread cost (record of the whole shipped hotel, JSON, cipher and Base64; the file is written off the main thread)");
    var autosave = AutosaveBenchmark.Run(300);
    Console.WriteLine("     saves   first ms   median ms   worst ms   JSON characters");
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{autosave.Saves,10}   {autosave.FirstMilliseconds,8:F3}   {autosave.MedianMilliseconds,9:F3}   {autosave.WorstMilliseconds,8:F3}   {autosave.JsonLength,15}"));
}

static void PrintWindow(WindowFigures figures, string view) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{figures.Figures,10}   {figures.StaticPrimitives,6}   {view,-12}   {figures.OursMilliseconds,13:F2}   {figures.BareMilliseconds,13:F2}   {figures.Ratio,5:F2}   {figures.BytesPerFrame,21:F1}"));

// At 60 frames a second a frame has about 16.7 ms, so 4 ms on the main thread is roughly a quarter
// of it.
static void PrintPaced(PacedFigures figures, string view) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{figures.Figures,10}   {view,-12}   {figures.FramesPerSecond,8:F1}   {figures.MainThreadMilliseconds,20:F2}"));

// Takes the plural name of what is counted and one row per size. The arguments are evaluated
// before the call, so all runs are over before the heading appears.
static void Print(string counted, params FrameFigures[] rows)
{
    // Trimming the plural gives the heading's unit, "cars" becoming "car". It strips every s at
    // the end, so a name ending in a double s would lose both.
    Console.WriteLine($"{counted,10}   us/frame   ns/{counted.TrimEnd('s')}   bytes allocated/frame");
    foreach (var figures in rows)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{figures.Components,10}   {figures.NanosecondsPerFrame / 1000,8:F1}   {figures.NanosecondsPerComponent,12:F1}   {figures.BytesPerFrame,21:F1}"));
    }
}

// The worst time is the single slowest query, which one interruption by the system can raise; the
// median hardly moves, so compare runs by that.
static void PrintQueries(string label, NavigationFigures figures) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{label,-16}   {figures.Cells,9}   {figures.Queries,7}   {figures.MedianMicroseconds,9:F1}   {figures.WorstMicroseconds,8:F1}   {figures.BytesPerQuery,21:F1}"));
