/*
 * Checks that both kinds of text toggle show the text for the side their switch is on, looked up
 * by key in the current language. One label pairs LocalizedTmp with TextToggle, the other
 * FormattedLocalizedTmp with TextKeyToggle, and both watch the same switch.
 */
using Engine;
using Engine.Interface;
using Engine.Platform;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using Vesk.Switches.Toggles;
using Vesk.Tests.Localization;
using static Vesk.Tests.Localization.LocalizationWorld;

namespace Vesk.Tests.Switches;

public sealed class TextToggleTests : IDisposable
{
    private readonly LocalizationWorld _world = new(SystemLanguage.English,
        ("English", Table(("music.on", "Music: on"), ("music.off", "Music: off"), ("sound.on", "Sound {0}"), ("sound.off", "No sound {0}"))));

    public TextToggleTests() => _world.Start(Automatic(SystemLanguage.English));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Text_toggles_show_the_text_of_their_side_in_the_current_language()
    {
        // Added to the running scene, beside the language service.
        var state = new SceneObject("settings").AddComponent<Switch>();
        var music = new SceneObject("music").AddComponent<Label>();
        music.SceneObject.AddComponent<LocalizedTmp>();
        music.SceneObject.AddComponent<TextToggle>(t => (t._state, t._textOn, t._textOff) = (state, "music.on", "music.off"));
        var sound = new SceneObject("sound").AddComponent<Label>();
        sound.SceneObject.AddComponent<FormattedLocalizedTmp>();
        sound.SceneObject.AddComponent<TextKeyToggle>(t => (t._state, t._textOn, t._textOff) = (state, "sound.on", "sound.off"));
        _world.Host.Step();
        // The formatted label is given no arguments, so its {0} stays in the text as written.
        Assert.Equal(("Music: on", "Sound {0}"), (music.Text, sound.Text));

        // No frame follows this call, so both labels must change within SetState itself.
        state.SetState(false);

        Assert.Equal(("Music: off", "No sound {0}"), (music.Text, sound.Text));
    }
}
