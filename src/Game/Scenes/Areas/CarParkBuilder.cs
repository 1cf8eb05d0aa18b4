using Engine;
using Engine.Navigation;

namespace Game.Scenes.Areas;

/// <summary>
/// The ground of both car parks: the front one beside the entrance, the back one behind the yard
/// with its lane from the street, their bays marked, and the footpath from the back one to the front.
/// </summary>
internal static class CarParkBuilder
{
    private const float BayWidth = 3f;

    public static void Build(SceneKit kit)
    {
        var root = SceneKit.Group("Car Parks");
        var front = GroundRect.FromCorners(30f, -20f, 60f, 0f);
        var back = GroundRect.FromCorners(35f, 40f, 65f, 55f);
        kit.Walkway("Front Car Park", root, front, Palette.Asphalt, SceneKit.StreetLevel);
        kit.Walkway("Back Car Park", root, back, Palette.Asphalt, SceneKit.StreetLevel);
        kit.Walkway("Footpath", root, GroundRect.FromCorners(56f, 0f, 60f, 40f), Palette.Gravel, SceneKit.StreetLevel);
        // Under the pavement and the back car park where it meets them, so no two slabs share a level.
        SceneKit.Slab("Lane", root, GroundRect.FromCorners(62f, -26f, 70f, 55f), Palette.Road, SceneKit.LaneLevel);
        Bays(root, front, -20f + 0.3f, -15f);
        Bays(root, front, 0f - 5f, -0.3f);
        Bays(root, back, 55f - 5f, 55f - 0.3f);
    }

    private static void Bays(Transform root, GroundRect park, float fromZ, float toZ)
    {
        var lines = SceneKit.Group("Bay Lines", root);
        for (var x = park.MinX + 1f; x <= park.MaxX - 1f; x += BayWidth)
            SceneKit.Slab("Line", lines, GroundRect.FromCorners(x - 0.08f, fromZ, x + 0.08f, toZ), Palette.RoadLine, SceneKit.PathLevel);
    }
}
