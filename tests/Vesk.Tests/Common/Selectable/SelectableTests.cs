/*
 * Tests how a selection travels from a selectable object to the mediators that follow it. A
 * mediator raises its own event when the object it follows is selected, and can be selected itself
 * without passing that back. Since it subscribes on creation, it hears before listeners attached
 * later, and the expected orders depend on this. The tests build small scenes under a headless
 * host and also cover destroyed, circular and unlinked mediators and a real click through the
 * interface.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Interface;
using Vesk.Common.Selectable;

namespace Vesk.Tests.Common.Selectable;

public class SelectableTests
{
    [Fact]
    public void ASelectionReachesTheObjectAndEveryMediatorOfIt()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        SelectableBehaviour room = null!;
        SelectableMediator sign = null!;
        host.BuildScene(() =>
        {
            room = new SceneObject("room").AddComponent<SelectableBehaviour>();
            sign = new SceneObject("sign").AddComponent<SelectableMediator>(m => m._selectable = room);
        });
        room.Selected += () => heard.Add("room");
        sign.Selected += () => heard.Add("sign");

        room.Select();
        // Selecting the sign adds only "sign": the selection runs from the room to its mediator
        // and not the other way.
        sign.Select();

        // The mediator subscribed when it was created, before the room's own listener here.
        Assert.Equal(["sign", "room", "sign"], heard);
    }

    [Fact]
    public void ADestroyedMediatorNoLongerPassesSelectionsOn()
    {
        using var host = new HeadlessHost();
        var heard = 0;
        SelectableBehaviour room = null!;
        SelectableMediator sign = null!;
        host.BuildScene(() =>
        {
            room = new SceneObject("room").AddComponent<SelectableBehaviour>();
            sign = new SceneObject("sign").AddComponent<SelectableMediator>(m => m._selectable = room);
        });
        sign.Selected += () => heard++;

        Component.Destroy(sign.SceneObject);
        // A step runs before the room is selected, so the check is made after the destruction has
        // had a frame to complete.
        host.Step();
        room.Select();

        Assert.Equal(0, heard);
    }

    [Fact]
    public void MediatorsFollowingEachOtherPassASelectionRoundOnce()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        SelectableMediator first = null!;
        SelectableMediator second = null!;
        host.BuildScene(() =>
        {
            first = new SceneObject("first").AddComponent<SelectableMediator>();
            second = new SceneObject("second").AddComponent<SelectableMediator>(m => m._selectable = first);
            // The first mediator is created before the second exists, so its link can only be set
            // here. It is set inside the scene build, so the circle is closed before anything is
            // selected.
            first._selectable = second;
            first.Selected += () => heard.Add("first");
            second.Selected += () => heard.Add("second");
        });

        // The selection goes from first to second and back to first, where it has to stop. Without
        // that it would go round endlessly.
        first.Select();

        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void AMediatorWithNothingToFollowSaysSoAndStillSelects()
    {
        using var host = new HeadlessHost();
        SelectableMediator sign = null!;
        host.BuildScene(() => sign = new SceneObject("sign").AddComponent<SelectableMediator>());
        var heard = 0;
        sign.Selected += () => heard++;

        sign.Select();

        Assert.Equal(1, heard);
        // The missing link is reported as a warning in the host's log and does not throw, so the
        // scene keeps working.
        Assert.True(host.Log.Contains(LogLevel.Warning, "has no selectable to follow"));
    }

    [Fact]
    public void A_click_on_an_interface_marker_selects_it_and_what_follows_it()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
        var heard = new List<string>();
        SelectableBehaviour marker = null!;
        host.BuildScene(() =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            // The image, button and selectable all sit on the same scene object, which lets a
            // click on the button select the marker.
            var button = new SceneObject("marker", canvas.Transform).AddComponent<Image>().SceneObject.AddComponent<Button>();
            marker = button.SceneObject.AddComponent<SelectableBehaviour>();
            // The mediator is created inside the scene build, before the marker's own listener is
            // attached below, so "room" comes first in the result.
            new SceneObject("room").AddComponent<SelectableMediator>(m => m._selectable = marker).Selected += () => heard.Add("room");
        });
        marker.Selected += () => heard.Add("marker");

        // The marker sits in the middle of the reference canvas.
        host.Input.Tap(960f, 540f);
        // The tap is only handed to the input; the frames run here carry it through to the button
        // before the result is read.
        host.Steps(2);

        Assert.Equal(["room", "marker"], heard);
    }
}
