/*
 * Builds a settings window and a language window on one canvas from the real window, switch and
 * localization components, so tests can open and tap them. Build creates the services first, then
 * the field and both windows; Start then feeds the settings a language, and ShowBoth opens the
 * windows. WindowFrame makes the shell shared by both windows, and Entry makes the switchable
 * language rows. The parts a test needs are kept in properties, which stay null until Build has
 * run.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Platform;
using Vesk.Common;
using Vesk.Localization;
using Vesk.Settings;
using Vesk.Switches;
using Vesk.Switches.Toggles;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;
using Vesk.UI.Windows.Language;
using Vesk.UI.Windows.SettingsWindow;
using LocalizationService = Vesk.Localization.Localization;

namespace Hotel.TestScenes;

/// <summary>
/// The settings window and the language window as the game shows them: centred modal panels over a
/// dimmed field, with the real language files. Build it inside a host's scene builder, then
/// <see cref="Start"/> it with the player's settings.
/// </summary>
public sealed class LanguageSettingsScene
{
    public static readonly Color FieldColor = Color.FromHex("#6E9E5A");
    public static readonly Color PanelColor = Color.FromHex("#F3E9D8");
    /// <summary>
    /// Entry gives this colour and the next to its toggle as the on and off colours, so they tell a
    /// selected row from the rest.
    /// </summary>
    public static readonly Color ChosenColor = Color.FromHex("#D9822B");
    public static readonly Color UnchosenColor = Color.FromHex("#E3D3BC");

    private static readonly Color DimColor = new(0f, 0f, 0f, 0.45f);
    private static readonly Color InkColor = Color.FromHex("#3B2F2A");
    private static readonly Color CloseColor = Color.FromHex("#B5523B");

    /// <summary>The offered languages in the order the window lists them, with their name keys.</summary>
    private static readonly (SystemLanguage Language, string Key)[] Offered =
    [
        (SystemLanguage.English, "language.english"),
        (SystemLanguage.German, "language.german"),
        (SystemLanguage.Portuguese, "language.portuguese"),
        (SystemLanguage.Russian, "language.russian"),
        (SystemLanguage.Spanish, "language.spanish"),
        (SystemLanguage.Indonesian, "language.indonesian"),
    ];

    public GameSettings Settings { get; private set; } = null!;

    public LocalizationService Localization { get; private set; } = null!;

    public SettingsWindow SettingsWindow { get; private set; } = null!;

    public Button LanguageButton { get; private set; } = null!;

    public LanguageWindow LanguageWindow { get; private set; } = null!;

    /// <summary>The language window's panel, whose centre shows the panel colour between the two columns of entries.</summary>
    public InterfaceRect LanguagePanel { get; private set; } = null!;

    public ButtonSwitch SystemEntry { get; private set; } = null!;

    /// <summary>
    /// Filled while the language window is built. Entries are set by key, so a second Build
    /// replaces the old buttons instead of failing on duplicates.
    /// </summary>
    public Dictionary<SystemLanguage, ButtonSwitch> LanguageEntries { get; } = new();

    /// <summary>Builds the scene afresh, forgetting the services of any earlier run in this process.</summary>
    public void Build()
    {
        // Must come before any component is added, or the new services could meet singletons left
        // by an earlier scene.
        SingletonRegistry.ForgetAll();
        var services = new SceneObject("GameInfo");
        Settings = services.AddComponent<GameSettings>();
        var determinant = services.AddComponent<MobileLanguageDeterminant>();
        // The determinant has to exist by now, because the localization service is given it while
        // being added.
        Localization = services.AddComponent<LocalizationService>(service => service._languageDeterminant = determinant);
        services.AddComponent<WindowActivity>();

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>().Transform;
        Elements.Panel(Elements.Stretched("Field", canvas), FieldColor);
        // The settings window has to come first: building the language window ends by storing a
        // link to it in SettingsWindow, which would still be null the other way round.
        BuildSettingsWindow(canvas);
        BuildLanguageWindow(canvas);
    }

    /// <summary>Loads the settings: a fixed language, or the device's when none is given.</summary>
    public void Start(SystemLanguage? language)
    {
        // With no language given, the automatic flag is set and the device's language fills the
        // number; with German given, the flag is off and the number is German's. The misspelt
        // Langauge is the data type's own member name.
        Settings.Init(new GameSettingsData
        {
            IsInitialized = true,
            FPS = 60,
            IsMusicOn = true,
            IsSoundOn = true,
            IsAutoLanguage = language == null,
            Langauge = (int)(language ?? Application.SystemLanguage),
        });
    }

    /// <summary>Opens the settings window and the language window over it, as the language button would.</summary>
    public void ShowBoth()
    {
        // Opened in this order so that the language window comes up over the settings.
        SettingsWindow.Open();
        LanguageWindow.Open();
    }

    /// <summary>The centre of an interface part in screen pixels from the top-left corner.</summary>
    public static Vector2 ScreenCentre(Component part)
    {
        ArgumentNullException.ThrowIfNull(part);
        // The part must share its object with an InterfaceRect; a component on a bare object fails
        // here with a null reference.
        return part.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect.Center;
    }

    private void BuildSettingsWindow(Transform canvas)
    {
        var (window, panel, close) = WindowFrame("SettingsWindow", canvas, 1100f, 800f, "settings.title");
        // The panel is 800 high, so a centre 400 below its top puts the button halfway down.
        var row = Elements.Placed("LanguageButton", panel, 0f, 400f, 600f, 90f);
        Elements.Panel(row, UnchosenColor, 16f);
        Elements.Text(row.Transform, "settings.language", 34f, InkColor);
        LanguageButton = row.SceneObject.AddComponent<Button>();
        SettingsWindow = window.SceneObject.AddComponent<SettingsWindow>(settings =>
        {
            settings._selectLanguageButton = LanguageButton;
            settings._closeButtons = [close];
        });
    }

    private void BuildLanguageWindow(Transform canvas)
    {
        var (window, panel, close) = WindowFrame("LanguageWindow", canvas, 900f, 640f, "language.title");
        LanguagePanel = panel.SceneObject.GetComponent<InterfaceRect>()!;
        // At 780 wide the row runs from -390 to 390 around the middle, level with the outer edges
        // of the two columns below it.
        SystemEntry = Entry(panel, "SystemLanguage", 0f, 150f, 780f, "language.system");
        var system = SystemEntry.SceneObject.AddComponent<SystemLanguageItem>(item => item._selectButton = SystemEntry);

        // Items keep the order of Offered, so adding a language there also adds its row and its
        // item here.
        var items = new LanguageItem[Offered.Length];
        for (var index = 0; index < Offered.Length; index++)
        {
            var (language, key) = Offered[index];
            // Even indexes go left and odd ones right. Columns 360 wide centred on -210 and 210
            // leave a gap of 60 pixels in the middle, where the bare panel shows.
            var right = index % 2 == 0 ? -210f : 210f;
            // Integer division gives both entries of a pair the same row: indexes 2 and 3 lie at
            // 260 + 95 = 355, and the last pair at 450. A fourth row at 545 would run into the
            // close button, whose top edge is at 534.
            var entry = Entry(panel, language.ToString(), right, 260f + (index / 2 * 95f), 360f, key);
            LanguageEntries[language] = entry;
            items[index] = entry.SceneObject.AddComponent<LanguageItem>(item => (item._language, item._selectButton) = (language, entry));
        }

        LanguageWindow = window.SceneObject.AddComponent<LanguageWindow>(languageWindow =>
        {
            languageWindow._systemLanguageItem = system;
            languageWindow._languageItems = items;
            languageWindow._closeButtons = [close];
        });
        // Gives the settings window the window its language button leads to; it can be set only
        // now that both exist.
        SettingsWindow._languageWindow = LanguageWindow;
    }

    /// <summary>An inactive window over a dim, with a centred panel, its title, a close button and its animation.</summary>
    private static (InterfaceRect Window, Transform Panel, Button Close) WindowFrame(string name, Transform canvas, float width, float height, string titleKey)
    {
        var window = Elements.Stretched(name, canvas);
        // Switched off before its contents are added, so the window stays hidden until it is
        // opened.
        window.SceneObject.SetActive(false);
        var group = window.SceneObject.AddComponent<AlphaGroup>();
        // Added before the panel so that it lies beneath it and darkens only what is behind the
        // window.
        Elements.Panel(Elements.Stretched("Dim", window.Transform), DimColor);

        var panel = new SceneObject("Panel", window.Transform).AddComponent<InterfaceRect>();
        panel.SizeDelta = new Vector2(width, height);
        Elements.Panel(panel, PanelColor, 28f);
        // Taking 80 off the width leaves a margin of 40 on either side, so the 1100 panel has a
        // title 1020 wide.
        Elements.Text(Elements.Placed("Title", panel.Transform, 0f, 60f, width - 80f, 70f).Transform, titleKey, 46f, InkColor);

        // Measured from the panel's height so the button keeps to the bottom: in the 800 panel its
        // centre is at 730 and its lower edge 34 pixels above the panel's.
        var closeRect = Elements.Placed("Close", panel.Transform, 0f, height - 70f, 260f, 72f);
        Elements.Panel(closeRect, CloseColor, 16f);
        Elements.Text(closeRect.Transform, "window.close", 32f, Color.White);
        var close = closeRect.SceneObject.AddComponent<Button>();
        closeRect.SceneObject.AddComponent<CloseWindowButton>();

        // An invisible sheet over the whole window, added last so that it lies above the panel. It
        // starts inactive and is handed to the animation, which holds it as its block panel.
        var block = Elements.Stretched("Block", window.Transform);
        Elements.Panel(block, Color.Clear);
        block.SceneObject.SetActive(false);
        window.SceneObject.AddComponent<CenteredWindowAnimation>(animation =>
        {
            animation._mainPanel = panel.Transform;
            animation._canvasGroup = group;
            animation._blockPanel = block.SceneObject;
        });
        // The close button is handed back because each window component keeps its own list of
        // close buttons, set by the caller.
        return (window, panel.Transform, close);
    }

    /// <summary>A row whose colour shows whether its switch is on.</summary>
    private static ButtonSwitch Entry(Transform panel, string name, float right, float down, float width, string key)
    {
        var rect = Elements.Placed(name, panel, right, down, width, 80f);
        Elements.Panel(rect, UnchosenColor, 16f);
        Elements.Text(rect.Transform, key, 32f, InkColor);
        // Button, switch and toggle are added in this order because each of the later two is given
        // the one before it. The panel already has the unchosen colour, which matches a switch
        // that is off.
        var button = rect.SceneObject.AddComponent<Button>();
        var entry = rect.SceneObject.AddComponent<ButtonSwitch>(buttonSwitch => buttonSwitch._button = button);
        rect.SceneObject.AddComponent<GraphicColorToggle>(toggle =>
        {
            toggle._state = entry;
            toggle._colorOn = ChosenColor;
            toggle._colorOff = UnchosenColor;
        });
        return entry;
    }
}
