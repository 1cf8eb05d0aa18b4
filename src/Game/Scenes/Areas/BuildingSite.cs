/*
 * Assembles the site from simple shapes placed by the room's ground rectangle, after drawing it in
 * by 0.8 on each side. Build puts the timer point, slab, fence, crane and scaffold under one group
 * and returns that group. TimerPoint takes the group's first child, so the timer point must be
 * created before anything else is added to it.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Rendering;

namespace Game.Scenes.Areas;

/// <summary>The look of a room not yet opened: a fenced slab with a crane and a scaffold.</summary>
internal static class BuildingSite
{
    private const float FenceHeight = 1.1f;
    private const float Inset = 0.8f;

    /// <summary>The point at the middle of the site, which its timer hangs over.</summary>
    public static Transform TimerPoint(Transform site) => site.Children[0];

    public static Transform Build(Transform parent, GroundRect room)
    {
        var site = SceneKit.Group("Building Site", parent);
        SceneKit.Spot("Timer Point", site, (room.MinX + room.MaxX) * 0.5f, (room.MinZ + room.MaxZ) * 0.5f);
        var area = GroundRect.FromCorners(room.MinX + Inset, room.MinZ + Inset, room.MaxX - Inset, room.MaxZ - Inset);
        SceneKit.Slab("Slab", site, area, Palette.SiteSlab, SceneKit.RugLevel);
        Fence(site, area);
        var size = MathF.Min(area.Width, area.Depth);
        var mastX = area.MinX + 1.5f;
        var mastZ = area.MaxZ - 1.5f;
        // The mast is 0.8 of the shorter side, held between 5 and 10: a side of 5 gives 4 and is
        // raised to 5, a side of 15 gives 12 and is cut to 10.
        var height = Math.Clamp(size * 0.8f, 5f, 10f);
        SceneKit.Box("Mast", site, new Vector3(mastX, height * 0.5f, mastZ), new Vector3(0.5f, height, 0.5f), Palette.Crane);
        var jib = Math.Min(area.Width, area.Depth) * 0.8f;
        // The quarter-pi turn points the long side towards +X and -Z, the way the centre is
        // shifted. A jib of 10 moves 3.5 on each axis, about 4.95 in all, so one end stays at the
        // mast.
        SceneKit.Box("Jib", site, new Vector3(mastX + (jib * 0.35f), height, mastZ - (jib * 0.35f)), new Vector3(jib, 0.35f, 0.35f), Palette.Crane)
            .Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.25f);
        SceneKit.Box("Counterweight", site, new Vector3(mastX - 1.2f, height - 0.3f, mastZ + 1.2f), new Vector3(1.0f, 0.8f, 1.0f), Palette.Screen);
        Scaffold(site, area.MaxX - 2.5f, area.MinZ + 2.5f);
        return site;
    }

    private static void Fence(Transform site, GroundRect area)
    {
        var fence = SceneKit.Group("Fence", site);
        var corners = new[] { (area.MinX, area.MinZ), (area.MaxX, area.MinZ), (area.MaxX, area.MaxZ), (area.MinX, area.MaxZ) };
        foreach (var (x, z) in corners)
            SceneKit.Box("Post", fence, new Vector3(x, FenceHeight * 0.5f, z), new Vector3(0.15f, FenceHeight, 0.15f), Palette.Night);
        // Each rail is centred on its side and as long as that side, so it ends at the middle of
        // the corner posts.
        SceneKit.Box("Rail South", fence, new Vector3((area.MinX + area.MaxX) * 0.5f, FenceHeight * 0.6f, area.MinZ), new Vector3(area.Width, 0.5f, 0.06f), Palette.Fence);
        SceneKit.Box("Rail North", fence, new Vector3((area.MinX + area.MaxX) * 0.5f, FenceHeight * 0.6f, area.MaxZ), new Vector3(area.Width, 0.5f, 0.06f), Palette.Fence);
        SceneKit.Box("Rail West", fence, new Vector3(area.MinX, FenceHeight * 0.6f, (area.MinZ + area.MaxZ) * 0.5f), new Vector3(0.06f, 0.5f, area.Depth), Palette.Fence);
        SceneKit.Box("Rail East", fence, new Vector3(area.MaxX, FenceHeight * 0.6f, (area.MinZ + area.MaxZ) * 0.5f), new Vector3(0.06f, 0.5f, area.Depth), Palette.Fence);
    }

    private static void Scaffold(Transform site, float x, float z)
    {
        var scaffold = SceneKit.Group("Scaffold", site);
        for (var level = 0; level < 3; level++)
        {
            // The decks lie at heights of 0.9, 2.1 and 3.3.
            var y = 0.9f + (level * 1.2f);
            SceneKit.Box("Deck " + level, scaffold, new Vector3(x, y, z), new Vector3(2.4f, 0.08f, 1.2f), Palette.WoodLight);
        }

        // The offsets of 1.1 and 0.5 keep the pipes just inside the deck's half sizes of 1.2 and
        // 0.6.
        foreach (var (dx, dz) in new[] { (-1.1f, -0.5f), (1.1f, -0.5f), (-1.1f, 0.5f), (1.1f, 0.5f) })
            SceneKit.Prop("Pipe", scaffold, PrimitiveShape.Cylinder, new Vector3(x + dx, 1.9f, z + dz), new Vector3(0.08f, 3.8f, 0.08f), Palette.Metal);
    }
}
