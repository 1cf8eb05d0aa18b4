using System.Numerics;
using Engine;
using Engine.Interface;
using Game.Tutorial;
using Game.Tutorial.Dialog;
using Game.UI;

namespace Game.Scenes;

/// <summary>
/// Lays out the tutorial's interface: a dialog panel at the bottom left that the next tap completes or
/// advances, transparent panels that keep taps off what the current step does not teach, a tap area
/// over the room the camera frames beside the room panels, and the pointing hand.
/// </summary>
internal static class TutorialScreensBuilder
{
    // Above every window and the advert card; the back canvas lies above the top bar and the side
    // buttons but under the room windows, which the tutorial leads the player through.
    public const int FrontSortOrder = 30;
    public const int BackSortOrder = 5;

    private const float HandSize = 120f;
    private const float ShadowDrop = 6f;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 DialogSize = new(1080f, 250f);
    private static readonly Vector2 RoomAreaSize = new(440f, 360f);

    public static TutorialScreens Build(Transform root)
    {
        var front = NewCanvas(root, "Tutorial Front", FrontSortOrder);
        var back = NewCanvas(root, "Tutorial Back", BackSortOrder);
        var screenBlock = Blocker(back, "Screen Block");
        var block = Blocker(front, "Block");
        var (roomArea, areaButton, areaMarker) = RoomArea(front);
        var (dialog, animation, text) = Dialog(front);
        var home = InterfaceElements.Stretched("Hand Home", front).Transform;
        // The hand draws over every canvas even while it points into a window's masked list.
        var marker = HandMarker(home, "Hand");
        marker.SceneObject.AddComponent<Canvas>(c => (c.SortOrder, c.FollowsParent) = (FrontSortOrder + 1, true));
        var hand = marker.SceneObject.AddComponent<Hand>(h => h._parent = home);
        hand._icon = hand.Transform.Children[1];
        hand.SceneObject.SetActive(false);
        return new TutorialScreens(back, dialog, animation, text, hand, block.SceneObject, screenBlock.SceneObject, roomArea, areaButton, areaMarker);
    }

    /// <summary>
    /// A panel on the back canvas that blocks everything but the target button, with a hand that
    /// points at the button; hidden until a step shows it.
    /// </summary>
    public static (SceneObject Panel, InterfaceRect Marker) Hole(TutorialScreens screens, string name, InterfaceRect target)
    {
        var panel = InterfaceElements.Stretched(name, screens.Back);
        var marker = HandMarker(panel.Transform, "Hand");
        panel.SceneObject.AddComponent<TutorialHole>(hole =>
        {
            hole._target = target;
            hole._above = Piece(panel, "Above");
            hole._below = Piece(panel, "Below");
            hole._left = Piece(panel, "Left");
            hole._right = Piece(panel, "Right");
            hole._marker = marker;
        });
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, marker);
    }

    private static Transform NewCanvas(Transform root, string name, int sortOrder) =>
        new SceneObject(name, root).AddComponent<Canvas>(c => c.SortOrder = sortOrder).Transform;

    private static InterfaceRect Blocker(Transform parent, string name)
    {
        var rect = InterfaceElements.Stretched(name, parent);
        InterfaceElements.Panel(rect, Color.Clear);
        rect.SceneObject.SetActive(false);
        return rect;
    }

    // Laid out around the hole when the panel is shown.
    private static InterfaceRect Piece(InterfaceRect panel, string name)
    {
        var piece = InterfaceElements.Anchored(name, panel.Transform, Middle, Middle, Vector2.Zero, Vector2.Zero);
        InterfaceElements.Panel(piece, Color.Clear);
        return piece;
    }

    // The fingertip is the icon's top-left corner, laid at the marker's middle, so the marker's
    // position is the point the hand touches and a pulse grows the hand about it.
    private static InterfaceRect HandMarker(Transform parent, string name)
    {
        var marker = InterfaceElements.Anchored(name, parent, Middle, Middle, Vector2.Zero, new Vector2(HandSize, HandSize));
        var tipAtMiddle = new Vector2(0f, 1f);
        // A soft shadow keeps the light hand readable over the light floors.
        var shadow = InterfaceElements.Anchored("Shadow", marker.Transform, Middle, tipAtMiddle, new Vector2(ShadowDrop, -ShadowDrop), new Vector2(HandSize, HandSize));
        InterfaceElements.Icon(shadow, GameIcons.PointingHand, Palette.Shadow with { A = 0.45f });
        var icon = InterfaceElements.Anchored("Icon", marker.Transform, Middle, tipAtMiddle, Vector2.Zero, new Vector2(HandSize, HandSize));
        InterfaceElements.Icon(icon, GameIcons.PointingHand, Palette.Cream);
        return marker;
    }

    // The camera frames a room in the middle of the field that the room panels leave free.
    private static (SceneObject Panel, Button Button, InterfaceRect Marker) RoomArea(Transform front)
    {
        var panel = InterfaceElements.Stretched("Room Area", front);
        InterfaceElements.Panel(panel, Color.Clear);
        var centre = new Vector2(-CameraFraming.RightPanelShare * Canvas.ReferenceWidth / 2f, 0f);
        var area = InterfaceElements.Anchored("Area", panel.Transform, Middle, Middle, centre, RoomAreaSize);
        var image = InterfaceElements.Panel(area, Palette.Brass.WithAlpha(0.16f), 36f);
        var button = area.SceneObject.AddComponent<Button>(b => b.TargetImage = image);
        var marker = HandMarker(panel.Transform, "Hand");
        marker.AnchoredPosition = centre;
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, button, marker);
    }

    private static (BigDialog Dialog, BigDialogAnimation Animation, TextDialog Text) Dialog(Transform front)
    {
        var holder = InterfaceElements.Stretched("Dialog", front).SceneObject;
        var panel = InterfaceElements.Anchored("Panel", holder.Transform, Vector2.Zero, Vector2.Zero, new Vector2(40f, 40f), DialogSize);
        var background = InterfaceElements.Panel(panel, Palette.Night.WithAlpha(0.96f), 28f);
        var alpha = panel.SceneObject.AddComponent<AlphaGroup>();
        var next = panel.SceneObject.AddComponent<Button>(b => b.TargetImage = background);

        var host = WindowKit.Row("Host", panel.Transform, 28f, 37f, 176f, 176f);
        InterfaceElements.Panel(host, Palette.Brass, 88f).RaycastTarget = false;
        InterfaceElements.Icon(InterfaceElements.Anchored("Icon", host.Transform, Middle, Middle, Vector2.Zero, new Vector2(104f, 104f)), IconShape.Star, Palette.Cream);
        var label = WindowKit.Text(WindowKit.Row("Text", panel.Transform, 232f, 24f, DialogSize.X - 300f, DialogSize.Y - 48f), WindowKit.BodyFontSize, Palette.Cream, wraps: true);
        WindowKit.Icon(panel.Transform, "Next", DialogSize.X - 64f, DialogSize.Y - 64f, 40f, IconShape.Arrow, Palette.Brass);

        var text = panel.SceneObject.AddComponent<TextDialog>(t => t._textDisplay = label);
        var animation = panel.SceneObject.AddComponent<BigDialogAnimation>(a => (a._dialogPanel, a._canvasGroup) = (panel, alpha));
        var dialog = holder.AddComponent<BigDialog>(d => (d._textDialog, d._animation, d._nextButton) = (text, animation, next));
        panel.SceneObject.SetActive(false);
        return (dialog, animation, text);
    }
}
