/*
 * Opens the game's windows over a running hotel and checks them by their label texts, for the
 * content, and by captured pictures, for what is really drawn. Each test starts its own hotel,
 * opens a window or card, steps a few frames more so that fades finish, and captures. Where two
 * languages are compared, the window is closed before the language changes and opened again after
 * it. Dimming is measured against a capture taken before any window was opened.
 */
using Engine.Desktop;
using Engine.Interface;
using Engine.Platform;
using Engine.Scenes;
using Hotel.TestScenes;
using Game.UI;
using Game.UI.Windows;
using Game.UI.Windows.Missions;
using Game.UI.Windows.Parkings;
using Game.UI.Windows.Staff;
using Vesk.Ads;
using Vesk.Ads.Provider;
using Vesk.UI.Windows;
using static Engine.Desktop.Tests.Pictures;
using static Engine.Desktop.Tests.WindowSteps;
using LocalizationService = Vesk.Localization.Localization;

namespace Engine.Desktop.Tests;

public sealed class GameWindowsPictureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_missions_window_lists_the_four_missions_over_the_dimmed_hotel_in_English_and_in_Russian()
    {
        using var host = StartHotel();
        var windows = WindowsCanvas();
        var missions = windows.Find("Missions Window").Get<MissionsWindow>()!;
        var panel = missions.SceneObject.Transform.Find("Panel");
        // Must be taken before the window opens, as it holds the undimmed field.
        var before = host.Capture();

        var english = Show(host, missions, "missions-window-english");
        Assert.Equal("Missions", panel.Find("Title").Get<Label>()!.Text);
        var firstDescription = Description(panel, 1);
        for (var group = 1; group <= 4; group++)
        {
            var description = Description(panel, group);
            Assert.False(string.IsNullOrWhiteSpace(description), $"group {group} shows no mission");
            // A brace left in the text would be a placeholder that was never filled in.
            Assert.DoesNotContain("{", description);
            // Only Latin letters, digits and simple punctuation may appear, so a Russian text or a
            // raw key with an underscore fails here.
            Assert.Matches("^[A-Za-z0-9 :',.]+$", description);
        }

        missions.Close();
        StepUntil(host, () => missions.State == StateWindow.Close);
        // The language changes while the window is closed, so the check is that opening it again
        // shows the new texts.
        LanguageService().SetLanguage(SystemLanguage.Russian);
        var russian = Show(host, missions, "missions-window-russian");
        Assert.Equal("Задания", panel.Find("Title").Get<Label>()!.Text);
        for (var group = 1; group <= 4; group++)
            Assert.Matches("[А-Яа-яЁё]", Description(panel, group));
        // The English text was kept as a string, so it can still be compared after the label has
        // changed.
        Assert.NotEqual(firstDescription, Description(panel, 1));

        var centre = panel.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect.Center;
        foreach (var capture in new[] { english, russian })
        {
            Assert.True(capture.CountDistinctColours() > 20, "the window shows next to nothing");
            // Two points two pixels apart at the panel's centre must have the same colour, as they
            // do on an even surface; text or a field showing through would tend to tell them
            // apart.
            Assert.Equal(capture.PixelAt((int)centre.X, (int)centre.Y), capture.PixelAt((int)centre.X, (int)centre.Y + 2));
            // The point lies 20 pixels in from the picture's far corner, which has to stay clear
            // of the panel for the dimmed field to be seen there.
            AssertDimmed(before, capture, capture.Width - 20, capture.Height - 20);
        }

        Assert.True(DifferingPixels(english, russian) > 500, "the Russian picture looks like the English one");
    }

    [WindowFact]
    public void The_staff_and_parkings_windows_list_the_cleaners_and_the_groups_of_the_first_car_park()
    {
        using var host = StartHotel();
        var windows = WindowsCanvas();
        var staff = windows.Find("Staff Window").Get<StaffWindow>()!;
        Show(host, staff, "staff-window-english");
        var cleaners = staff.SceneObject.Transform.Find("Panel").Find("Cleaners");
        Assert.Equal(2, cleaners.Children.Count);
        Assert.Equal("Guest rooms 11-14", cleaners.Children[0].Find("Rooms").Get<Label>()!.Text);
        Assert.Equal("Cleans a room in 1 min", cleaners.Children[0].Find("Cleaning Time").Get<Label>()!.Text);
        // The staff window is closed and has reported it before the next one opens, so the second
        // picture holds the parkings window alone.
        staff.Close();
        StepUntil(host, () => staff.State == StateWindow.Close);

        var parkings = windows.Find("Parkings Window").Get<ParkingsWindow>()!;
        Show(host, parkings, "parkings-window-english");
        var groups = parkings.SceneObject.Transform.Find("Panel").Find("Groups 1");
        // The panel holds a group list for each of two car parks, and only the first is active
        // when the window opens.
        Assert.True(groups.SceneObject.ActiveInHierarchy);
        Assert.Equal(["2 spaces", "3 spaces", "4 spaces"], [.. groups.Children.Select(row => row.Find("Count").Get<Label>()!.Text)]);
        Assert.False(parkings.SceneObject.Transform.Find("Panel").Find("Groups 2").SceneObject.ActiveInHierarchy);
    }

    [WindowFact]
    public void The_store_and_the_offline_earnings_window_open_together_in_English_and_in_Russian()
    {
        using var host = StartHotel();
        var store = StoreCanvas().Find("Store Window").Get<Game.Purchasing.UI.Windows.InGameStore.InGameStoreWindow>();
        var storePanel = store.SceneObject.Transform.Find("Panel");
        var offline = SceneSearch.First<OfflineEarningsWindow>(_ => true);
        var panel = offline.SceneObject.Transform.Find("Panel");
        var before = host.Capture();
        var storeTexts = new List<string>();
        var texts = new List<string>();
        var captures = new List<ScreenCapture>();
        // Both edges are set in each pass and read after the loop, so the checks there use the
        // positions from the Russian pass. This relies on the layout being the same in both
        // languages.
        var (storeEdge, offlineEdge) = ((X: 0, Y: 0), 0f);
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Russian })
        {
            LanguageService().SetLanguage(language);
            store.Open();
            // The 30 must turn up in the Time text, and 12345 as "12.34K": 12.345 thousands kept
            // to two decimals.
            offline.Open(30, new OfflineReward { Money = 12345 });
            StepUntil(host, () => store.State == StateWindow.Open && offline.State == StateWindow.Open);
            for (var frame = 0; frame < 10; frame++)
                Assert.True(host.Step());
            var capture = host.Capture();
            capture.SavePng(PicturePath("store-and-offline-earnings-" + language.ToString().ToLowerInvariant()));
            captures.Add(capture);

            // The offline window lies over the middle of the store; the store shows round it.
            var storeRect = storePanel.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect;
            // A point 20 pixels inside the store's left edge at mid height, where the store is
            // expected to show beside the offline window.
            storeEdge = ((int)storeRect.X + 20, (int)storeRect.Center.Y);
            offlineEdge = panel.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect.X;
            // Three texts for each language, so the English ones take indexes 0 to 2 and the
            // Russian ones 3 to 5.
            storeTexts.AddRange([storePanel.Find("Title").Get<Label>()!.Text, ManagerName(storePanel), storePanel.Find("Gems").Find("Gem Pack").Find("Reward").Get<Label>()!.Text]);
            // Four texts here and the advert's below make five for each language. Russian
            // therefore starts at index 5, and its Maximum text is at 7.
            foreach (var part in new[] { "Title", "Time", "Maximum", "Money" })
                texts.Add(panel.Find(part).Get<Label>()!.Text);
            texts.Add(panel.Find("Advert").Find("Text").Get<Label>()!.Text);
            offline.Close();
            store.Close();
            StepUntil(host, () => store.State == StateWindow.Close && offline.State == StateWindow.Close);
        }

        Assert.Equal(["Store", "Front desk manager", "5 gems"], storeTexts[..3]);
        Assert.Equal("Магазин", storeTexts[3]);
        Assert.Matches("[А-Яа-яЁё]", storeTexts[4]);
        Assert.Equal(["Welcome back!", "12.34K", "×2 for an advert"], new[] { texts[0], texts[3], texts[4] });
        Assert.Equal(["С возвращением!", "12.34K", "×2 за рекламу"], new[] { texts[5], texts[8], texts[9] });
        Assert.Contains("30", texts[1]);
        Assert.Matches("[А-Яа-яЁё]", texts[7]);
        // If the store did not reach further left than the offline window, the colour sample below
        // could fall on the wrong window.
        Assert.True(storeEdge.X < offlineEdge, "the offline window covers the store's left edge");
        foreach (var capture in captures)
        {
            Assert.True(capture.CountDistinctColours() > 20, "the windows show next to nothing");
            Assert.NotEqual(before.PixelAt(storeEdge.X, storeEdge.Y), capture.PixelAt(storeEdge.X, storeEdge.Y));
            AssertDimmed(before, capture, capture.Width - 20, capture.Height - 20);
        }

        Assert.True(DifferingPixels(captures[0], captures[1]) > 500, "the Russian picture looks like the English one");
    }

    [WindowFact]
    public void The_advert_card_says_no_real_advert_is_shown_names_the_reward_and_offers_collect_only_after_its_countdown()
    {
        using var host = StartHotel();
        var card = SceneRegistry.FindFirst<LocalAdCard>()!;
        var panel = SceneRegistry.ActiveScene.RootObjects.First(root => root.Name == "Advert Canvas").Transform.Find("AdvertCard").Find("Panel");
        // The advert is built on the scene's own provider and handed straight to the card, so the
        // test needs no button in the game to start it.
        var ad = new LocalRewardedAd(SceneRegistry.FindFirst<LocalAdProvider>()!);
        var notices = new List<string>();
        // Both events write to one list, so their order is checked along with their number.
        ad.Rewarded += () => notices.Add("rewarded");
        ad.Dismissed += () => notices.Add("dismissed");

        card.Show(ad, new AdvertReward("ads.reward.opening", "30"));
        for (var frame = 0; frame < 10; frame++)
            Assert.True(host.Step());
        var counting = host.Capture();
        counting.SavePng(PicturePath("advert-card-counting"));
        var collect = panel.Find("Collect").SceneObject;
        // Read now and kept, because the button becomes active when the countdown ends and a later
        // reading would be true.
        var collectAtOnce = collect.ActiveSelf;
        StepUntil(host, () => collect.ActiveSelf);
        host.Capture().SavePng(PicturePath("advert-card-collect"));
        // Called directly, not through a click. No step follows, so the reward, the dismissal
        // after it and the hiding of the card must all happen within this call.
        card.Collect();

        Assert.True(counting.CountDistinctColours() > 20, "the card shows next to nothing");
        Assert.Contains("no real adverts", panel.Find("Text").Get<Label>()!.Text);
        Assert.Equal("30 minutes off the opening", panel.Find("Reward").Get<Label>()!.Text);
        Assert.False(collectAtOnce);
        Assert.Equal(["rewarded", "dismissed"], notices);
        Assert.False(card.IsShowing);
    }

    /// <summary>
    /// The caller owns the returned host; the tests dispose it at their end, before the class's own
    /// Dispose deletes the folder the game uses.
    /// </summary>
    private DesktopHost StartHotel()
    {
        var host = StartGame(new DesktopOptions { DataFolder = _folder });
        StepUntil(host, () => IsPlaying);
        return host;
    }

    /// <summary>
    /// Looks only at the scene's root objects, and throws with a clear message instead of handing
    /// back null.
    /// </summary>
    private static Transform StoreCanvas()
    {
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
        {
            if (root.Name == "Store Canvas")
                return root.Transform;
        }

        throw new InvalidOperationException("The hotel has no store canvas.");
    }

    private static string ManagerName(Transform panel) =>
        panel.Find("Managers").Find("List").Find("Manager").Find("Name").Get<Label>()!.Text;

    /// <summary>
    /// Found by going two levels up from the mission checker instead of by name, so moving that
    /// component in the scene breaks every lookup that starts here.
    /// </summary>
    private static Transform WindowsCanvas() =>
        SceneRegistry.FindFirst<MissionCompletedChecker>()!.Transform.Parent!.Parent!;

    private static LocalizationService LanguageService() => SceneRegistry.FindFirst<LocalizationService>()!;

    private static string Description(Transform panel, int group) =>
        panel.Find("Group " + group).Find("Mission").Find("Description").Get<Label>()!.Text;

    /// <summary>
    /// Opens the window, saves its picture under the given name and returns the capture. The window
    /// is left open, so the caller has to close it before showing it again.
    /// </summary>
    private static ScreenCapture Show(DesktopHost host, Window window, string picture)
    {
        window.Open();
        StepUntil(host, () => window.State == StateWindow.Open);

        // The fade ends just after the window reports open.
        for (var frame = 0; frame < 10; frame++)
            Assert.True(host.Step());
        var capture = host.Capture();
        capture.SavePng(PicturePath(picture));
        return capture;
    }

    /// <summary>
    /// Compares the sum of the three colour channels at one point: a field pixel of 100, 150 and 50
    /// sums to 300 and must come out below 210. The field must not be black there before, since 0
    /// is not below 0.
    /// </summary>
    private static void AssertDimmed(ScreenCapture before, ScreenCapture after, int x, int y)
    {
        var (red, green, blue) = Channels(before.PixelAt(x, y));
        var (dimRed, dimGreen, dimBlue) = Channels(after.PixelAt(x, y));
        Assert.True(dimRed + dimGreen + dimBlue < (red + green + blue) * 0.7, $"the field at ({x}, {y}) is not dimmed");
    }
}
