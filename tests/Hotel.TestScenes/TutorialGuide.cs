using System.Numerics;
using Engine.Interface;
using Game.Core.World;
using Game.Scenes;
using Game.Tutorial;
using Game.Tutorial.Dialog;
using Game.UI;

namespace Hotel.TestScenes;

/// <summary>Reads the running tutorial the way a player does: where the hand points, or else the dialog to tap.</summary>
public static class TutorialGuide
{
    public static bool IsRunning => SceneSearch.FindFirst<TutorialBeginner>(_ => true) != null;

    /// <summary>Whether the item the tutorial has the player buy first is bought.</summary>
    public static bool HasFirstItem =>
        HotelState.Instance?.Rooms.GetItem(TutorialBuilder.FirstRoom)?.Content.GetItem(TutorialBuilder.FirstItem)?.IsOpen == true;

    /// <summary>Where a player following the tutorial taps now; null while it shows nothing to tap.</summary>
    public static Vector2? NextTap() => Fingertip() ?? RestingDialog();

    /// <summary>The screen point the shown hand touches: its marker's middle, where the icon's fingertip lies.</summary>
    public static Vector2? Fingertip()
    {
        var hand = SceneSearch.FindFirst<Image>(image => image.Icon == GameIcons.PointingHand && image.SceneObject.Name == "Icon" && image.SceneObject.ActiveInHierarchy);
        return hand?.Transform.Parent?.SceneObject.GetComponent<InterfaceRect>()?.ScreenRect.Center;
    }

    /// <summary>The dialog panel's middle once it has come to rest, not while it slides in from below the screen.</summary>
    public static Vector2? RestingDialog()
    {
        var panel = SceneSearch.FindFirst<BigDialogAnimation>(animation => animation.SceneObject.ActiveInHierarchy && animation.GetComponent<AlphaGroup>()!.Alpha >= 1f);
        return panel?.GetComponent<InterfaceRect>()!.ScreenRect.Center;
    }

    /// <summary>The dialog's text as it stands, the hidden rest included.</summary>
    public static string? DialogText() => SceneSearch.FindFirst<TextDialog>(_ => true)?._textDisplay?.Text;
}
