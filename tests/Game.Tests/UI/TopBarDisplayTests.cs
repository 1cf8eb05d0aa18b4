/*
 * Checks the labels that show energy, water and the time of day, each on a headless host with an
 * empty resource folder. A test builds the game state, adds the displays to a scene through the
 * Display helper, calls Init on them and reads the label text. The displays are never handed the
 * state directly, so it has to exist before Init runs.
 */
using Engine;
using Engine.Headless;
using Engine.Interface;
using Game.Core.Saving;
using Game.Core.World;
using Game.UI.Display;
using Hotel.TestScenes;
using Vesk.Common;
using Vesk.Common.Values;
using Vesk.Time.Timer;

namespace Game.Tests.UI;

public sealed class TopBarDisplayTests : IDisposable
{
    // A hotel without content, so the building's supplies are exactly what a test puts in.
    private readonly string _emptyContent = Directory.CreateTempSubdirectory("bellwood-hotel-no-content-").FullName;
    private readonly HeadlessHost _host;

    public TopBarDisplayTests()
    {
        // Runs before the host is created and again after it is disposed, so singletons registered
        // by one test do not reach the next.
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost(new HeadlessOptions { ResourceRoot = _emptyContent });
    }

    public void Dispose()
    {
        // The host goes first because its resource root is the folder deleted at the end.
        _host.Dispose();
        SingletonRegistry.ForgetAll();
        TestFolders.Delete(_emptyContent);
    }

    /// <summary>
    /// Generation is rounded for display: 30.4 reads as 30 and 30.6 as 31, while the integer costs
    /// are shown as they are.
    /// </summary>
    [Theory]
    [InlineData(12, 30.4, "12/30")]
    [InlineData(12, 30.6, "12/31")]
    [InlineData(0, 0.0, "0/0")]
    public void The_energy_and_water_read_use_over_generation_with_the_generation_rounded(int costs, double generation, string expected)
    {
        var hotel = new HotelState(StartingSavedData.GetData().World.Hotel);
        hotel.Energy.Costs.Add(new IntValue(costs), isRecalculate: true);
        hotel.Energy.Generation.Add(new DoubleValue(generation), isRecalculate: true);
        hotel.Water.Costs.Add(new IntValue(costs), isRecalculate: true);
        hotel.Water.Generation.Add(new DoubleValue(generation), isRecalculate: true);
        Label energy = null!, water = null!;
        _host.BuildScene(() =>
        {
            energy = Display<BuildingEnergyDisplay>("Energy", (display, label) => display._display = label).Label;
            water = Display<BuildingWaterDisplay>("Water", (display, label) => display._display = label).Label;
        });
        SceneRegistryInit<BuildingEnergyDisplay>();
        SceneRegistryInit<BuildingWaterDisplay>();

        Assert.Equal(expected, energy.Text);
        Assert.Equal(expected, water.Text);
    }

    [Fact]
    public void The_energy_follows_changes_only_while_shown_and_catches_up_when_shown_again()
    {
        var hotel = new HotelState(StartingSavedData.GetData().World.Hotel);
        var use = new IntValue(3);
        hotel.Energy.Costs.Add(use, isRecalculate: true);
        BuildingEnergyDisplay energy = null!;
        Label text = null!;
        _host.BuildScene(() => (energy, text) = Display<BuildingEnergyDisplay>("Energy", (display, label) => display._display = label));
        energy.Init();
        Assert.Equal("3/0", text.Text);

        energy.SceneObject.SetActive(false);
        // The value added to Costs is changed in place and the total recalculated while the
        // display is hidden, so "3/0" staying put shows that the label ignores the change.
        // Activating the object must then bring "5/0" without another Init.
        use.Set(5);
        hotel.Energy.Costs.Recalculate();
        Assert.Equal("3/0", text.Text);

        energy.SceneObject.SetActive(true);
        Assert.Equal("5/0", text.Text);
    }

    [Fact]
    public void The_clock_shows_the_time_of_day_and_moves_on_once_a_game_minute()
    {
        WorldTimeDisplay clock = null!;
        Label text = null!;
        _host.BuildScene(() =>
        {
            new SceneObject("Ticker").AddComponent<TimerTicker>();
            (clock, text) = Display<WorldTimeDisplay>("Clock", (display, label) => display._timeDisplay = label);
        });
        _ = new WorldTime(new DateTime(2000, 1, 1, 21, 15, 0).ToFileTime());
        clock.Init();

        var texts = new List<string> { text.Text };
        // 160 frames of 1/50 s make 3.2 seconds, in which the clock moves three times, so a game
        // minute lasts about one second. Only changed texts are recorded, which makes a skipped or
        // repeated minute show up in the list.
        for (var frame = 0; frame < 160; frame++)
        {
            _host.Step(1f / 50f);
            if (text.Text != texts[^1])
                texts.Add(text.Text);
        }

        Assert.Equal(["21:15", "21:16", "21:17", "21:18"], texts);
    }

    private static void SceneRegistryInit<T>() where T : Component, Vesk.Initialization.IInitiation =>
        Engine.Scenes.SceneRegistry.FindFirst<T>()!.Init();

    /// <summary>
    /// The label is added before the display because the bind callback, which runs as part of
    /// adding the display, stores that label in it.
    /// </summary>
    private static (T Display, Label Label) Display<T>(string name, Action<T, Label> bind) where T : Component, new()
    {
        var sceneObject = new SceneObject(name);
        sceneObject.AddComponent<InterfaceRect>();
        var label = sceneObject.AddComponent<Label>();
        return (sceneObject.AddComponent<T>(display => bind(display, label)), label);
    }
}
