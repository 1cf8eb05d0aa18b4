/*
 * Drives the hotel's windows by clicks in one scenario: it opens the settings from a button canvas
 * in the active scene, picks Russian in the language window, then clicks Connect and waits. Window
 * states and the title are captured along the way, since later steps change them, and are asserted
 * together at the end.
 */
using Engine.Platform;
using Game.Tests.Fixtures;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Block;
using Vesk.UI.Windows.Language;
using Vesk.UI.Windows.SettingsWindow;
using LocalizationService = Vesk.Localization.Localization;

namespace Game.Tests.UI;

public sealed class SettingsWindowTests
{
    [Fact]
    public void The_top_bar_opens_the_settings_whose_language_window_switches_to_russian_and_whose_sign_in_gives_up_by_itself()
    {
        using var hotel = new HotelWindows();
        var settings = HotelWindows.Find<SettingsWindow>();
        var language = HotelWindows.Find<LanguageWindow>();
        var block = HotelWindows.Find<BlockWindow>();

        hotel.Click(HotelWindows.Part(SettingsButtonCanvas(), "Settings"));
        hotel.Settle();
        var opened = settings.State;
        hotel.Click(settings, "Language");
        hotel.Settle();
        hotel.Click(language, "Russian");
        hotel.Settle();
        // Read from a settings window that was already open when the language changed, so its text
        // must have been refreshed in place.
        var title = HotelWindows.Text(settings, "Title");
        language.Close();
        hotel.Settle();
        hotel.Click(settings, "Connect");
        hotel.Settle();
        var blocked = block.State;
        // No click follows Connect, so the block window has to close on its own during this
        // stretch.
        hotel.Game.Play(5);

        Assert.Equal((StateWindow.Open, StateWindow.Open), (opened, blocked));
        Assert.Equal(SystemLanguage.Russian, LocalizationService.Instance!.Language);
        Assert.Equal("Настройки", title);
        Assert.Equal(StateWindow.Close, block.State);
    }

    private static Engine.Interface.Canvas SettingsButtonCanvas()
    {
        foreach (var root in Engine.Scenes.SceneRegistry.ActiveScene.RootObjects)
        {
            if (root.Name == "Settings Button Canvas")
                return root.GetComponent<Engine.Interface.Canvas>()!;
        }

        throw new InvalidOperationException("The hotel has no settings button.");
    }
}
