/*
 * Tests the metrics panel of a room on a small scene built in code, without the full hotel
 * fixture. The constructor prepares a host, the rooms and the metric config; each test then calls
 * BuildPanel, which creates the localization service and the panel, and Show, which binds a room
 * to it. Expected texts are worked out from the same config and localization that the panel uses,
 * and are compared with the labels kept in PanelParts.
 */
using System.Globalization;
using Engine;
using Engine.Content;
using Engine.Headless;
using Engine.Interface;
using Game.Core.World.Rooms;
using Game.Improved.Data;
using Game.UI.Windows.Room.Metrics;
using Vesk.Common;
using Vesk.Localization.Localized;
using Vesk.Progress;
using Vesk.ScientificNotation;
using LocalizationService = Vesk.Localization.Localization;

namespace Game.Tests.UI;

public sealed class RoomMetricsDisplayTests : IDisposable
{
    private const string ProgressKey = "mission.room_prestige.description";

    private readonly HeadlessHost _host;
    private readonly RoomStateCollection _rooms;
    private readonly ImprovedMetricConfig _metricConfig;
    /// <summary>
    /// Filled by BuildPanel, which each test has to call before Show or any check on the panel.
    /// </summary>
    private PanelParts _panel = null!;

    public RoomMetricsDisplayTests()
    {
        // Singletons outlive a single test, so they are forgotten both here and in Dispose;
        // otherwise a service from another test's scene could be found in this one.
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost();
        _rooms = new RoomStateCollection(null);
        _metricConfig = Resources.Load<ImprovedMetricConfig>("Data/ImprovedMetricConfig")!;
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    [Fact]
    public void Each_line_shows_one_metric_of_the_room_last_set_and_the_lines_left_over_are_hidden()
    {
        BuildPanel(lines: 2);
        var few = Room(room => room.Metrics.Count() == 1);
        var many = Room(room => room.Metrics.Count() == 2);

        // The room with two metrics goes first, so the second line has been visible and must be
        // hidden again when the room with one metric takes over.
        Show(many);
        AssertLinesShow(many);
        Show(few);
        AssertLinesShow(few);
        Assert.False(_panel.Lines[^1].SceneObject.ActiveSelf);

        // Upgrading an item of the room on show must reach the lines at once, with no new Show
        // call.
        var item = few.Content.First();
        item.Upgrade.Level.Upgrade(1);
        AssertLinesShow(few);
        var shown = Texts();
        // This room is no longer shown, so its upgrade must leave the texts alone. A panel still
        // listening to the earlier room would fail here.
        many.Improvement.Upgrade.Level.Upgrade(1);
        Assert.Equal(shown, Texts());
    }

    [Fact]
    public void A_room_with_more_metrics_than_lines_shows_as_many_as_there_are_lines()
    {
        BuildPanel(lines: 1);
        var room = Room(candidate => candidate.Metrics.Count() == 2);

        Show(room);

        // The check walks the lines and not the metrics, so the second metric, which has no line,
        // is simply left out.
        AssertLinesShow(room);
        Assert.True(_panel.Lines[0].SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Room 1 shows both costs, room 7 neither, and room 8 energy but no water.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(7, false, false)]
    [InlineData(8, true, false)]
    public void A_room_that_makes_a_supply_hides_its_use_of_it(int roomId, bool showsEnergy, bool showsWater)
    {
        BuildPanel(lines: 2);
        Show(_rooms.GetItem(roomId)!);

        Assert.Equal(showsEnergy, _panel.Energy.SceneObject.ActiveSelf);
        Assert.Equal(showsWater, _panel.Water.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_progress_shows_the_sum_of_levels_against_the_most_and_follows_an_upgrade()
    {
        BuildPanel(lines: 2);
        var room = _rooms.GetItem(1)!;
        Show(room);
        room.Improvement.Upgrade.Level.Upgrade(1);

        // Read after the upgrade, so the bar and text must have followed the change to match these
        // values. The bar is current / maximum, for instance 5 of 20 fills a quarter.
        var (current, maximum) = room.ImprovedProgress.GetValues();
        Assert.Equal((float)(current / maximum), _panel.ProgressFill.FillAmount, 5);
        // The sentence is spelled out here and not looked up, which also checks the text stored
        // under ProgressKey.
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "Raise the total level of {0} to {1}", current, maximum), _panel.Progress.Text);
    }

    /// <summary>
    /// Returns the first match in collection order. Rooms are picked by what they have and not by
    /// id, so a change in the room data either finds another fitting room or fails with a clear
    /// message.
    /// </summary>
    private RoomState Room(Func<RoomState, bool> condition)
    {
        foreach (var room in _rooms)
        {
            if (condition(room))
                return room;
        }

        throw new InvalidOperationException("The shipped rooms have no room of that kind.");
    }

    // As the room window does it: bound while closed, followed while open.
    private void Show(RoomState room)
    {
        _panel.Root.SetActive(false);
        _panel.Display.Set(room);
        _panel.Root.SetActive(true);
    }

    private void AssertLinesShow(RoomState room)
    {
        // Line n belongs to metric n, so the order of the room's metrics is checked too. Lines
        // past the last metric must be hidden, and their texts are not looked at.
        var metrics = room.Metrics.ToList();
        for (var line = 0; line < _panel.Lines.Length; line++)
        {
            var isShown = line < metrics.Count;
            Assert.Equal(isShown, _panel.Lines[line].SceneObject.ActiveSelf);
            if (!isShown)
                continue;
            var data = _metricConfig.Get(metrics[line].MetricType);
            var localization = LocalizationService.Instance!;
            Assert.Equal(localization.GetValue(data.HeadName), _panel.Heads[line].Text);
            // The number is shortened with the metric's own rounding first, then placed in the
            // localized format as finished text.
            var value = metrics[line].Metric.Value.ToScnString(data.RoundUpTo);
            Assert.Equal(string.Format(CultureInfo.CurrentCulture, localization.GetValue(data.ProfitFormat)!, value), _panel.Values[line].Text);
        }
    }

    private string[] Texts() => [.. _panel.Values.Select(label => label.Text)];

    /// <summary>
    /// The localization service is created ahead of the panel because the panel's texts depend on
    /// it. The panel is assigned inside the scene-building callback, so it is there once BuildScene
    /// returns.
    /// </summary>
    private void BuildPanel(int lines) => _host.BuildScene(() =>
    {
        new SceneObject("Localization").AddComponent<LocalizationService>();
        _panel = Panel(lines);
    });

    /// <summary>
    /// Builds from the leaves up: labels, icons and bars come first, then the components that refer
    /// to them, and last the display on the root that ties them together.
    /// </summary>
    private PanelParts Panel(int count)
    {
        var root = new SceneObject("Metrics");
        var lines = new MetricDisplay[count];
        var heads = new Label[count];
        var values = new Label[count];
        for (var line = 0; line < count; line++)
        {
            var lineObject = new SceneObject("Line" + line, root.Transform);
            var icon = new SceneObject("Icon", lineObject.Transform).AddComponent<Image>();
            var head = new SceneObject("Head", lineObject.Transform);
            heads[line] = head.AddComponent<Label>();
            // Sits on the same object as the label, so what the localized text writes can be read
            // from that label.
            var headText = head.AddComponent<LocalizedTmp>();
            var value = new SceneObject("Value", lineObject.Transform);
            values[line] = value.AddComponent<Label>();
            var valueText = value.AddComponent<FormattedLocalizedTmp>();
            // The references are handed over in the callback of AddComponent, so the parts named
            // in it must exist by then.
            lines[line] = lineObject.AddComponent<MetricDisplay>(display =>
            {
                display._icon = icon;
                display._headDisplay = headText;
                display._metricValueDisplay = valueText;
                display._metricConfig = _metricConfig;
            });
        }

        var energy = CostsLine<RoomEnergyCostsDisplay>(root, "Energy");
        var water = CostsLine<RoomWaterCostsDisplay>(root, "Water");
        var progressObject = new SceneObject("Progress", root.Transform);
        var progress = progressObject.AddComponent<Label>();
        var progressText = progressObject.AddComponent<FormattedLocalizedTmp>(text => text._keyLocalization = ProgressKey);
        var fill = progressObject.AddComponent<Image>();
        var bar = progressObject.AddComponent<ImageFillProgressBar>(progressBar => progressBar._fill = fill);
        var display = root.AddComponent<RoomMetricsDisplay>(metrics =>
        {
            metrics._roomMetricsDisplays = lines;
            metrics._roomEnergyCostsDisplay = energy;
            metrics._roomWaterCostsDisplay = water;
            metrics._improvedProgressPrestigeDisplay = progressText;
            metrics._improvedProgressDisplay = bar;
        });
        return new PanelParts(root, display, lines, heads, values, energy, water, progress, fill);
    }

    /// <summary>
    /// Energy and water lines share a base type whose text field is called _energyCostsDisplay, so
    /// that one field serves both kinds.
    /// </summary>
    private static T CostsLine<T>(SceneObject root, string name) where T : RoomResourceCostsDisplay, new()
    {
        var line = new SceneObject(name, root.Transform);
        line.AddComponent<Label>();
        var text = line.AddComponent<LocalizedTmp>();
        return line.AddComponent<T>(display => display._energyCostsDisplay = text);
    }

    /// <summary>
    /// Keeps direct references to the parts that the tests read, which spares them a search through
    /// the scene by name.
    /// </summary>
    private sealed record PanelParts(
        SceneObject Root,
        RoomMetricsDisplay Display,
        MetricDisplay[] Lines,
        Label[] Heads,
        Label[] Values,
        RoomEnergyCostsDisplay Energy,
        RoomWaterCostsDisplay Water,
        Label Progress,
        Image ProgressFill);
}
