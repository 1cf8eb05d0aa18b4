/*
 * Checks the commands the interface system leaves in its draw list after a frame: their kinds,
 * order, pixel rectangles, colours and text. Each test builds canvases and elements through
 * InterfaceScene, steps the host or taps, and then reads the list from the host's context. On the
 * default 1920×1080 screen one reference unit is one pixel, while at 1280×720 lengths shrink to
 * two thirds. Button tints are read from the same list, since the tint a button shows is the
 * colour of its rectangle command.
 */
using System.Numerics;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class InterfaceDrawListTests
{
    [Fact]
    public void The_draw_list_is_in_screen_pixels_in_hierarchy_order_with_clips_and_group_alpha()
    {
        using var scene = new InterfaceScene(1280, 720);
        // This canvas sorts below the main one, so its backdrop must be the first command although
        // it is added after the other visible elements.
        var low = InterfaceScene.Canvas(sortOrder: -1).Transform;
        var root = InterfaceScene.Canvas().Transform;
        var panel = InterfaceScene.Panel(root, "panel", 300f, 150f, 600f, 300f);
        panel.Color = Color.FromHex("#203040");
        panel.CornerRadius = 30f;
        panel.SceneObject.AddComponent<AlphaGroup>(group => group.Alpha = 0.5f);
        // The third padding component moves the right edge of the clip inwards by 300 units, or
        // 200 pixels here. The clip is therefore 200 pixels wide while the panel's own rectangle
        // stays 400, because the panel is drawn before its clip is pushed.
        panel.SceneObject.AddComponent<RectMask>(mask => mask.Padding = new Vector4(0f, 0f, 300f, 0f));
        var bar = InterfaceScene.Panel(panel.Transform, "bar", 0f, 0f, 600f, 60f);
        bar.FillMethod = FillMethod.Horizontal;
        // An amount above 1 is given on purpose: the command must carry 1, so the bar does not run
        // past its rectangle.
        bar.FillAmount = 1.5f;
        var coin = InterfaceScene.Panel(panel.Transform, "coin", 0f, 60f, 60f, 60f);
        coin.Icon = IconShape.Circle;
        // The icon's own alpha multiplies with that of the group on its parent, 0.8 × 0.5 = 0.4.
        coin.Color = Color.White.WithAlpha(0.8f);
        var label = InterfaceScene.Element(panel.Transform, "label", 0f, 120f, 600f, 60f).SceneObject.AddComponent<Label>();
        label.Text = "Lobby";
        label.FontSize = 30f;
        var button = scene.Button(root, "button", 0f, 0f, 150f, 75f);
        button.Interactable = false;
        InterfaceScene.Panel(low, "backdrop", 0f, 0f, 1920f, 1080f).Color = Color.Black;
        var hidden = InterfaceScene.Panel(root, "hidden", 0f, 0f, 10f, 10f);
        // An inactive object must add no command, which the exact list of kinds below would
        // reveal.
        hidden.SceneObject.SetActive(false);

        scene.Host.Step();
        var commands = scene.Host.Context.Interface.DrawList.Commands.ToArray();

        // The order is backdrop, panel, clip start, then bar, coin and label inside the clip, clip
        // end, and last the button, which lies outside the masked panel.
        Assert.Equal(
            new[]
            {
                InterfaceDrawKind.Rectangle, InterfaceDrawKind.Rectangle, InterfaceDrawKind.PushClip, InterfaceDrawKind.Fill,
                InterfaceDrawKind.Icon, InterfaceDrawKind.Text, InterfaceDrawKind.PopClip, InterfaceDrawKind.Rectangle,
            },
            commands.Select(command => command.Kind));
        InterfaceRectTests.AssertRect(new RectF(0f, 0f, 1280f, 720f), commands[0].Rect);
        InterfaceRectTests.AssertRect(new RectF(200f, 100f, 400f, 200f), commands[1].Rect);
        // Corner radius and font size scale like positions do: 30 units become 20 pixels at two
        // thirds.
        Assert.Equal(20f, commands[1].CornerRadius, 3);
        Assert.Equal(0.5f, commands[1].Color.A, 3);
        InterfaceRectTests.AssertRect(new RectF(200f, 100f, 200f, 200f), commands[2].Rect);
        Assert.Equal(1f, commands[3].FillAmount);
        Assert.Equal(0.4f, commands[4].Color.A, 3);
        Assert.Equal(("Lobby", 20f), (commands[5].Text, commands[5].FontSize));
        // Ending the clip reports the rectangle that applies again afterwards, here the full
        // screen because no outer mask exists.
        InterfaceRectTests.AssertRect(new RectF(0f, 0f, 1280f, 720f), commands[6].Rect);
        Assert.Equal(ColorTint.Default.Disabled, commands[7].Color);
    }

    [Fact]
    public void A_held_button_looks_pressed_only_while_the_pointer_is_over_it_and_lends_no_hover_to_others()
    {
        using var scene = new InterfaceScene();
        var root = InterfaceScene.Canvas().Transform;
        scene.Button(root, "held", 0f, 0f, 200f, 100f);
        scene.Button(root, "other", 400f, 0f, 200f, 100f);
        var input = scene.Host.Input;
        var looks = new List<(Color Held, Color Other)>();

        // The press begins over the first button, but the loop moves the pointer again before each
        // step. The four frames therefore see it over the held button, in the gap between them,
        // over the other button, and back over the held one.
        input.MovePointer(50f, 50f);
        input.Press();
        foreach (var x in new[] { 50f, 300f, 450f, 100f })
        {
            input.MovePointer(x, 50f);
            scene.Host.Step();
            var drawList = scene.Host.Context.Interface.DrawList;
            // With one canvas and no masks, the two buttons are commands 0 and 1 in the order they
            // were created.
            looks.Add((drawList[0].Color, drawList[1].Color));
        }

        var tint = ColorTint.Default;
        Assert.Equal(new[] { (tint.Pressed, tint.Normal), (tint.Normal, tint.Normal), (tint.Normal, tint.Normal), (tint.Pressed, tint.Normal) }, looks);
    }

    [Theory]
    [InlineData(100f, 100f, "corner")]
    [InlineData(1000f, 600f, "backdrop")]
    public void A_panel_on_the_canvas_itself_is_a_backdrop_over_the_whole_screen_under_its_elements(float x, float y, string clicked)
    {
        using var scene = new InterfaceScene(1280, 720);
        var canvas = InterfaceScene.Canvas();
        // Image and button sit on the canvas object itself, so their area is the whole screen and
        // not a placed rectangle. Elements below the canvas are drawn after it and win the pointer
        // where they overlap it.
        canvas.SceneObject.AddComponent<Image>(image => image.Color = Color.Black);
        canvas.SceneObject.AddComponent<Button>().Clicked += () => scene.Clicks.Add("backdrop");
        var corner = scene.Button(canvas.Transform, "corner", 0f, 0f, 300f, 300f);

        // The 300 unit corner covers 200 pixels, so the tap at 100,100 lands on it and the one at
        // 1000,600 reaches the backdrop.
        InterfaceRectTests.AssertRect(new RectF(0f, 0f, 200f, 200f), corner.Rect.ScreenRect);
        scene.Tap(x, y);

        var rects = scene.Host.Context.Interface.DrawList.Commands.ToArray();
        Assert.Equal(2, rects.Length);
        InterfaceRectTests.AssertRect(new RectF(0f, 0f, 1280f, 720f), rects[0].Rect);
        InterfaceRectTests.AssertRect(new RectF(0f, 0f, 200f, 200f), rects[1].Rect);
        Assert.Equal(clicked, string.Join(",", scene.Clicks));
    }

    [Fact]
    public void A_canvas_inside_another_canvas_s_panel_draws_once_on_the_whole_screen()
    {
        using var scene = new InterfaceScene();
        var panel = InterfaceScene.Panel(InterfaceScene.Canvas().Transform, "panel", 400f, 300f, 600f, 400f);
        var overlay = InterfaceScene.Element(panel.Transform, "overlay", 50f, 50f, 200f, 200f);
        // Without FollowsParent a nested canvas ignores where its parent lies: its children are
        // placed from the screen's top-left corner, not from 450,350.
        overlay.SceneObject.AddComponent<Canvas>(nested => nested.SortOrder = 1);
        scene.Button(overlay.Transform, "inner", 0f, 0f, 100f, 100f);

        // This is where the button would be if the overlay kept its place in the panel, so the tap
        // must click nothing. The second tap hits the button at its real place.
        scene.Tap(450f + 50f, 350f + 50f);
        scene.Tap(50f, 50f);

        var rects = scene.Host.Context.Interface.DrawList.Commands.ToArray().Select(command => command.Rect).ToArray();
        // Two rectangles in all show that the nested button is not drawn a second time as part of
        // the outer canvas.
        Assert.Equal(new[] { new RectF(400f, 300f, 600f, 400f), new RectF(0f, 0f, 100f, 100f) }, rects);
        Assert.Equal("inner", string.Join(",", scene.Clicks));
    }

    [Fact]
    public void A_canvas_that_follows_its_parent_lies_on_it_in_a_masked_list_and_draws_over_later_canvases_unclipped()
    {
        using var scene = new InterfaceScene();
        var list = InterfaceScene.Panel(InterfaceScene.Canvas().Transform, "list", 400f, 300f, 600f, 400f);
        list.SceneObject.AddComponent<RectMask>();
        var tile = InterfaceScene.Panel(list.Transform, "tile", 50f, 350f, 200f, 100f);
        // The list ends at y = 300 + 400 = 700 and the marker starts at 300 + 350 + 50 = 700. It
        // lies fully outside the mask and would vanish if the list's clip still applied to it.
        var marker = InterfaceScene.Panel(tile.Transform, "marker", 100f, 50f, 300f, 300f);
        // Sort order 5 puts the marker above the cover canvas at 3, while following the parent
        // keeps its position relative to the tile.
        marker.SceneObject.AddComponent<Canvas>(canvas => (canvas.SortOrder, canvas.FollowsParent) = (5, true));
        InterfaceScene.Panel(InterfaceScene.Canvas(3).Transform, "cover", 0f, 0f, 1920f, 1080f);
        scene.Host.Step();

        var commands = scene.Host.Context.Interface.DrawList.Commands.ToArray();
        var rects = commands.Where(command => command.Kind == InterfaceDrawKind.Rectangle).Select(command => command.Rect).ToArray();
        Assert.Equal(new[] { new RectF(400f, 300f, 600f, 400f), new RectF(450f, 650f, 200f, 100f), new RectF(0f, 0f, 1920f, 1080f), new RectF(550f, 700f, 300f, 300f) }, rects);
        // A rectangle as the last command shows that no clip end comes after the marker, so it is
        // drawn once the list's clip is closed.
        Assert.Equal(InterfaceDrawKind.Rectangle, commands[^1].Kind);
        InterfaceRectTests.AssertRect(new RectF(550f, 700f, 300f, 300f), marker.Rect.ScreenRect);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_label_swapped_for_another_draws_the_new_one(bool withinOneFrame)
    {
        using var scene = new InterfaceScene();
        var element = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "label", 0f, 0f, 400f, 100f);
        var old = element.SceneObject.AddComponent<Label>(label => label.Text = "old");
        scene.Host.Step();

        // The new label is added either in the same frame as the destruction or one frame later.
        // In both cases the draw list must hold one text, with neither the old one left over nor
        // the new one missing.
        Component.Destroy(old);
        if (!withinOneFrame)
            scene.Host.Step();
        element.SceneObject.AddComponent<Label>(label => label.Text = "new");
        scene.Host.Step();

        Assert.Equal(new[] { "new" }, scene.Host.Context.Interface.DrawList.Commands.ToArray().Select(command => command.Text));
    }

    [Fact]
    public void A_hovered_button_draws_its_hover_tint_and_a_held_one_its_pressed_tint()
    {
        using var scene = new InterfaceScene();
        scene.Button(InterfaceScene.Canvas().Transform, "button", 0f, 0f, 200f, 100f);
        var interfaceSystem = scene.Host.Context.Interface;

        scene.Host.Input.MovePointer(50f, 50f);
        scene.Host.Step();
        var hover = interfaceSystem.DrawList[0].Color;
        scene.Host.Input.Press();
        scene.Host.Step();
        var pressed = interfaceSystem.DrawList[0].Color;
        // The pointer leaves before the release, so the button goes back to its normal tint
        // instead of its hover tint.
        scene.Host.Input.MovePointer(500f, 500f);
        scene.Host.Input.Release();
        scene.Host.Step();

        Assert.Equal(ColorTint.Default.Hover, hover);
        Assert.Equal(ColorTint.Default.Pressed, pressed);
        Assert.Equal(ColorTint.Default.Normal, interfaceSystem.DrawList[0].Color);
    }
}
