/*
 * Checks which touches on the field count as taps and which object a tap selects. Each test builds
 * a FieldFixture with slabs as selectable ground, records their Selected events, and sends touches
 * in screen pixels. The touch goes through the tap rules first, and only an accepted tap is cast
 * into the field to look for something selectable.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Interface;
using Game.GameWorld.Rooms;
using Game.Selectable;
using Game.Tests.Fixtures;
using Vesk.Common.Selectable;

namespace Game.Tests.Selectable;

public sealed class TapOnFieldTests
{
    private static readonly Vector2 Centre = new(640f, 360f);

    /// <summary>
    /// Both limits are inclusive, and distance is measured in a straight line: (18, 24) is exactly
    /// 30 pixels long and passes, while (18, 24.01) is about 30.008 and fails, though neither axis
    /// alone comes near 30.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 0.3, true)]
    [InlineData(30.01f, 0f, 0.3, false)]
    [InlineData(0f, 0f, 0.30001, false)]
    [InlineData(18f, 24f, 0.1, true)]
    [InlineData(18f, 24.01f, 0.1, false)]
    public void A_touch_is_a_tap_when_it_moved_at_most_30_pixels_within_300_milliseconds(float dx, float dy, double heldSeconds, bool isTap)
    {
        var taps = 0;
        // The floor is 400 wide and deep, so the ray meets it wherever the touch ends, and a
        // missing selection can only come from the tap rules.
        using var field = new FieldFixture(_ => FieldFixture.Slab("Floor", Vector3.Zero, new Vector3(400f, 0.1f, 400f))!.Selected += () => taps++);

        field.Touch(Centre, Centre + new Vector2(dx, dy), heldSeconds);

        Assert.Equal(isTap ? 1 : 0, taps);
    }

    [Fact]
    public void A_touch_that_begins_or_ends_over_the_interface_or_among_two_fingers_selects_nothing()
    {
        var taps = 0;
        InterfaceRect? button = null;
        using var field = new FieldFixture(f =>
        {
            FieldFixture.Slab("Floor", Vector3.Zero, new Vector3(400f, 0.1f, 400f))!.Selected += () => taps++;
            var element = new SceneObject("Button", f.Canvas.Transform);
            button = element.AddComponent<InterfaceRect>(r => (r.AnchoredPosition, r.SizeDelta) = (new Vector2(0f, 0f), new Vector2(40f, 40f)));
            element.AddComponent<Image>(i => i.RaycastTarget = true);
        });
        var overButton = button!.ScreenRect.Center;
        // Half of the 40 wide button is 20, so 25 to the right lies outside it, yet stays under
        // the 30 pixels a tap may move. The touches below are thus refused for the interface, not
        // for distance.
        var beside = overButton + new Vector2(25f, 0f);

        field.Touch(overButton, beside, 0.1);
        field.Touch(beside, overButton, 0.1);
        // Sent straight to CheckTouch because the fixture's Touch helper stands for one finger;
        // the position is clear of the button, leaving the count of 2 as the reason to refuse.
        field.Touches.CheckTouch(2, new Touch(0, TouchPhase.Began, beside, Vector2.Zero), isOverInterface: false);
        field.Touches.CheckTouch(2, new Touch(0, TouchPhase.Ended, beside, Vector2.Zero), isOverInterface: false);
        Assert.Equal(0, taps);

        // A control: one finger at the same spot does select, so the zero above is not caused by a
        // field that ignores everything.
        field.Touch(beside, beside, 0.1);
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(false, "room")]
    [InlineData(true, "counter")]
    public void A_tap_selects_the_nearest_hit_that_can_be_selected(bool isCounterSelectable, string selected)
    {
        var picks = new List<string>();
        using var field = new FieldFixture(_ =>
        {
            // A raised box over the floor: the ray meets it first.
            var counter = FieldFixture.Slab("Counter", new Vector3(-14.3f, 1f, 5.7f), new Vector3(4f, 2f, 4f), isCounterSelectable);
            // Slab gives null when the box is not selectable, hence the conditional subscription.
            // The box still stands in the ray's way, and the tap has to pass through to the floor
            // behind it.
            counter?.Selected += () => picks.Add("counter");
            FieldFixture.Slab("Floor", new Vector3(-14.3f, 0f, 5.7f), new Vector3(20f, 0.1f, 20f))!.Selected += () => picks.Add("room");
        });

        field.Tap(field.ScreenPoint(FieldFixture.StartLookAt));

        Assert.Equal([selected], picks);
    }

    [Fact]
    public void A_tap_on_nothing_selectable_does_nothing()
    {
        var taps = 0;
        // The slab is far from the centre of the view, so the ray misses it; the empty log shows
        // that a miss is not reported as a problem.
        using var field = new FieldFixture(_ => FieldFixture.Slab("Floor", new Vector3(300f, 0f, 300f), new Vector3(4f, 0.1f, 4f))!.Selected += () => taps++);

        field.Tap(Centre);

        Assert.Equal(0, taps);
        Assert.Empty(field.Host.Log.Entries);
    }

    [Fact]
    public void A_tap_on_a_part_of_a_guest_room_names_its_room_and_changes_nothing_else()
    {
        var named = new List<string?>();
        using var field = new FieldFixture(_ =>
        {
            var room = new SceneObject("Guest Room A").AddComponent<StandartRoom>();
            // The chain runs from the bed to the part and on to the room: the part listens to the
            // bed, and the room's selectable listens to the part. A tap on the bed must come out
            // as the room's name, not the bed's.
            var bed = FieldFixture.Slab("Bed", Vector3.Zero, new Vector3(400f, 0.1f, 400f))!;
            var part = bed.SceneObject.AddComponent<PartHotelRoomSelectable>(p => (p._room, p._selectableCollection) = (room, [bed]));
            part.Selected += selected => named.Add(selected?.Name);
            room.SceneObject.AddComponent<HotelRoomSelectable>(h => h._selectableCollection = [part]);
        });
        // Taken before the tap, to show that selecting a part does not move the camera.
        var before = field.Pose;

        field.Tap(Centre);

        Assert.Equal(["Guest Room A"], named);
        Assert.Equal(before, field.Pose);
        Assert.Empty(field.Host.Log.Entries);
    }
}
