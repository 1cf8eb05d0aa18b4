/*
 * Checks where grid and vertical layouts put their children and how layouts that fit their content
 * grow. Some tests call Rebuild directly, while others step the host or build the draw list to
 * show that layouts are brought up to date without that call. Layouts sit at the top-left corner
 * of an unscaled canvas, so screen positions equal positions inside the layout. The Corners helper
 * turns them into short strings to compare.
 */
using System.Numerics;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class LayoutTests
{
    // A grid of 980×580 inside a padding of 10, cells 200×100 with 10 between them; positions are
    // the top-left corners of the children, from the grid's own top-left corner.
    [Theory]
    [InlineData(GridConstraint.Flexible, 1, Corner.UpperLeft, Alignment.UpperLeft, 5, "10,10 220,10 430,10 640,10 10,120")]
    [InlineData(GridConstraint.FixedColumnCount, 2, Corner.UpperRight, Alignment.UpperLeft, 5, "220,10 10,10 220,120 10,120 220,230")]
    [InlineData(GridConstraint.FixedRowCount, 2, Corner.LowerLeft, Alignment.UpperLeft, 5, "10,120 220,120 430,120 10,10 220,10")]
    [InlineData(GridConstraint.Flexible, 1, Corner.UpperLeft, Alignment.MiddleCenter, 2, "295,250 505,250")]
    [InlineData(GridConstraint.Flexible, 1, Corner.UpperLeft, Alignment.LowerRight, 1, "790,490")]
    public void A_grid_fills_rows_from_its_start_corner(GridConstraint constraint, int count, Corner corner, Alignment alignment, int children, string expected)
    {
        using var scene = new InterfaceScene();
        var grid = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "grid", 0f, 0f, 1000f, 600f)
            .SceneObject.AddComponent<GridLayout>(layout =>
            {
                layout.Padding = new LayoutPadding(10f, 10f, 10f, 10f);
                layout.CellSize = new Vector2(200f, 100f);
                layout.Spacing = new Vector2(10f, 10f);
                layout.Constraint = constraint;
                layout.ConstraintCount = count;
                layout.StartCorner = corner;
                layout.ChildAlignment = alignment;
            });
        var cells = Children(grid.Transform, children);

        grid.Rebuild();

        // Four columns need 4 × 200 + 3 × 10 = 830 of the 980 units and a fifth would need 1040,
        // so the fifth cell wraps. The start corner changes the fill order within the block of
        // cells, and the alignment places that block: two centred cells start at 10 + (980 − 410)
        // / 2 = 295.
        Assert.Equal(expected, Corners(cells));
        // The children are given no size of their own, so the grid must set it from CellSize.
        Assert.All(cells, cell => Assert.Equal(new Vector2(200f, 100f), cell.ScreenRect.Size));
    }

    // Children 100×100, 100×50, an inactive one, then 100×80, in a 400×600 column padded by 10 with 5 between.
    [Theory]
    [InlineData(false, false, Alignment.UpperLeft, "10,10 10,115 10,170", "100x100 100x50 100x80")]
    [InlineData(true, false, Alignment.UpperLeft, "10,10 10,115 10,170", "380x100 380x50 380x80")]
    [InlineData(false, true, Alignment.UpperLeft, "10,10 10,205 10,400", "100x190 100x190 100x190")]
    [InlineData(false, false, Alignment.LowerCenter, "150,350 150,455 150,510", "100x100 100x50 100x80")]
    public void A_vertical_layout_stacks_its_active_children(bool controlWidth, bool controlHeight, Alignment alignment, string corners, string sizes)
    {
        using var scene = new InterfaceScene();
        var column = VerticalColumn(out var children);
        column.ControlChildWidth = controlWidth;
        column.ControlChildHeight = controlHeight;
        column.ChildAlignment = alignment;

        column.Rebuild();

        // The inactive child takes neither height nor spacing: the last one starts at 115 + 50 + 5
        // = 170.
        var active = children.Where(child => child.SceneObject.ActiveSelf).ToList();
        Assert.Equal(corners, Corners(active));
        // Controlled height shares the space evenly: (580 − 2 × 5) / 3 = 190. Uncontrolled
        // children keep their sizes, and aligned to the bottom their 240 units start at 10 + 580 −
        // 240 = 350.
        Assert.Equal(sizes, string.Join(" ", active.Select(child => $"{child.Width:0}x{child.Height:0}")));
    }

    [Fact]
    public void A_layout_follows_a_child_switched_on_by_the_next_frame_and_can_fit_its_height()
    {
        using var scene = new InterfaceScene();
        var column = VerticalColumn(out var children);
        column.FitContent = true;
        scene.Host.Step();
        // The column was made 600 high, so fitting has to shrink it to padding, active children
        // and spacing, 260 in all.
        Assert.Equal(10f + 100f + 5f + 50f + 5f + 80f + 10f, column.Rect.Height, 3);

        children[2].SceneObject.SetActive(true);
        scene.Host.Step();

        // The child switched on is 20 high and pushes the last one down by 20 + 5, from 170 to
        // 195, and the column grows by the same 25.
        Assert.Equal("10,10 10,115 10,170 10,195", Corners(children));
        Assert.Equal(285f, column.Rect.Height, 3);
    }

    [Fact]
    public void Lists_that_fit_their_rows_stack_right_from_the_first_drawn_frame()
    {
        using var scene = new InterfaceScene();
        var column = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "column", 0f, 0f, 400f, 1000f)
            .SceneObject.AddComponent<VerticalLayout>(layout => layout.Spacing = 10f);
        FittingList(column.Transform, 2);
        FittingList(column.Transform, 1);

        // No frame has run yet and both lists still have their starting height of 0. The inner
        // lists must be sized before the column places them, or the second list would start at 10
        // instead of 200 + 10 = 210.
        var drawn = scene.Host.Context.Interface.BuildDrawList().Commands.ToArray();

        // The lists have no image, so the three commands are their rows.
        Assert.Equal("0,0 0,100 0,210", string.Join(" ", drawn.Select(command => $"{command.Rect.X:0},{command.Rect.Y:0}")));
    }

    [Fact]
    public void A_list_that_fits_its_rows_keeps_its_height_in_a_column_that_shares_out_the_height()
    {
        using var scene = new InterfaceScene();
        var column = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "column", 0f, 0f, 400f, 600f)
            .SceneObject.AddComponent<VerticalLayout>(layout => layout.ControlChildHeight = true);
        var list = FittingList(column.Transform, 1);
        var filler = new SceneObject("filler", column.Transform).AddComponent<InterfaceRect>();
        var other = new SceneObject("other", column.Transform).AddComponent<InterfaceRect>();

        scene.Host.Steps(2);

        Assert.Equal("0,0 0,100 0,350", Corners(new[] { list.Rect, filler, other }));
        // The list keeps the 100 its row needs, and the other two children share what is left:
        // (600 − 100) / 2 = 250 each.
        Assert.Equal((100f, 250f, 250f), (list.Rect.Height, filler.Height, other.Height));
    }

    /// <summary>A list as wide as its parent that fits its height to its rows of 100.</summary>
    private static VerticalLayout FittingList(Transform parent, int rows)
    {
        // The height starts at 0, so any height seen later comes from fitting the rows.
        var list = InterfaceScene.Element(parent, "list", 0f, 0f, 400f, 0f).SceneObject.AddComponent<VerticalLayout>(layout => layout.FitContent = true);
        for (var index = 0; index < rows; index++)
            InterfaceScene.Panel(list.Transform, "row", 0f, 0f, 400f, 100f);
        return list;
    }

    private static VerticalLayout VerticalColumn(out List<InterfaceRect> children)
    {
        var column = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "column", 0f, 0f, 400f, 600f)
            .SceneObject.AddComponent<VerticalLayout>(layout =>
            {
                layout.Padding = new LayoutPadding(10f, 10f, 10f, 10f);
                layout.Spacing = 5f;
            });
        children = new List<InterfaceRect>();
        // The third child, 20 high, is switched off below. Callers use it to test skipping and
        // switching on, so its index and height matter to their expected numbers.
        foreach (var height in new[] { 100f, 50f, 20f, 80f })
        {
            var child = new SceneObject("row", column.Transform).AddComponent<InterfaceRect>();
            child.SizeDelta = new Vector2(100f, height);
            children.Add(child);
        }

        // The column is returned without being rebuilt, so callers can still change its settings
        // before the first layout.
        children[2].SceneObject.SetActive(false);
        return column;
    }

    private static List<InterfaceRect> Children(Transform parent, int count)
    {
        var children = new List<InterfaceRect>();
        for (var index = 0; index < count; index++)
            children.Add(new SceneObject("cell", parent).AddComponent<InterfaceRect>());
        return children;
    }

    /// <summary>
    /// Coordinates are rounded to whole units and kept in the order given, so a wrong order of
    /// children fails as well as a wrong place.
    /// </summary>
    private static string Corners(IEnumerable<InterfaceRect> rects) =>
        string.Join(" ", rects.Select(rect => $"{rect.ScreenRect.X:0},{rect.ScreenRect.Y:0}"));
}
