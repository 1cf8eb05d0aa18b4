namespace Game.Scenes.Areas;

/// <summary>Trees round the hotel: a row across the road, a few on the lawns at the back and by the car parks.</summary>
internal static class LandscapeBuilder
{
    public static void Build(Furniture furniture)
    {
        var root = SceneKit.Group("Trees");
        for (var x = -104f; x <= 84f; x += 14f)
            furniture.Tree(root, x, -42f, 1.8f);
        foreach (var (x, z) in new[] { (-66f, 30f), (-66f, 44f), (-50f, 44f), (-30f, 44f), (-10f, 44f), (10f, 44f), (26f, 40f), (76f, -12f), (76f, 10f), (76f, 34f), (-66f, -10f), (-66f, 8f) })
            furniture.Tree(root, x, z, 1.5f);
    }
}
