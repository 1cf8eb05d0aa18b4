/*
 * Checks the tutorial step that has the player choose an item in a room's window. It opens the
 * reception's window in a real hotel, wires a SelectRoomContentPart to the list, a hand and a
 * target item, then takes the step through Init, IsCompleted and StartTutorial, and finally
 * switches the item's toggle on.
 */
using Engine;
using Engine.Interface;
using Game.Improved;
using Game.Tests.Fixtures;
using Game.Tutorial;
using Game.Tutorial.Common;
using Game.Tutorial.Parts;
using Game.UI.Windows.Room;

namespace Game.Tests.Tutorial;

public sealed class RoomContentStepTests
{
    private const int Reception = 4;

    /// <summary>
    /// With an item that is already open the step counts as completed and the test stops there;
    /// with a closed one it goes on through start and choice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Choosing_an_item_points_the_hand_and_stills_the_list_only_once_started_and_puts_both_back_when_chosen(bool targetIsOpen)
    {
        using var hotel = new HotelWindows();
        var room = hotel.Room(Reception);
        HotelWindows.RoomWindow.Open(room);
        hotel.Settle();
        var display = HotelWindows.Find<RoomContentDisplay>();
        // The hotel's list does not scroll yet; a scrolling view on its items stands in for the one the step stills.
        var scroll = display._parentItems.SceneObject.AddComponent<ScrollView>();
        var (type, target) = Target(room.Service, room.Content, targetIsOpen);
        // The hand starts inactive under a home of its own, so the test can tell both its
        // borrowing by the entry and its return.
        var handHome = new SceneObject("Hand home");
        var hand = new SceneObject("Hand", handHome.Transform).AddComponent<Hand>(h => h._parent = handHome.Transform);
        hand.SceneObject.AddComponent<InterfaceRect>();
        hand.SceneObject.SetActive(false);
        var step = new SceneObject("Choose").AddComponent<SelectRoomContentPart>(s =>
        {
            s._room = HotelWindows.Selectable(Reception)._room;
            s._scrollRoomContent = scroll;
            s._hand = hand;
            s._contentType = type;
            s._contentTargetId = target.Id;
        });
        var done = 0;
        step.Completed += _ => done++;

        step.Init(hotel.Game.GameInfo);
        var skipped = step.IsCompleted();
        // Init and IsCompleted must leave the list scrolling and the hand hidden, since a step may
        // be skipped without ever being started.
        var untouched = (scroll.Vertical, hand.SceneObject.ActiveSelf);
        Assert.Equal(targetIsOpen, skipped);
        Assert.Equal((true, false), untouched);
        if (skipped)
            return;

        step.StartTutorial();
        var entry = RoomContentEntries.Find(scroll.Transform, target)!;
        // Captured before the toggle changes, because choosing the item undoes all three values at
        // once.
        var started = (scroll.Vertical, hand.SceneObject.ActiveSelf, hand.Transform.Parent == entry.Toggle.Transform);
        // Stands for the player's choice: it must complete the step exactly once, let the list
        // scroll again and hide the hand.
        entry.Toggle.IsOn = true;

        Assert.Equal((false, true, true), started);
        Assert.Equal((1, true, false), (done, scroll.Vertical, hand.SceneObject.ActiveSelf));
        Assert.Same(handHome.Transform, hand.Transform.Parent);
    }

    /// <summary>
    /// Returns the list's type along with the item, as the step needs both to find its target.
    /// Services are searched before contents, the first match wins, and a reception without one
    /// throws rather than letting the test pass on nothing.
    /// </summary>
    private static (ContentType, ImprovedState) Target(IEnumerable<ImprovedState> service, IEnumerable<ImprovedState> content, bool isOpen)
    {
        foreach (var item in service)
            if (item.IsOpen == isOpen)
                return (ContentType.ServicePlace, item);
        foreach (var item in content)
            if (item.IsOpen == isOpen)
                return (ContentType.RoomContent, item);
        throw new InvalidOperationException($"The reception has no item whose open state is {isOpen}.");
    }
}
