/*
 * Builds the round settings button, the settings window and the language window, and returns the
 * two windows. Build makes the language window first, because Settings stores a reference to it.
 * Row lays out each choice that carries a tick and puts its button and its switch on one object,
 * and Bind joins the two. Each window or item component is then handed the controls it works with
 * inside its AddComponent callback, so a control must be built before the component that holds it.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Platform;
using Game.UI;
using Vesk.AudioSource;
using Vesk.GooglePlay.UI;
using Vesk.Switches;
using Vesk.Switches.Common;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Block;
using Vesk.UI.Windows.Language;
using Vesk.UI.Windows.SettingsWindow;

namespace Game.Scenes;

/// <summary>
/// The settings window (music, sound, language and game-services sign-in) and the language window,
/// opened from a round button at the top bar's right, between the clock and the energy.
/// </summary>
internal static class SettingsWindowBuilder
{
    /// <summary>
    /// Halved, this is also the corner radius of the button's panel, which makes the square a
    /// circle.
    /// </summary>
    private const float ButtonSize = 84f;
    /// <summary>
    /// Rows step by 112 (96 plus a gap of 16), so the four rows end 432 below the first one's top.
    /// With the first at TitleHeight + 10, the title may be at most 198 high before the last row
    /// leaves this panel.
    /// </summary>
    private static readonly Vector2 PanelSize = new(760f, 640f);
    private static readonly Vector2 LanguagePanelSize = new(700f, 520f);
    private static readonly Vector2 RowSize = new(680f, 96f);

    public static (SettingsWindow Settings, LanguageWindow Language) Build()
    {
        var buttonCanvas = new SceneObject("Settings Button Canvas").AddComponent<Canvas>(c => c.SortOrder = 1).Transform;
        // Hung from the top right corner, with half of the bar's spare height above it, so it sits
        // in the middle of the bar. A bar 120 high would give an offset of -18.
        var rect = InterfaceElements.Anchored("Settings", buttonCanvas, Vector2.One, Vector2.One, new Vector2(-684f, -(TopBarBuilder.BarHeight - ButtonSize) / 2f), new Vector2(ButtonSize, ButtonSize));
        var image = InterfaceElements.Panel(rect, Palette.Chip, ButtonSize / 2f);
        InterfaceElements.Icon(InterfaceElements.Anchored("Icon", rect.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52f, 52f)), IconShape.Star, Palette.Cream);
        var open = rect.SceneObject.AddComponent<Button>(b => b.TargetImage = image);

        var canvas = WindowKit.Canvas().Transform;
        // The language window opens over the settings, so it is drawn on a canvas above theirs.
        var languageCanvas = new SceneObject("Language Canvas").AddComponent<Canvas>(c => c.SortOrder = WindowKit.CanvasSortOrder + 1).Transform;
        var language = Language(languageCanvas);
        var settings = Settings(canvas, language);
        // The opener sits on the button's own object and pairs that button with the settings
        // window only. The language window is reached from inside the settings, through
        // _languageWindow.
        rect.SceneObject.AddComponent<WindowOpener>(opener => opener._windows = [new WindowData { Window = settings, OpenButton = open }]);
        return (settings, language);
    }

    private static SettingsWindow Settings(Transform canvas, LanguageWindow language)
    {
        var frame = WindowKit.Frame(canvas, "Settings Window", PanelSize, "settings.title");
        var y = frame.TitleHeight + 10f;
        var music = Row<ClickerSwitch>(frame.Panel.Transform, "Music", "settings.music", y, out _);
        var sound = Row<ClickerSwitch>(frame.Panel.Transform, "Sound", "settings.sound", y + RowSize.Y + 16f, out _);
        frame.Panel.SceneObject.AddComponent<AudioSettingsDisplay>(d => (d._musicSwitch, d._soundSwitch) = (music, sound));

        // Third of the four rows, at y + 224. It opens a window and has no state to tick, so it is
        // a plain text button and not a Row.
        var languageRect = WindowKit.Place("Language", frame.Panel.Transform, new Vector2(40f, y + (2f * (RowSize.Y + 16f))), RowSize);
        var languageButton = WindowKit.TextButton(languageRect, "settings.language", Palette.Sky);

        // Made before the sign-in row because PlayGamesConnect needs both the window and the row's
        // switch.
        var block = BlockWindow(canvas);
        var connect = Row<ButtonSwitch>(frame.Panel.Transform, "Connect", "settings.connect", y + (3f * (RowSize.Y + 16f)), out var connectOwner);
        connectOwner.AddComponent<PlayGamesConnect>(c => (c._blockWindow, c._connectButton) = (block, connect));

        return frame.Window.AddComponent<SettingsWindow>(window =>
        {
            window._closeButtons = [frame.Close];
            window._languageWindow = language;
            window._selectLanguageButton = languageButton;
        });
    }

    private static LanguageWindow Language(Transform canvas)
    {
        var frame = WindowKit.Frame(canvas, "Language Window", LanguagePanelSize, "language.title");
        var y = frame.TitleHeight + 10f;
        var system = Row<ButtonSwitch>(frame.Panel.Transform, "System", "language.system", y, out var systemOwner);
        // Kept apart from the items below: the window takes the system choice through a field of
        // its own, and this item is given no language.
        var systemItem = systemOwner.AddComponent<SystemLanguageItem>(item => item._selectButton = system);
        var english = Row<ButtonSwitch>(frame.Panel.Transform, "English", "language.english", y + RowSize.Y + 16f, out var englishOwner);
        var russian = Row<ButtonSwitch>(frame.Panel.Transform, "Russian", "language.russian", y + (2f * (RowSize.Y + 16f)), out var russianOwner);
        // A further language needs its own row one step of 112 lower, an entry here and a panel
        // tall enough to hold it.
        LanguageItem[] items =
        [
            englishOwner.AddComponent<LanguageItem>(item => (item._language, item._selectButton) = (SystemLanguage.English, english)),
            russianOwner.AddComponent<LanguageItem>(item => (item._language, item._selectButton) = (SystemLanguage.Russian, russian)),
        ];
        return frame.Window.AddComponent<LanguageWindow>(window =>
        {
            window._closeButtons = [frame.Close];
            window._systemLanguageItem = systemItem;
            window._languageItems = items;
        });
    }

    // A row that is its own button, with a tick shown while its switch is on.
    private static T Row<T>(Transform panel, string name, string key, float y, out SceneObject owner) where T : Switch, new()
    {
        var row = WindowKit.Place(name, panel, new Vector2(40f, y), RowSize);
        var image = InterfaceElements.Panel(row, Palette.Chip, 24f);
        WindowKit.Localized(WindowKit.Place("Text", row.Transform, new Vector2(24f, 0f), new Vector2(RowSize.X - 140f, RowSize.Y)), key, WindowKit.BodyFontSize, Palette.Cream, HorizontalAlignment.Left);
        // The text runs from 24 to 564 and the tick starts at 590, so a long caption does not run
        // under it. An offset of 18 centres 60 in a row of 96.
        var tick = WindowKit.Place("Tick", row.Transform, new Vector2(RowSize.X - 90f, 18f), new Vector2(60f, 60f));
        InterfaceElements.Icon(tick, IconShape.Check, Palette.Affordable);
        owner = row.SceneObject;
        var button = owner.AddComponent<Button>(b => b.TargetImage = image);
        var state = owner.AddComponent<T>(s => Bind(s, button));
        WindowKit.ShowWhile(owner, state, WindowKit.On(tick.SceneObject));
        return state;
    }

    private static void Bind(Switch state, Button button)
    {
        // Each switch type has its own _button field, so the type decides the assignment. A Row
        // built with another Switch type would pass through here without a button and needs a
        // branch of its own.
        if (state is ClickerSwitch clicker)
            clicker._button = button;
        else if (state is ButtonSwitch buttonSwitch)
            buttonSwitch._button = button;
    }

    private static BlockWindow BlockWindow(Transform canvas)
    {
        var root = WindowKit.Root(canvas, "Signing In", dimsField: true);
        var panel = WindowKit.CentrePanel(root, new Vector2(620f, 200f));
        // The 620 repeats the panel's width and must change with it. Taking off the padding twice
        // keeps the text centred.
        WindowKit.Key(WindowKit.Row("Text", panel.Transform, WindowKit.Padding, 60f, 620f - (2f * WindowKit.Padding), 80f), "settings.connecting", 32f, Palette.Cream, HorizontalAlignment.Center);
        return root.SceneObject.AddComponent<BlockWindow>();
    }
}
