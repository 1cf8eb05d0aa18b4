/*
 * Checks the tutorial's big dialog: text typed in step by step, taps that complete or advance it,
 * and the panel sliding in and out. The constructor wires a BigDialog to a TextDialog and a
 * BigDialogAnimation in a headless scene, with no game around them. Tests call Show, step the host
 * by frames and read the label, the panel and the count of Ended events.
 */
using Engine;
using Engine.Headless;
using Engine.Interface;
using Game.Tutorial.Dialog;
using Vesk.Common;

namespace Game.Tests.Tutorial;

public sealed class BigDialogTests : IDisposable
{
    private readonly HeadlessHost _host;
    private BigDialog _dialog = null!;
    private TextDialog _text = null!;
    private Label _label = null!;
    private BigDialogAnimation _animation = null!;
    private int _ended;

    public BigDialogTests()
    {
        // Singletons outlive a scene, so they are cleared before building and again on disposal,
        // to keep one test's objects out of the next.
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost();
        _host.BuildScene(() =>
        {
            var panel = new SceneObject("Dialog");
            _animation = panel.AddComponent<BigDialogAnimation>(a =>
            {
                a._dialogPanel = panel.AddComponent<InterfaceRect>(r => r.AnchoredPosition = new(0f, 300f));
                a._canvasGroup = panel.AddComponent<AlphaGroup>();
            });
            var host = new SceneObject("Host");
            _label = new SceneObject("Text", panel.Transform).AddComponent<Label>();
            _text = host.AddComponent<TextDialog>(t => t._textDisplay = _label);
            _dialog = host.AddComponent<BigDialog>(d =>
            {
                d._textDialog = _text;
                d._animation = _animation;
            });
        });
        // Init is called by hand once the scene is built, as the fields it may need are set during
        // the build.
        _animation.Init();
        _text.Init();
        _dialog.Ended += () => _ended++;
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    [Fact]
    public void A_text_types_in_a_step_a_frame_a_tag_or_surrogate_pair_at_once_the_rest_laid_out_invisibly()
    {
        const string text = "Hi <color=#FF0000>you</color> 👋";
        var seen = new List<string>();

        _dialog.Show(Data(DialogType.AlwaysOpen, text));
        for (var frame = 0; frame < 12; frame++)
        {
            // Stores a text only when it changed, and reads it before stepping, so the first entry
            // is what Show itself has already typed. Twelve frames cover the ten expected texts,
            // and the remaining two show that nothing more changes.
            if (seen.Count == 0 || seen[^1] != _label.Text)
                seen.Add(_label.Text);
            _host.Step();
        }

        // The alpha tag moves through the text and hides what follows it, so the full text takes
        // part in layout and words don't jump between lines while typing. A colour tag or the
        // emoji's surrogate pair is passed in one step; halting inside either would show broken
        // text.
        Assert.Equal(
            [
                "H<alpha=#00>i <color=#FF0000>you</color> 👋",
                "Hi<alpha=#00> <color=#FF0000>you</color> 👋",
                "Hi <alpha=#00><color=#FF0000>you</color> 👋",
                "Hi <color=#FF0000><alpha=#00>you</color> 👋",
                "Hi <color=#FF0000>y<alpha=#00>ou</color> 👋",
                "Hi <color=#FF0000>yo<alpha=#00>u</color> 👋",
                "Hi <color=#FF0000>you<alpha=#00></color> 👋",
                "Hi <color=#FF0000>you</color><alpha=#00> 👋",
                "Hi <color=#FF0000>you</color> <alpha=#00>👋",
                text,
            ],
            seen);
        Assert.Equal(0, _ended);
    }

    [Fact]
    public void A_tap_while_typing_completes_the_text_the_next_advances_and_the_last_ends_after_sliding_out()
    {
        _dialog.Show(Data(DialogType.CloseOnEnded, "First text", "Second"));
        _host.Steps(2);

        // Only a few of the ten characters are typed by now, so this tap completes the text; the
        // next one finds it complete and moves on to the second.
        _text.NextStep();
        _host.Step();
        var completed = _label.Text;
        _text.NextStep();
        _host.Steps(2);
        var secondTyping = _label.Text;
        // Ten frames are more than the six letters of the second text need, so the following tap
        // ends the dialog instead of completing the text.
        _host.Steps(10);
        _text.NextStep();
        _host.Step();
        // One frame after the last tap the panel is still sliding out, so Ended must not have been
        // raised yet.
        var endedBeforeSlide = _ended;
        _host.RunFor(0.5);

        Assert.Equal("First text", completed);
        Assert.StartsWith("S", secondTyping);
        Assert.Contains("<alpha=#00>", secondTyping);
        Assert.Equal((0, 1), (endedBeforeSlide, _ended));
        Assert.False(_animation.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_dialog_after_an_open_one_types_into_the_visible_panel_without_sliding_in_again()
    {
        var group = _animation._canvasGroup!;
        // With no texts the dialog ends by itself, yet AlwaysOpen leaves the panel on screen for
        // the next one.
        _dialog.Show(Data(DialogType.AlwaysOpen));
        _host.RunFor(0.5);
        var endedFirst = _ended;

        _dialog.Show(Data(DialogType.CloseOnEnded, "Next"));
        _host.Step();

        // Full alpha and the resting height of 300 just one frame after the second Show mean that
        // no new slide began; a restarted one would still be on its way.
        Assert.Equal(1, endedFirst);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(300f, _animation._dialogPanel!.AnchoredPosition.Y);
    }

    private static BigDialogData Data(DialogType type, params string[] keys) => new() { DialogType = type, Dialogs = [.. keys] };
}
