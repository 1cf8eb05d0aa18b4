namespace Engine;

/// <summary>A triple of whole numbers set by the scene.</summary>
public record struct Vector3Int
{
    public int X;
    public int Y;
    public int Z;

    public Vector3Int(int x, int y, int z)
    {
        X = x;
        Y = y;
        Z = z;
    }
}
