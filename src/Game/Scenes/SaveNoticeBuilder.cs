using System.Numerics;
using Engine;
using Engine.Interface;
using Game.UI.Display;

namespace Game.Scenes;

/// <summary>The notice at the foot of the field that tells the player the game is not being saved.</summary>
internal static class SaveNoticeBuilder
{
    // Over the hotel's own interface, under the cover while that still stands.
    private const int NoticeSortOrder = 50;

    public static SaveFailureDisplay Build()
    {
        var canvas = new SceneObject("SaveNotice").AddComponent<Canvas>(c => c.SortOrder = NoticeSortOrder);
        var bottom = new Vector2(0.5f, 0f);
        var notice = InterfaceElements.Anchored("Notice", canvas.Transform, bottom, bottom, new Vector2(0f, 36f), new Vector2(1400f, 96f));
        InterfaceElements.Panel(notice, Palette.Bar, 24f);
        var text = InterfaceElements.Text(
            InterfaceElements.Anchored("Text", notice.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1340f, 84f)),
            string.Empty, 30f, Palette.Warning);
        return canvas.SceneObject.AddComponent<SaveFailureDisplay>(display =>
        {
            display._notice = notice.SceneObject;
            display._text = text;
        });
    }
}
