/*
 * Checks ray queries against box colliders by casting into small scenes whose hit distances can be
 * worked out by hand. A test first makes a HeadlessHost, then places boxes through the Box helper,
 * and queries them through RayCast or RayCastAll. The shared ray starts at z = 10 and looks
 * towards -Z, so a hit distance is 10 minus the z of the face it meets.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Physics;
using Queries = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class RayCastTests
{
    private static readonly Ray DownTheZ = new(new Vector3(0, 0, 10), -Vector3.UnitZ);

    [Fact]
    public void All_hits_come_nearest_first_skipping_disabled_colliders_and_inactive_objects()
    {
        // The boxes are made out of distance order, so the sorted result cannot come from the
        // order of creation. Front faces lie at z = -1, 4 and 2, giving distances 11, 6 and 8. The
        // disabled and inactive boxes would be nearer than all three.
        using var host = new HeadlessHost();
        var far = Box("far", z: -4, size: 6);
        var near = Box("near", z: 3, size: 2);
        var middle = Box("middle", z: 0, size: 4);
        Box("disabled", z: 6, size: 1).Enabled = false;
        Box("inactive", z: 7, size: 1).SceneObject.SetActive(false);

        var hits = Queries.RayCastAll(DownTheZ);

        Assert.Equal([near, middle, far], hits.Select(hit => hit.Collider));
        Assert.Equal([6f, 8f, 11f], hits.Select(hit => hit.Distance));
        Assert.Equal(new Vector3(0, 0, 4), hits[0].Point);
    }

    [Fact]
    public void The_distance_limit_and_the_nearest_hit_use_the_same_order()
    {
        using var host = new HeadlessHost();
        Box("far", z: -4, size: 6);
        var near = Box("near", z: 3, size: 2);
        // Starts with a stale entry, so a count of 1 with near at index 0 shows that the query
        // replaces the list's contents.
        var hits = new List<RayHit> { default };

        // A limit of 7 falls between near at 6 and far at 11.
        Assert.Equal(1, Queries.RayCastAll(DownTheZ, hits, maxDistance: 7f));
        Assert.Same(near, hits[0].Collider);
        Assert.True(Queries.RayCast(DownTheZ, out var nearest));
        Assert.Same(near, nearest.Collider);
        Assert.False(Queries.RayCast(DownTheZ, out _, maxDistance: 5.9f));
    }

    // A 1×1×1 box at the origin, stretched four times along X and then turned a quarter about Y,
    // so it reaches from z = -2 to z = 2 and only half a unit either side along X.
    [Theory]
    [InlineData(0f, 0f, 8f)]
    [InlineData(0.45f, 0f, 8f)]
    [InlineData(1.5f, 0f, float.NaN)]
    [InlineData(0f, 0.6f, float.NaN)]
    public void A_turned_and_stretched_box_is_hit_where_it_stands_now(float x, float y, float expectedDistance)
    {
        using var host = new HeadlessHost();
        var box = Box("bench", z: 0, size: 1);
        box.Transform.LocalScale = new Vector3(4, 1, 1);
        box.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        // NaN in the data stands for a miss. At x = 1.5 the ray would hit the stretched box if the
        // turn were ignored, since it would reach x = 2.
        var hit = Queries.RayCast(new Ray(new Vector3(x, y, 10), -Vector3.UnitZ), out var found);

        Assert.Equal(!float.IsNaN(expectedDistance), hit);
        if (hit)
            Assert.Equal(expectedDistance, found.Distance, 3);
    }

    [Fact]
    public void The_box_centre_is_offset_in_the_objects_own_scaled_space_and_a_ray_from_inside_does_not_hit()
    {
        using var host = new HeadlessHost();
        var box = Box("counter", z: 0, size: 1);
        box.Transform.LocalScale = new Vector3(1, 1, 2);
        // Scale doubles both offset and depth along Z: the centre lands at z = 2 and the box spans
        // 1 to 3, hence distance 7. The second ray starts at that centre.
        box.Center = new Vector3(0, 0, 1);

        Assert.True(Queries.RayCast(DownTheZ, out var hit));
        Assert.Equal(7f, hit.Distance, 3);
        Assert.False(Queries.RayCast(new Ray(new Vector3(0, 0, 2), -Vector3.UnitZ), out _));
    }

    private static BoxCollider Box(string name, float z, float size)
    {
        var box = new SceneObject(name).AddComponent<BoxCollider>(collider => collider.Size = new Vector3(size));
        box.Transform.LocalPosition = new Vector3(0, 0, z);
        return box;
    }
}
