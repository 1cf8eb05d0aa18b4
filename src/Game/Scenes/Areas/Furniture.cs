/*
 * Builds furniture, machines, pools and trees from simple shapes under a parent transform. Apart
 * from Tree, the instance methods start with Piece, which opens a named group, reserves the
 * footprint through the kit and lays the shadow; they then hang boxes and props on the group it
 * returns. Armchair, Chair, Sofa and Lounger are static, have no kit to reserve ground with, and
 * so leave their footprint open to walkers. Parts take the piece's full x and z rather than an
 * offset from the group. The kit is the only field, so the class keeps no record of what it has
 * built.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Rendering;

namespace Game.Scenes.Areas;

/// <summary>
/// Furniture and machines, each a few lit primitives standing on the floor with a soft shadow under it;
/// every piece keeps walkers off its footprint. Positions are the piece's centre on the ground.
/// </summary>
internal sealed class Furniture
{
    /// <summary>
    /// Heights of most pieces are added to this level, so changing it lifts all their parts
    /// together. Pool, Fountain and Tree use plain y values instead and would stay where they are.
    /// </summary>
    private const float Floor = SceneKit.FloorLevel;

    /// <summary>
    /// Used only for Keep, which reserves ground against walkers. Groups, boxes, props and shadows
    /// come from static SceneKit methods, which is why the pieces that reserve nothing can be
    /// static.
    /// </summary>
    private readonly SceneKit _kit;

    public Furniture(SceneKit kit) => _kit = kit;

    /// <summary>A bed with its head at the larger z.</summary>
    public void Bed(Transform parent, float x, float z, Color blanket)
    {
        // Sizes are full extents around a centre, so the layers stack by arithmetic: the frame
        // fills 0 to 0.4 above the floor and the mattress 0.4 to 0.6. The blanket, 0.59 to 0.65,
        // dips slightly into the mattress so no gap shows, and ends at z + 0.3, short of the
        // pillow that starts at z + 0.6.
        var bed = Piece("Bed", parent, x, z, 1.8f, 2.3f);
        SceneKit.Box("Frame", bed, new Vector3(x, Floor + 0.2f, z), new Vector3(1.8f, 0.4f, 2.3f), Palette.Wood);
        SceneKit.Box("Mattress", bed, new Vector3(x, Floor + 0.5f, z + 0.1f), new Vector3(1.65f, 0.2f, 2.0f), Palette.Linen);
        SceneKit.Box("Blanket", bed, new Vector3(x, Floor + 0.62f, z - 0.35f), new Vector3(1.7f, 0.06f, 1.3f), blanket);
        SceneKit.Box("Pillow", bed, new Vector3(x, Floor + 0.66f, z + 0.8f), new Vector3(1.2f, 0.12f, 0.4f), Palette.Linen);
        SceneKit.Box("Headboard", bed, new Vector3(x, Floor + 0.55f, z + 1.1f), new Vector3(1.8f, 1.1f, 0.1f), Palette.Wood);
    }

    public void Wardrobe(Transform parent, float x, float z)
    {
        var wardrobe = Piece("Wardrobe", parent, x, z, 1.4f, 0.6f);
        SceneKit.Box("Body", wardrobe, new Vector3(x, Floor + 0.95f, z), new Vector3(1.4f, 1.9f, 0.6f), Palette.WoodLight);
        // The body's front face is at z - 0.3 and this strip fills z - 0.32 to z - 0.30, so it
        // lies on the face instead of being hidden inside. The front is therefore the smaller z
        // side.
        SceneKit.Box("Seam", wardrobe, new Vector3(x, Floor + 0.95f, z - 0.31f), new Vector3(0.03f, 1.8f, 0.02f), Palette.Wood);
    }

    public void Tv(Transform parent, float x, float z)
    {
        var tv = Piece("TV", parent, x, z, 1.3f, 0.45f);
        SceneKit.Box("Stand", tv, new Vector3(x, Floor + 0.25f, z), new Vector3(1.3f, 0.5f, 0.45f), Palette.Wood);
        // The stand's top is at 0.5 and the screen is 0.7 high around 0.85, so it rests exactly on
        // the stand. Changing either height means moving the other.
        SceneKit.Box("Screen", tv, new Vector3(x, Floor + 0.85f, z + 0.05f), new Vector3(1.2f, 0.7f, 0.08f), Palette.Screen);
    }

    /// <summary>An armchair is sat in, so it keeps nobody off its footprint.</summary>
    public static void Armchair(Transform parent, float x, float z, Color colour)
    {
        var chair = SceneKit.Group("Armchair", parent);
        SceneKit.Shadow(chair, x, z, 0.9f, 0.9f);
        SceneKit.Box("Seat", chair, new Vector3(x, Floor + 0.25f, z), new Vector3(0.9f, 0.5f, 0.9f), colour);
        // The back is at the smaller z, the opposite of Sofa and Lounger, so the same z offset
        // turns an armchair the other way round from a sofa.
        SceneKit.Box("Back", chair, new Vector3(x, Floor + 0.6f, z - 0.38f), new Vector3(0.9f, 0.7f, 0.15f), SceneKit.Shade(colour, 0.85f));
    }

    public void Lamp(Transform parent, float x, float z)
    {
        var lamp = Piece("Lamp", parent, x, z, 0.4f, 0.4f);
        SceneKit.Prop("Pole", lamp, PrimitiveShape.Cylinder, new Vector3(x, Floor + 0.7f, z), new Vector3(0.08f, 1.4f, 0.08f), Palette.Metal);
        SceneKit.Prop("Shade", lamp, PrimitiveShape.Cylinder, new Vector3(x, Floor + 1.45f, z), new Vector3(0.45f, 0.35f, 0.45f), Palette.Volt);
    }

    /// <summary>
    /// Size is the diameter of the round top, but the reserved ground is the full square around it.
    /// A seat must lie more than half of size from the centre to be outside it: with 1.1, more than
    /// 0.55.
    /// </summary>
    public void Table(Transform parent, float x, float z, float size)
    {
        var table = Piece("Table", parent, x, z, size, size);
        SceneKit.Prop("Top", table, PrimitiveShape.Cylinder, new Vector3(x, Floor + 0.75f, z), new Vector3(size, 0.06f, size), Palette.WoodLight);
        SceneKit.Prop("Leg", table, PrimitiveShape.Cylinder, new Vector3(x, Floor + 0.37f, z), new Vector3(0.12f, 0.74f, 0.12f), Palette.Wood);
    }

    /// <summary>A chair is sat on, so it does not block the visitor who walks onto it.</summary>
    public static void Chair(Transform parent, float x, float z, Color colour)
    {
        var chair = SceneKit.Group("Chair", parent);
        SceneKit.Box("Seat", chair, new Vector3(x, Floor + 0.22f, z), new Vector3(0.5f, 0.44f, 0.5f), colour);
    }

    /// <summary>A counter along x with its clerk behind it, on the side away from the visitors.</summary>
    public void Counter(Transform parent, float x, float z, float width, float clerkSide, Color top)
    {
        // Reserves only the counter's own strip, one unit deep; the clerk's ground is reserved
        // separately below.
        var counter = Piece("Counter", parent, x, z, width, 1.0f);
        SceneKit.Box("Body", counter, new Vector3(x, Floor + 0.5f, z), new Vector3(width, 1.0f, 1.0f), Palette.Wood);
        SceneKit.Box("Top", counter, new Vector3(x, Floor + 1.04f, z), new Vector3(width + 0.1f, 0.08f, 1.1f), top);
        // clerkSide is a sign: +1 puts the clerk at the larger z, -1 at the smaller. It also
        // scales the distance, so other values would move the clerk nearer or farther. For z = -7
        // and +1 the clerk stands at -6, and its reserved square runs from -6.4 to -5.6, just
        // behind the counter's edge at -6.5.
        var clerkZ = z + (clerkSide * 1.0f);
        _kit.Keep(GroundRect.FromCenter(new Vector3(x, 0f, clerkZ), 0.8f, 0.8f));
        SceneKit.Shadow(counter, x, clerkZ, 0.6f, 0.6f);
        // The clerk's parts join the counter's own group, so the transform that callers pick up as
        // the desk carries the clerk too.
        SceneKit.Box("Clerk Legs", counter, new Vector3(x, Floor + 0.4f, clerkZ), new Vector3(0.34f, 0.8f, 0.22f), Palette.Trousers);
        SceneKit.Prop("Clerk", counter, PrimitiveShape.Capsule, new Vector3(x, Floor + 1.1f, clerkZ), new Vector3(0.46f, 0.75f, 0.32f), Palette.Night);
        SceneKit.Prop("Clerk Head", counter, PrimitiveShape.Sphere, new Vector3(x, Floor + 1.58f, clerkZ), new Vector3(0.3f, 0.3f, 0.3f), Palette.Skins[1]);
    }

    /// <summary>A painting on a stand, its canvas facing the given way along z (+1 or -1).</summary>
    public void PaintingOnStand(Transform parent, float x, float z, Color canvas)
    {
        var stand = Piece("Painting", parent, x, z, 1.2f, 0.5f);
        SceneKit.Box("Stand", stand, new Vector3(x, Floor + 0.6f, z), new Vector3(0.1f, 1.2f, 0.4f), Palette.Wood);
        SceneKit.Box("Frame", stand, new Vector3(x, Floor + 1.45f, z), new Vector3(1.3f, 1.0f, 0.12f), Palette.Brass);
        // The canvas is 0.14 thick in a frame of 0.12, so it stands 0.01 proud on both faces and
        // shows from either side along z.
        SceneKit.Box("Canvas", stand, new Vector3(x, Floor + 1.45f, z), new Vector3(1.1f, 0.8f, 0.14f), canvas);
    }

    /// <summary>A sofa with its back at the larger z; sat on, so it keeps nobody off.</summary>
    public static void Sofa(Transform parent, float x, float z, float width, Color colour)
    {
        var sofa = SceneKit.Group("Sofa", parent);
        SceneKit.Shadow(sofa, x, z, width, 0.9f);
        SceneKit.Box("Seat", sofa, new Vector3(x, Floor + 0.22f, z), new Vector3(width, 0.44f, 0.9f), colour);
        SceneKit.Box("Back", sofa, new Vector3(x, Floor + 0.6f, z + 0.38f), new Vector3(width, 0.75f, 0.16f), SceneKit.Shade(colour, 0.85f));
    }

    public void SaunaBench(Transform parent, float x, float z, float width)
    {
        var bench = Piece("Sauna Bench", parent, x, z, width, 1.0f);
        // The two steps split the depth of 1.0 in half: the lower covers z - 0.5 to z, the upper z
        // to z + 0.5, so the bench is climbed from the smaller z.
        SceneKit.Box("Lower", bench, new Vector3(x, Floor + 0.2f, z - 0.25f), new Vector3(width, 0.4f, 0.5f), Palette.WoodLight);
        SceneKit.Box("Upper", bench, new Vector3(x, Floor + 0.45f, z + 0.25f), new Vector3(width, 0.9f, 0.5f), Palette.Wood);
    }

    public void Stove(Transform parent, float x, float z)
    {
        var stove = Piece("Stove", parent, x, z, 0.7f, 0.7f);
        SceneKit.Box("Body", stove, new Vector3(x, Floor + 0.4f, z), new Vector3(0.7f, 0.8f, 0.7f), Palette.Screen);
        SceneKit.Prop("Stones", stove, PrimitiveShape.Sphere, new Vector3(x, Floor + 0.85f, z), new Vector3(0.6f, 0.25f, 0.6f), Palette.Stone);
    }

    public void Lockers(Transform parent, float x, float z, float width, Color colour)
    {
        var lockers = Piece("Lockers", parent, x, z, width, 0.5f);
        SceneKit.Box("Body", lockers, new Vector3(x, Floor + 0.9f, z), new Vector3(width, 1.8f, 0.5f), colour);
        // Puts a seam at each whole unit from the left end and none at the ends. Width 6 gives
        // five seams and six doors; width 2.4 is cut to 2, giving one seam and doors of 1 and 1.4.
        // Below 2 there is no seam at all.
        for (var door = 1; door < (int)width; door++)
            SceneKit.Box("Seam", lockers, new Vector3(x - (width * 0.5f) + door, Floor + 0.9f, z - 0.26f), new Vector3(0.03f, 1.7f, 0.02f), SceneKit.Shade(colour, 0.7f));
    }

    public void Shower(Transform parent, float x, float z)
    {
        // Only the pole's small square is reserved. The head hangs toward the smaller z, beyond
        // that square, so the ground beneath it stays partly open for someone to stand on.
        var shower = Piece("Shower", parent, x, z, 0.3f, 0.3f);
        SceneKit.Prop("Pole", shower, PrimitiveShape.Cylinder, new Vector3(x, Floor + 1.1f, z), new Vector3(0.08f, 2.2f, 0.08f), Palette.Metal);
        SceneKit.Prop("Head", shower, PrimitiveShape.Cylinder, new Vector3(x, Floor + 2.2f, z - 0.2f), new Vector3(0.3f, 0.06f, 0.3f), Palette.Metal);
    }

    /// <summary>A lounger with its back at the larger z; lain on, so it keeps nobody off.</summary>
    public static void Lounger(Transform parent, float x, float z, Color colour)
    {
        var lounger = SceneKit.Group("Lounger", parent);
        SceneKit.Shadow(lounger, x, z, 0.8f, 2.0f);
        SceneKit.Box("Bed", lounger, new Vector3(x, Floor + 0.3f, z), new Vector3(0.75f, 0.12f, 1.9f), Palette.Linen);
        SceneKit.Box("Back", lounger, new Vector3(x, Floor + 0.55f, z + 0.85f), new Vector3(0.75f, 0.5f, 0.12f), colour);
        SceneKit.Box("Legs", lounger, new Vector3(x, Floor + 0.12f, z), new Vector3(0.6f, 0.24f, 1.7f), Palette.Metal);
    }

    /// <summary>A pool: a stone rim round water, which nobody walks into.</summary>
    public void Pool(Transform parent, GroundRect basin)
    {
        // Piece wants a centre and a size, so the rectangle is turned into its midpoint and
        // extents. The whole basin, rim included, is reserved.
        var pool = Piece("Pool", parent, (basin.MinX + basin.MaxX) * 0.5f, (basin.MinZ + basin.MaxZ) * 0.5f, basin.Width, basin.Depth);
        var centre = new Vector3((basin.MinX + basin.MaxX) * 0.5f, 0f, (basin.MinZ + basin.MaxZ) * 0.5f);
        SceneKit.Box("Rim", pool, centre with { Y = 0.1f }, new Vector3(basin.Width, 0.2f, basin.Depth), Palette.Stone);
        // The rim is a solid slab with its top at 0.2, not a hollow ring. The water's top is at
        // 0.21, so it shows above the slab, inset by 0.4 on each side. Both basin sides must
        // exceed 0.8, or the water's size falls to zero or below.
        SceneKit.Box("Water", pool, centre with { Y = 0.15f }, new Vector3(basin.Width - 0.8f, 0.12f, basin.Depth - 0.8f), Palette.Pool);
    }

    public void Shelf(Transform parent, float x, float z, float width, Color goods)
    {
        var shelf = Piece("Shelf", parent, x, z, width, 0.6f);
        SceneKit.Box("Body", shelf, new Vector3(x, Floor + 0.8f, z), new Vector3(width, 1.6f, 0.6f), Palette.WoodLight);
        // Three rows at heights 0.4, 0.9 and 1.4, the top one ending at 1.525 under the body's
        // 1.6. A fourth row would rise above the body. The goods stick out 0.05 past the face at
        // the smaller z, and the middle row is always rose, whatever colour is passed.
        for (var row = 0; row < 3; row++)
            SceneKit.Box("Goods " + row, shelf, new Vector3(x, Floor + 0.4f + (row * 0.5f), z - 0.2f), new Vector3(width - 0.3f, 0.25f, 0.3f), row % 2 == 0 ? goods : Palette.Rose);
    }

    public void Generator(Transform parent, float x, float z)
    {
        var generator = Piece("Generator", parent, x, z, 2.6f, 1.6f);
        SceneKit.Box("Body", generator, new Vector3(x, Floor + 0.7f, z), new Vector3(2.6f, 1.4f, 1.6f), Palette.Metal);
        // The drum and the stack both start at 1.4, the top of the body, and sit at different x so
        // that they do not run into each other.
        SceneKit.Prop("Drum", generator, PrimitiveShape.Cylinder, new Vector3(x - 0.6f, Floor + 1.7f, z), new Vector3(0.9f, 0.6f, 0.9f), Palette.Volt);
        SceneKit.Prop("Stack", generator, PrimitiveShape.Cylinder, new Vector3(x + 0.8f, Floor + 2.0f, z), new Vector3(0.35f, 1.2f, 0.35f), Palette.Screen);
    }

    public void SolarPanel(Transform parent, float x, float z)
    {
        var panel = Piece("Solar Panel", parent, x, z, 2.2f, 1.2f);
        SceneKit.Box("Post", panel, new Vector3(x, Floor + 0.35f, z), new Vector3(0.15f, 0.7f, 0.15f), Palette.Metal);
        var board = SceneKit.Box("Board", panel, new Vector3(x, Floor + 0.8f, z), new Vector3(2.2f, 0.08f, 1.2f), Palette.Chip);
        // Set on the finished board, since Box is given no rotation. A turn of -0.45 radians,
        // about 26 degrees, lifts the edge at the larger z by roughly 0.6 × sin 0.45 = 0.26 and
        // leans the face toward the smaller z.
        board.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.45f);
    }

    public void WaterTank(Transform parent, float x, float z, float radius)
    {
        // The reserved square spans the full tank, not the narrower legs, so walkers do not pass
        // under the overhang.
        var tank = Piece("Water Tank", parent, x, z, radius * 2f, radius * 2f);
        SceneKit.Prop("Legs", tank, PrimitiveShape.Box, new Vector3(x, Floor + 1.0f, z), new Vector3(radius * 1.2f, 2.0f, radius * 1.2f), Palette.Metal);
        SceneKit.Prop("Tank", tank, PrimitiveShape.Cylinder, new Vector3(x, Floor + 3.0f, z), new Vector3(radius * 2f, 2.0f, radius * 2f), Palette.Water);
        // The sphere is centred on the tank's top at 4.0, so its lower half is hidden inside and
        // the upper half forms a dome 0.4 high.
        SceneKit.Prop("Roof", tank, PrimitiveShape.Sphere, new Vector3(x, Floor + 4.0f, z), new Vector3(radius * 2f, 0.8f, radius * 2f), Palette.Sky);
    }

    public void Pump(Transform parent, float x, float z)
    {
        var pump = Piece("Pump", parent, x, z, 1.2f, 1.0f);
        SceneKit.Box("Body", pump, new Vector3(x, Floor + 0.45f, z), new Vector3(1.2f, 0.9f, 1.0f), Palette.Chip);
        // The pipe starts at 0.8, which is 0.1 inside the body, so the joint shows no gap.
        SceneKit.Prop("Pipe", pump, PrimitiveShape.Cylinder, new Vector3(x, Floor + 1.2f, z), new Vector3(0.25f, 0.8f, 0.25f), Palette.Metal);
    }

    /// <summary>A bench with its back at the larger z, or the smaller z when it faces that way.</summary>
    public void Bench(Transform parent, float x, float z, float width, float backSide)
    {
        var bench = Piece("Bench", parent, x, z, width, 0.6f);
        SceneKit.Box("Seat", bench, new Vector3(x, Floor + 0.4f, z), new Vector3(width, 0.1f, 0.55f), Palette.WoodLight);
        // backSide is a sign, +1 for the larger z and -1 for the smaller. Unlike Sofa, a bench
        // reserves its footprint, so anyone using it has to be placed there rather than walk on.
        SceneKit.Box("Back", bench, new Vector3(x, Floor + 0.7f, z + (backSide * 0.25f)), new Vector3(width, 0.45f, 0.08f), Palette.WoodLight);
        SceneKit.Box("Legs", bench, new Vector3(x, Floor + 0.18f, z), new Vector3(width - 0.3f, 0.36f, 0.4f), Palette.Screen);
    }

    public void Fountain(Transform parent, float x, float z, float radius)
    {
        var fountain = Piece("Fountain", parent, x, z, radius * 2f, radius * 2f);
        SceneKit.Prop("Basin", fountain, PrimitiveShape.Cylinder, new Vector3(x, 0.25f, z), new Vector3(radius * 2f, 0.5f, radius * 2f), Palette.Stone);
        // The water is 0.25 narrower than the basin all round, which leaves a rim. The radius must
        // be above 0.25 for any water to be left.
        SceneKit.Prop("Water", fountain, PrimitiveShape.Cylinder, new Vector3(x, 0.45f, z), new Vector3((radius * 2f) - 0.5f, 0.1f, (radius * 2f) - 0.5f), Palette.Pool);
        SceneKit.Prop("Column", fountain, PrimitiveShape.Cylinder, new Vector3(x, 1.0f, z), new Vector3(0.4f, 1.2f, 0.4f), Palette.Stone);
        SceneKit.Prop("Spray", fountain, PrimitiveShape.Sphere, new Vector3(x, 1.75f, z), new Vector3(0.9f, 0.6f, 0.9f), Palette.Sky);
    }

    public void Plant(Transform parent, float x, float z)
    {
        var plant = Piece("Plant", parent, x, z, 0.6f, 0.6f);
        SceneKit.Prop("Pot", plant, PrimitiveShape.Cylinder, new Vector3(x, Floor + 0.25f, z), new Vector3(0.5f, 0.5f, 0.5f), Palette.Wood);
        // The leaves are 0.8 wide over a reserved square of 0.6, so walkers may brush the foliage
        // but not the pot.
        SceneKit.Prop("Leaves", plant, PrimitiveShape.Sphere, new Vector3(x, Floor + 0.85f, z), new Vector3(0.8f, 0.9f, 0.8f), Palette.LeafLight);
    }

    public void Desk(Transform parent, float x, float z, float width)
    {
        var desk = Piece("Desk", parent, x, z, width, 0.9f);
        SceneKit.Box("Top", desk, new Vector3(x, Floor + 0.75f, z), new Vector3(width, 0.08f, 0.9f), Palette.Wood);
        // The body is 0.1 shorter than the top at each edge, which gives an overhang. Width must
        // be more than 0.2.
        SceneKit.Box("Body", desk, new Vector3(x, Floor + 0.37f, z), new Vector3(width - 0.2f, 0.74f, 0.7f), Palette.WoodLight);
    }

    public void CoffeeMachine(Transform parent, float x, float z)
    {
        var machine = Piece("Coffee Machine", parent, x, z, 1.6f, 0.8f);
        SceneKit.Box("Cabinet", machine, new Vector3(x, Floor + 0.5f, z), new Vector3(1.6f, 1.0f, 0.8f), Palette.Wood);
        SceneKit.Box("Machine", machine, new Vector3(x, Floor + 1.35f, z), new Vector3(0.9f, 0.7f, 0.6f), Palette.Metal);
        // The machine ends at x + 0.45 and the cup begins at x + 0.475, so it stands beside the
        // machine on the cabinet.
        SceneKit.Prop("Cup", machine, PrimitiveShape.Cylinder, new Vector3(x + 0.55f, Floor + 1.1f, z - 0.1f), new Vector3(0.15f, 0.18f, 0.15f), Palette.Linen);
    }

    /// <summary>A tree outside: a trunk and a round crown, with a shadow and its trunk kept clear.</summary>
    public void Tree(Transform parent, float x, float z, float size)
    {
        // Does not use Piece, because Piece gives the shadow and the reserved ground one size.
        // Here the shadow grows with the crown while walkers may pass beneath it.
        var tree = SceneKit.Group("Tree", parent);
        SceneKit.Shadow(tree, x, z, size * 1.6f, size * 1.6f);
        // This square stays 0.8 wide whatever the size. The trunk is 0.35 × size thick, so at size
        // 2 it is 0.7 and fits, but above about 2.28 it would be wider than its reserved ground.
        _kit.Keep(GroundRect.FromCenter(new Vector3(x, 0f, z), 0.8f, 0.8f));
        SceneKit.Prop("Trunk", tree, PrimitiveShape.Cylinder, new Vector3(x, size * 0.6f, z), new Vector3(0.35f * size, size * 1.2f, 0.35f * size), Palette.Bark);
        // Heights scale with size: the trunk reaches 1.2 × size and the crown starts at 0.9 ×
        // size, so the two overlap at any size.
        SceneKit.Prop("Crown", tree, PrimitiveShape.Sphere, new Vector3(x, size * 1.7f, z), new Vector3(size * 1.7f, size * 1.6f, size * 1.7f), Palette.Leaf);
        SceneKit.Prop("Top", tree, PrimitiveShape.Sphere, new Vector3(x + (0.2f * size), size * 2.3f, z - (0.2f * size)), new Vector3(size, size, size), Palette.LeafLight);
    }

    /// <summary>
    /// The shared start of a blocking piece. Width and depth serve both the reserved ground and the
    /// shadow, so parts reaching beyond them are seen but do not block. The caller must add its
    /// parts to the returned group, or they will not belong to the piece.
    /// </summary>
    private Transform Piece(string name, Transform parent, float x, float z, float width, float depth)
    {
        var piece = SceneKit.Group(name, parent);
        _kit.Keep(GroundRect.FromCenter(new Vector3(x, 0f, z), width, depth));
        SceneKit.Shadow(piece, x, z, width, depth);
        return piece;
    }
}
