/*
 * Checks how pointer input reaches buttons, toggles and sliders, and how the selected object
 * follows presses. The tests place elements with InterfaceScene, then tap or move, press and
 * release the pointer, stepping the host so that the interface handles it. Buttons made by the
 * scene write their name into its Clicks list, which shows both which element was hit and how
 * often. Toggles and sliders are observed through their ValueChanged events and their current
 * values.
 */
using System.Numerics;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class InterfacePointerTests
{
    [Theory]
    [InlineData(100f, 100f, "back")]
    [InlineData(300f, 300f, "front")]
    [InlineData(1100f, 100f, "masked")]
    [InlineData(1300f, 100f, "under")]
    [InlineData(100f, 700f, "below")]
    [InlineData(700f, 700f, "")]
    [InlineData(1100f, 700f, "")]
    [InlineData(1500f, 700f, "button")]
    [InlineData(1700f, 100f, "top")]
    [InlineData(1900f, 1000f, "")]
    public void A_tap_clicks_the_top_most_element_under_the_pointer(float x, float y, string expected)
    {
        using var scene = new InterfaceScene();
        // Made first but sorted above the main canvas.
        var upper = InterfaceScene.Canvas(sortOrder: 1).Transform;
        // This button covers the same area as "low" on the main canvas. The tap at 1700,100 must
        // give "top", so sort order counts before creation order.
        scene.Button(upper, "top", 1600f, 0f, 200f, 200f);
        var root = InterfaceScene.Canvas().Transform;
        scene.Button(root, "low", 1600f, 0f, 200f, 200f);

        scene.Button(root, "back", 0f, 0f, 400f, 400f);
        scene.Button(root, "front", 200f, 200f, 400f, 400f);

        scene.Button(root, "under", 1000f, 0f, 600f, 200f);
        var mask = InterfaceScene.Element(root, "mask", 1000f, 0f, 200f, 200f);
        mask.SceneObject.AddComponent<RectMask>();
        // The button is 400 wide but its mask shows the first 200. At x = 1100 it is hit, while at
        // 1300 it is cut away and the tap falls through to "under".
        scene.Button(mask.Transform, "masked", 0f, 0f, 400f, 200f);

        scene.Button(root, "below", 0f, 600f, 400f, 200f);
        var overlay = InterfaceScene.Panel(root, "overlay", 0f, 600f, 400f, 200f);
        // A group that does not block input lets the tap through its panel to the button "below".
        overlay.SceneObject.AddComponent<AlphaGroup>(group => group.BlocksInput = false);

        scene.Button(root, "behind frozen", 600f, 600f, 200f, 200f);
        var frozen = scene.Button(root, "frozen", 600f, 600f, 200f, 200f);
        // An element that is not interactable still blocks: a tap on it clicks nothing, and the
        // button behind it gets nothing either. The disabled button below follows the same rule
        // without a group.
        frozen.SceneObject.AddComponent<AlphaGroup>(group => group.Interactable = false);

        scene.Button(root, "behind disabled", 1000f, 600f, 200f, 200f);
        scene.Button(root, "disabled", 1000f, 600f, 200f, 200f).Interactable = false;

        // Clicks on the icon inside a button reach the button.
        var button = scene.Button(root, "button", 1400f, 600f, 200f, 200f);
        InterfaceScene.Panel(button.Transform, "icon", 50f, 50f, 100f, 100f).Icon = IconShape.Star;

        scene.Tap(x, y);

        // Joining the names also catches a tap that clicks two elements, since "front,back" would
        // not match. An empty string means nothing was clicked.
        Assert.Equal(expected, string.Join(",", scene.Clicks));
    }

    [Fact]
    public void A_click_needs_press_and_release_over_the_same_button()
    {
        using var scene = new InterfaceScene(1280, 720);
        var root = InterfaceScene.Canvas().Transform;
        scene.Button(root, "a", 0f, 0f, 300f, 300f);
        scene.Button(root, "b", 600f, 0f, 300f, 300f);
        var input = scene.Host.Input;

        input.MovePointer(100f, 100f);
        input.Press();
        scene.Host.Step();
        // At two thirds scale, "a" covers x from 0 to 200 and "b" from 400 to 600. Releasing at
        // 500 is therefore over "b", and neither button may count it as a click.
        input.MovePointer(500f, 100f);
        scene.Host.Step();
        input.Release();
        scene.Host.Step();
        Assert.Empty(scene.Clicks);

        input.MovePointer(100f, 100f);
        input.Press();
        scene.Host.Step();
        // Leaving the button while holding does not cancel the press; coming back to 150,150
        // before the release still completes the click.
        input.MovePointer(1000f, 600f);
        scene.Host.Step();
        input.MovePointer(150f, 150f);
        scene.Host.Step();
        input.Release();
        scene.Host.Step();
        Assert.Equal(new[] { "a" }, scene.Clicks);
    }

    [Fact]
    public void The_pointer_reports_whether_it_is_over_the_interface_and_a_press_selects_or_clears()
    {
        using var scene = new InterfaceScene();
        var root = InterfaceScene.Canvas().Transform;
        var button = scene.Button(root, "button", 0f, 0f, 200f, 200f);
        // An image that is no raycast target is visible but does not count for the pointer. The
        // second tap, at 500,100, lies within it and is treated as a tap on empty space.
        InterfaceScene.Panel(root, "see-through", 400f, 0f, 200f, 200f).RaycastTarget = false;
        var context = scene.Host.Context;

        scene.Tap(100f, 100f);
        Assert.True(context.Input.IsPointerOverInterface);
        Assert.Same(button.SceneObject, context.Input.SelectedObject);

        scene.Tap(500f, 100f);
        Assert.False(context.Input.IsPointerOverInterface);
        // A press on nothing clears the selection made by the first tap.
        Assert.Null(context.Input.SelectedObject);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_the_next_click_still_works()
    {
        using var scene = new InterfaceScene();
        var button = scene.Button(InterfaceScene.Canvas().Transform, "button", 0f, 0f, 200f, 200f);
        var fails = true;
        // The scene's own handler was added first and so runs before this one throws. That is why
        // both taps appear in Clicks, including the one whose handler fails.
        button.Clicked += () =>
        {
            if (fails)
                throw new InvalidOperationException("broken");
        };

        scene.Tap(100f, 100f);
        fails = false;
        scene.Tap(100f, 100f);

        Assert.True(scene.Host.Log.Contains(Engine.Diagnostics.LogLevel.Error, "broken"));
        Assert.Equal(new[] { "button", "button" }, scene.Clicks);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_unless_switching_off_is_allowed()
    {
        using var scene = new InterfaceScene();
        var root = InterfaceScene.Canvas().Transform;
        var group = root.SceneObject.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (var index = 0; index < toggles.Length; index++)
        {
            // The name is declared inside the loop so that each handler captures its own copy;
            // capturing the loop variable instead would give all handlers its final value.
            var name = "t" + index;
            toggles[index] = InterfaceScene.Panel(root, name, index * 200f, 0f, 100f, 100f).SceneObject.AddComponent<Toggle>();
            toggles[index].Group = group;
            toggles[index].ValueChanged += isOn => changes.Add(name + (isOn ? " on" : " off"));
        }

        scene.Tap(50f, 50f);
        scene.Tap(250f, 50f);
        // The second tap on t1 tries to switch off the only toggle that is on. The group refuses,
        // so no further change is reported and t1 stays on.
        scene.Tap(250f, 50f);
        Assert.Equal(new[] { "t0 on", "t0 off", "t1 on" }, changes);
        Assert.Equal(new[] { false, true, false }, toggles.Select(toggle => toggle.IsOn));

        // With switching off allowed, the same tap leaves the group with no toggle on.
        group.AllowSwitchOff = true;
        scene.Tap(250f, 50f);
        Assert.False(group.AnyTogglesOn);
    }

    [Theory]
    [InlineData(0f, 8f, 200f, 2f)]
    [InlineData(0f, 8f, 50f, 0f)]
    [InlineData(0f, 8f, 999f, 8f)]
    [InlineData(10f, 20f, 300f, 15f)]
    public void Dragging_a_slider_sets_its_value_from_the_pointer_and_stretches_its_fill(float min, float max, float x, float expected)
    {
        using var scene = new InterfaceScene();
        var root = InterfaceScene.Canvas().Transform;
        // The slider spans x from 100 to 500. A pointer at 200 is a quarter of the way, so 0..8
        // gives 2; at 50 or 999 it is past an end and the value stops at the minimum or maximum.
        var slider = InterfaceScene.Element(root, "slider", 100f, 100f, 400f, 50f).SceneObject.AddComponent<Slider>();
        var fill = InterfaceScene.Element(slider.Transform, "fill", 0f, 0f, 0f, 50f);
        fill.AnchorMin = Vector2.Zero;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.FillRect = fill;
        var reported = new List<float>();
        slider.ValueChanged += reported.Add;

        var input = scene.Host.Input;
        input.MovePointer(400f, 120f);
        input.Press();
        scene.Host.Step();
        input.MovePointer(x, 120f);
        // The last move and the release fall into one frame, and the final pointer position must
        // still count.
        input.Release();
        scene.Host.Steps(2);

        Assert.Equal(expected, slider.Value, 3);
        // The fill is stretched by its right anchor, which equals the value's share of the range:
        // (15 − 10) / (20 − 10) = 0.5.
        Assert.Equal((expected - min) / (max - min), fill.AnchorMax.X, 3);
        Assert.Equal(expected, reported[^1], 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_selection_is_given_up_when_the_selected_button_goes(bool destroyed)
    {
        using var scene = new InterfaceScene();
        var button = scene.Button(InterfaceScene.Canvas().Transform, "button", 0f, 0f, 200f, 100f);
        scene.Tap(50f, 50f);
        var input = scene.Host.Context.Input;
        Assert.Same(button.SceneObject, input.SelectedObject);

        if (destroyed)
            Component.Destroy(button.SceneObject);
        else
            button.SceneObject.SetActive(false);

        // No step is run in between, so the selection must be gone as soon as the object is
        // destroyed or switched off. Switching it on again afterwards must not bring the selection
        // back.
        Assert.Null(input.SelectedObject);
        button.SceneObject.SetActive(true);
        Assert.Null(input.SelectedObject);
    }

    // A value of 5 shown in 0..10, then the range changes; the fill had a width of its own to lose.
    [Theory]
    [InlineData(0f, 10f, 200f)]
    [InlineData(0f, 20f, 100f)]
    [InlineData(-10f, 10f, 300f)]
    [InlineData(5f, 10f, 0f)]
    public void A_slider_fill_spans_the_value_share_of_the_current_range(float min, float max, float width)
    {
        using var scene = new InterfaceScene();
        var slider = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "slider", 100f, 100f, 400f, 50f).SceneObject.AddComponent<Slider>();
        // The offset of 15 and width of 30 must both disappear once the slider takes over the
        // fill, or the expected rectangle would be shifted and too wide.
        var fill = InterfaceScene.Element(slider.Transform, "fill", 15f, 0f, 30f, 50f);
        slider.MaxValue = 10f;
        slider.Value = 5f;
        slider.FillRect = fill;

        // The fill is already attached, so a range change alone has to update it. For −10..10 the
        // value 5 is 15 / 20 of the range, and 0.75 × 400 = 300.
        slider.MinValue = min;
        slider.MaxValue = max;

        Assert.Equal(5f, slider.Value);
        InterfaceRectTests.AssertRect(new RectF(100f, 100f, width, 50f), fill.ScreenRect);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_keeps_its_value_when_pressed()
    {
        using var scene = new InterfaceScene();
        var slider = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "slider", 0f, 0f, 400f, 50f)
            .SceneObject.AddComponent<Slider>(created => created.Interactable = false);
        slider.Value = 0.5f;

        // An interactable slider would jump to 390 / 400 = 0.975 here.
        scene.Tap(390f, 20f);

        Assert.Equal(0.5f, slider.Value);
    }
}
