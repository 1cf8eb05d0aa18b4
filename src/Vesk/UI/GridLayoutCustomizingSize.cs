using System.Numerics;
using Engine;
using Engine.Interface;

namespace Vesk.UI;

/// <summary>Fits as many square cells in a row as the grid's width takes, then widens them to fill the row.</summary>
public sealed class GridLayoutCustomizingSize : Component
{
    internal GridLayout _layoutGroup = null!;

    protected override void OnStarted()
    {
        var width = _layoutGroup.Rect.Width;
        var cell = _layoutGroup.CellSize.X;
        var step = cell + _layoutGroup.Spacing.X;
        var columns = 1;
        var rest = width - cell;
        // A step of no width would never fill the row.
        while (step > 0f && rest >= step)
        {
            columns++;
            rest -= step;
        }

        _layoutGroup.Constraint = GridConstraint.FixedColumnCount;
        _layoutGroup.ConstraintCount = columns;
        var side = cell + (rest / columns);
        _layoutGroup.CellSize = new Vector2(side, side);
    }
}
