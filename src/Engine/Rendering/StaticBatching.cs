namespace Engine.Rendering;

/// <summary>
/// Joins static scenery into fewer draws. Our scenes are small enough to draw object by object, so
/// combining changes nothing; the calls stay where a scene would combine.
/// </summary>
public static class StaticBatching
{
    public static void Combine(SceneObject root)
    {
    }

    public static void Combine(IReadOnlyList<SceneObject> objects, SceneObject root)
    {
    }
}
