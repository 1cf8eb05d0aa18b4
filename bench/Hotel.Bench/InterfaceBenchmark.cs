/*
 * Builds a canvas with a list of identical rows once, then hands a frame callback to the shared
 * measurement, whose figures it returns. Each frame rebuilds the layout, moves the pointer and
 * steps the host. The frame counter captured by the callback carries the pointer's place from one
 * frame to the next.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Interface;
using Game.UI;

namespace Hotel.Bench;

/// <summary>
/// Measures steady frames of a window-sized interface: rows of a scroll list, each a button panel
/// with an icon, a label and a fill bar, under a vertical layout that is laid out again every frame,
/// while the pointer sweeps over the rows so hit testing and hover looks run every frame too.
/// </summary>
internal static class InterfaceBenchmark
{
    /// <summary>
    /// Panel, icon, label and fill bar: must match what BuildList makes per row, since Run divides
    /// by it.
    /// </summary>
    private const int ElementsPerRow = 4;
    private const int RowHeight = 20;

    /// <summary>
    /// Works in whole rows, so 203 elements give 50 rows and count as 200. At least 4 are needed,
    /// as the pointer's wrap takes a modulo by the rows' total height.
    /// </summary>
    public static FrameFigures Run(int elementCount)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
        var rows = elementCount / ElementsPerRow;
        var list = BuildList(rows);

        var frameIndex = 0;
        void Frame()
        {
            list.Rebuild();
            // With 50 rows the sweep wraps after 1,000 units: frame 142 puts the pointer at 1,004,
            // frame 143 at 11.
            host.Input.MovePointer(400f, 10f + (frameIndex * 7 % (rows * RowHeight)));
            frameIndex++;
            host.Step();
        }

        return FrameMeasurement.Run(rows * ElementsPerRow, Frame);
    }

    private static VerticalLayout BuildList(int rows)
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var listRect = TopLeft(new SceneObject("List", canvas.Transform).AddComponent<InterfaceRect>(), 0f, 0f, 800f, rows * RowHeight);
        var list = listRect.SceneObject.AddComponent<VerticalLayout>(layout =>
        {
            layout.ControlChildWidth = true;
            layout.ControlChildHeight = false;
        });

        for (var row = 0; row < rows; row++)
        {
            // Every row starts at the same spot and relies on the layout for its place below the
            // last.
            var panel = TopLeft(new SceneObject($"Row {row}", listRect.Transform).AddComponent<InterfaceRect>(), 0f, 0f, 800f, RowHeight);
            panel.SceneObject.AddComponent<Image>(image => image.CornerRadius = 4f);
            panel.SceneObject.AddComponent<Button>();

            var icon = TopLeft(new SceneObject("Icon", panel.Transform).AddComponent<InterfaceRect>(), 2f, 2f, 16f, 16f);
            icon.SceneObject.AddComponent<Image>(image => image.Icon = GameIcons.Coin);

            var label = TopLeft(new SceneObject("Label", panel.Transform).AddComponent<InterfaceRect>(), 24f, 0f, 400f, RowHeight);
            label.SceneObject.AddComponent<Label>(text =>
            {
                text.Text = $"Room {row} <color=#68F500>+{row * 3}</color>";
                text.FontSize = 14f;
            });

            var fill = TopLeft(new SceneObject("Fill", panel.Transform).AddComponent<InterfaceRect>(), 600f, 4f, 180f, 12f);
            fill.SceneObject.AddComponent<Image>(image =>
            {
                image.FillMethod = FillMethod.Horizontal;
                image.FillAmount = (row % 10) / 10f;
            });
        }

        return list;
    }

    /// <summary>
    /// Callers count y downwards from the parent's top edge, while anchored y grows upwards, hence
    /// the minus sign. The anchors coincide, so SizeDelta is the full size.
    /// </summary>
    private static InterfaceRect TopLeft(InterfaceRect rect, float x, float y, float width, float height)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }
}
