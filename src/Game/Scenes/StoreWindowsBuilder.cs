/*
 * Assembles a purchase window from the shared WindowKit pieces and hands it back with the selector
 * that refers to it. Build works from the outside in, canvas, root, panel, then controls, because
 * each piece needs its parent's transform, and only then wires the controls into the window
 * component. Nothing is cached, so each call creates another window and another selector.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Windows;
using Game.UI;
using Vesk.Purchased;

namespace Game.Scenes;

/// <summary>
/// The not-enough-gems window, a centred panel over the dimmed field, and the selector that opens it
/// when a gems payment falls short.
/// </summary>
internal static class StoreWindowsBuilder
{
    private static readonly Vector2 PanelSize = new(820f, 500f);
    /// <summary>
    /// Usable width between the paddings on both sides. The 820 repeats PanelSize.X, since a
    /// constant cannot read a static readonly field, so the two must change together.
    /// </summary>
    private const float Inner = 820f - (2f * WindowKit.Padding);

    public static (NotEnoughGemsWindow Window, NotEnoughGemsSelector Selector) Build()
    {
        var canvas = WindowKit.Canvas().Transform;
        var root = WindowKit.Root(canvas, "NotEnoughGemsWindow", dimsField: true);
        var panel = WindowKit.CentrePanel(root, PanelSize);
        var close = WindowKit.CloseButton(panel);
        var x = WindowKit.Padding;
        WindowKit.Key(WindowKit.Row("Title", panel.Transform, x, 36f, Inner, 60f), "gems.short.title", 44f, Palette.Cream, HorizontalAlignment.Center);
        WindowKit.Key(WindowKit.Row("Text", panel.Transform, x, 110f, Inner, 80f), "gems.short.text", 28f, Palette.Sky, HorizontalAlignment.Center, wraps: true);
        var icon = WindowKit.Icon(panel.Transform, "Icon", 200f, 220f, 64f, GameIcons.Gem, Palette.Rose);
        var reward = WindowKit.Pattern(WindowKit.Row("Reward", panel.Transform, 284f, 222f, 400f, 60f), "gems.short.reward", 36f, Palette.Cream);

        // Centred by hand: (820 - 480) / 2 puts the left edge at 170. The 480 also sizes the label
        // inside the button, so a new width must be set in all three places.
        var rect = WindowKit.Row("Take", panel.Transform, (PanelSize.X - 480f) / 2f, 350f, 480f, 90f);
        var button = WindowKit.Button(rect, Palette.Leaf);
        WindowKit.Key(WindowKit.Row("Text", rect.Transform, 0f, 0f, 480f, 90f), "gems.short.button", 34f, Palette.Cream, HorizontalAlignment.Center);
        var take = AdvertControls.GemsPack(rect, button);

        var window = root.SceneObject.AddComponent<NotEnoughGemsWindow>(w =>
        {
            w._closeButtons = [close];
            w._icon = icon;
            w._rewardDisplay = reward;
            w._purchaseButton = take;
        });
        var selector = new SceneObject("Not Enough Gems Selector").AddComponent<NotEnoughGemsSelector>(s => s._notEnoughGemsWindow = window);
        return (window, selector);
    }
}
