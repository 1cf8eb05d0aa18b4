namespace Engine;

/// <summary>A pair of whole numbers, such as a range of counts set by the scene.</summary>
public record struct Vector2Int
{
    public int X;
    public int Y;

    public Vector2Int(int x, int y)
    {
        X = x;
        Y = y;
    }
}
