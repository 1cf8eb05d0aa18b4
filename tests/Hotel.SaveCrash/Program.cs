using System.Diagnostics;
using System.Globalization;
using Engine.Headless;
using Game.Core;
using Game.Core.Saving;
using Game.Scenes;

// Plays the real start-up and then saves without a pause, autosave after pause save, until it is
// killed; the save-crash test kills it at random moments and reads what it left behind.
// Prints "loaded <guid> <play time>" once the game is built and "saved" after the first full round.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Hotel.SaveCrash <save folder>");
    return 2;
}

using var host = new HeadlessHost(new HeadlessOptions
{
    DataFolder = args[0],
    StartTimeUtc = DateTime.UtcNow,
    WallClockFollowsFrames = false,
});
GameInfo gameInfo = null!;
SavingGame saver = null!;
host.BuildScene(() =>
{
    var services = GameServicesBuilder.Build(new GameServicesOptions { WithAudio = false });
    gameInfo = services.GameInfo;
    saver = services.Saver!;
});

var limit = Stopwatch.StartNew();
while (!gameInfo.IsLoaded && limit.Elapsed < TimeSpan.FromSeconds(30))
    Step(0.5f);
if (!gameInfo.IsLoaded)
    return 1;

Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"loaded {gameInfo.SystemInfo.Guid} {gameInfo.SystemInfo.TotalPlayTime}"));
for (var round = 0; ; round++)
{
    saver.Save();
    while (saver.IsSaving)
        Step(0.01f);
    gameInfo.World.Currency.Money.Add(1);
    host.Pause();
    host.Resume();
    if (round == 0)
        Console.WriteLine("saved");
}

void Step(float seconds)
{
    host.Clock.Set(DateTime.UtcNow);
    host.Step(seconds);
}
