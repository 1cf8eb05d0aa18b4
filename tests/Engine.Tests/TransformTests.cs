/*
 * Checks how a Transform combines its local scale, rotation and position with those of its
 * parents, in both directions. The tests build small chains of SceneObjects under a HeadlessHost,
 * change local or world values, and compare world positions worked out by hand. Comparisons go
 * through AssertNear because the rotations leave float rounding behind.
 */
using System.Numerics;
using Engine.Headless;

namespace Engine.Tests;

public class TransformTests
{
    [Fact]
    public void World_points_follow_every_parent_scale_rotation_and_position_in_turn()
    {
        using var host = new HeadlessHost();
        var wing = new SceneObject("wing");
        wing.Transform.LocalScale = new Vector3(2, 1, 1);
        wing.Transform.LocalPosition = new Vector3(10, 0, 0);
        var room = new SceneObject("room", wing.Transform);
        room.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var bed = new SceneObject("bed", room.Transform);
        bed.Transform.LocalPosition = new Vector3(1, 0, 0);

        // The bed's (1,0,0) turns to (0,1,0) in the room, the wing's X scale of 2 leaves that
        // alone, and adding 10 gives (10,1,0). Scaling before turning would give (10,2,0).
        AssertNear(new Vector3(10, 1, 0), bed.Transform.Position);
        AssertNear(new Vector3(1, 0, 0), room.Transform.InverseTransformPoint(bed.Transform.Position));

        // Setting a world position solves for the local one: (12,0,0) less 10, halved on X and
        // turned back, is local (0,-1,0).
        bed.Transform.Position = new Vector3(12, 0, 0);
        AssertNear(new Vector3(12, 0, 0), bed.Transform.Position);
    }

    [Fact]
    public void Moving_under_another_parent_keeps_the_world_pose_unless_told_otherwise()
    {
        using var host = new HeadlessHost();
        var lobby = new SceneObject("lobby");
        lobby.Transform.LocalPosition = new Vector3(5, 0, 5);
        lobby.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var guest = new SceneObject("guest");
        guest.Transform.LocalPosition = new Vector3(1, 0, 2);

        // Keeping the world pose rewrites the local position: (1,0,2) less (5,0,5), turned half
        // round Y, is (4,0,3). The next detach exposes that value by keeping the local pose.
        guest.Transform.SetParent(lobby.Transform);
        AssertNear(new Vector3(1, 0, 2), guest.Transform.Position);

        guest.Transform.SetParent(null, keepWorldPose: false);
        AssertNear(new Vector3(4, 0, 3), guest.Transform.Position);
        guest.Transform.SetParent(lobby.Transform, keepWorldPose: false);
        AssertNear(new Vector3(1, 0, 2), guest.Transform.Position);
        Assert.Equal("lobby/guest", guest.Transform.Path);
        // The guest is already below the lobby, so this would close a loop of parents.
        Assert.Throws<InvalidOperationException>(() => lobby.Transform.SetParent(guest.Transform));
    }

    [Fact]
    public void A_world_pose_read_once_follows_every_later_move_of_the_object_or_an_object_above_it()
    {
        using var host = new HeadlessHost();
        var wing = new SceneObject("wing");
        var room = new SceneObject("room", wing.Transform);
        var bed = new SceneObject("bed", room.Transform);
        bed.Transform.LocalPosition = new Vector3(1, 0, 0);
        var elsewhere = new SceneObject("elsewhere");
        elsewhere.Transform.LocalPosition = new Vector3(0, 0, 50);
        // Reading here first matters: a pose remembered from this read would be stale after any of
        // the moves below.
        AssertNear(new Vector3(1, 0, 0), bed.Transform.Position);

        wing.Transform.LocalPosition = new Vector3(10, 0, 0);
        AssertNear(new Vector3(11, 0, 0), bed.Transform.LocalToWorld.Translation);
        room.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        AssertNear(new Vector3(10, 1, 0), bed.Transform.Position);
        wing.Transform.LocalScale = new Vector3(3, 3, 3);
        AssertNear(new Vector3(10, 3, 0), bed.Transform.Position);
        Assert.Equal(room.Transform.Rotation, bed.Transform.Rotation);

        room.Transform.SetParent(elsewhere.Transform, keepWorldPose: false);
        // The room keeps its quarter turn but loses the wing's offset and scale of 3, so the bed
        // is at (0,1,0) plus (0,0,50).
        AssertNear(new Vector3(0, 1, 50), bed.Transform.Position);
        elsewhere.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // The bed sits on the Y axis through its new ancestor, so a half turn about Y leaves it in
        // place.
        AssertNear(new Vector3(0, 1, 50), bed.Transform.Position);
        elsewhere.Transform.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(0, 1, 0), bed.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
