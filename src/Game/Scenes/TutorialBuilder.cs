/*
 * Composes the tutorial as a tree of step components and returns its root step with the components
 * that start-up must launch. Build gathers the screens, the room and its camera target, then fills
 * the beginner's list through Steps, whose helpers create a scene object, attach a part and set
 * its fields. Sequences nest by redirecting the parent under which Add places new objects. No step
 * is played here: the code only wires parts to the windows, buttons and panels it is given.
 */
using Engine;
using Engine.Interface;
using Engine.Rendering;
using Game.CameraControl;
using Game.Scenes.Areas;
using Game.Selectable;
using Game.Tutorial;
using Game.Tutorial.Common;
using Game.Tutorial.Dialog;
using Game.Tutorial.Parts;
using Game.Tutorial.Sequences;
using Vesk.UI.Windows;

namespace Game.Scenes;

/// <summary>
/// The first-run tutorial of a new hotel: a welcome, opening the first guest room, furnishing it with
/// its bed, a look at the missions, and a farewell. Each step is an object of its own under the
/// sequence it belongs to, named by what it does; the whole tree goes once the tutorial ends.
/// </summary>
internal static class TutorialBuilder
{
    /// <summary>The guest room the tutorial opens, and the item of it the player buys first.</summary>
    public const int FirstRoom = 11;
    /// <summary>
    /// Shared by the steps that open the room window, choose the item and buy it, so that they all
    /// refer to the same one.
    /// </summary>
    public const int FirstItem = 1;

    /// <summary>
    /// The hotel, room screens and windows must be built beforehand, because the steps keep direct
    /// references to their buttons and lists. The missions window must already have its close
    /// buttons set, as the first one becomes a tap target.
    /// </summary>
    public static TutorialParts Build(Camera camera, HotelParts hotel, RoomScreens roomScreens, GameWindows windows)
    {
        var root = new SceneObject("Tutorial");
        var screens = TutorialScreensBuilder.Build(root.Transform);
        var selectable = RoomScreens.Find(hotel.RoomSelectables, FirstRoom);
        var room = selectable?._room;
        // Null when the room is not found, has no places, or its first place is null or has no
        // camera target. Comparing a missing length with 0 gives false, so the index is read only
        // when there is an element.
        var target = selectable?._places.Length > 0 ? selectable._places[0]?.CameraTargetPoint : null;
        // Stops the build here, naming the room, because the camera, tap and purchase steps below
        // would otherwise be wired to null.
        if (room == null || selectable == null || target == null)
            throw new InvalidOperationException($"The hotel has no guest room {FirstRoom} with a camera target for the tutorial.");

        var steps = new Steps(root.Transform, screens, camera, selectable, target);
        var opening = roomScreens.Opening.Window;
        var roomWindow = roomScreens.Room.Window;
        var missions = windows.Missions;
        // Each hole is tied to one button's rectangle and comes with its own hand marker, so a tap
        // step must be given the panel, button and marker that belong together.
        var (missionsHole, missionsMarker) = TutorialScreensBuilder.Hole(screens, "Missions Button Hole", windows.MissionsButton.Rect);
        var (closeHole, closeMarker) = TutorialScreensBuilder.Hole(screens, "Missions Close Hole", missions._closeButtons![0].Rect);

        // The order of this list is the script. Block is hidden before the player has to tap and
        // shown again ahead of a dialog, while Screen Block stays up until the missions button is
        // needed. The opening and room windows are locked during their lessons, and each is
        // unlocked before the step that closes it.
        var beginner = root.AddComponent<TutorialBeginner>(b => b._parts =
        [
            steps.Block(screens.Block, true),
            steps.Block(screens.ScreenBlock, true),
            steps.Dialog("Welcome", "tutorial.welcome.1", "tutorial.welcome.2"),
            steps.Sequence<BuyRoom>("Open The First Room", s => s._room = room, () =>
            [
                steps.Camera(),
                steps.Dialog("Tap The Room", "tutorial.room.buy"),
                steps.Block(screens.Block, false),
                steps.TapRoom(),
                steps.WaitOpen("Wait For The Opening Window", opening),
                steps.Lock(opening, true),
                steps.Press("Press Buy", opening._buyButton._button, stayOnTop: true),
                steps.Lock(opening, false),
                steps.Close("Close The Opening Window", opening),
                steps.WaitClosed("Wait Until It Closes", opening),
                steps.Block(screens.Block, true),
            ]),
            steps.Sequence<OpenRoomWindow>("Open The Room Window", s => (s._window, s._room, s._contentType, s._contentTargetId) = (roomWindow, room, ContentType.RoomContent, FirstItem), () =>
            [
                steps.Camera(),
                steps.Dialog("Tap It Again", "tutorial.room.open"),
                steps.Block(screens.Block, false),
                steps.TapRoom(),
                steps.WaitOpen("Wait For The Room Window", roomWindow),
            ]),
            steps.Sequence<BuyRoomContent>("Buy The Bed", s => (s._room, s._contentType, s._contentTargetId) = (room, ContentType.RoomContent, FirstItem), () =>
            [
                steps.Lock(roomWindow, true),
                steps.Add<WaitLoadRoomContentPart>("Wait For The Items", p => (p._roomContentDisplay, p._blockPanel) = (roomScreens.Room.Content, screens.Block)),
                steps.LockItems(roomScreens.Room.Items, true),
                steps.Add<SelectRoomContentPart>("Choose The Bed", p =>
                {
                    (p._room, p._scrollRoomContent, p._hand) = (room, roomScreens.Room.Items, screens.Hand);
                    (p._contentTargetId, p._contentType, p._upgradeButton) = (FirstItem, ContentType.RoomContent, roomScreens.Room.UpgradeButton.SceneObject);
                }),
                steps.Add<BuyRoomContentPart>("Buy It", p =>
                {
                    (p._room, p._scrollRoomContent, p._hand) = (room, roomScreens.Room.Items, screens.Hand);
                    (p._contentTargetId, p._contentType, p._upgradeButton) = (FirstItem, ContentType.RoomContent, roomScreens.Room.UpgradeButton);
                }),
                steps.LockItems(roomScreens.Room.Items, false),
                steps.Block(screens.Block, true),
                steps.Dialog("Bed Bought", "tutorial.item.bought"),
                steps.Lock(roomWindow, false),
                steps.Close("Close The Room Window", roomWindow),
                steps.WaitClosed("Wait Until It Closes", roomWindow),
            ]),
            steps.Block(screens.Block, true),
            steps.Dialog("Missions", "tutorial.missions.1"),
            steps.Block(screens.Block, false),
            steps.Block(screens.ScreenBlock, false),
            steps.TapArea("Tap Missions", missionsHole, windows.MissionsButton, missionsMarker),
            steps.WaitOpen("Wait For The Missions", missions),
            steps.Block(screens.Block, true),
            steps.Dialog("Rewards", "tutorial.missions.2"),
            steps.Block(screens.Block, false),
            steps.TapArea("Close Missions", closeHole, missions._closeButtons[0], closeMarker),
            steps.WaitClosed("Wait Until Missions Close", missions),
            steps.Block(screens.Block, true),
            steps.Dialog("Farewell", "tutorial.finish.1", "tutorial.finish.2"),
        ]);
        // The dialog's animation and text are listed beside the root step because they belong to
        // the screens and are not steps in its list, yet start-up has to launch them too.
        return new TutorialParts(beginner, [beginner, screens.DialogAnimation, screens.DialogText]);
    }

    /// <summary>Makes the steps, each an object of its own under the sequence being filled.</summary>
    private sealed class Steps(Transform root, TutorialScreens screens, Camera camera, RoomSelectable selectable, CameraTargetPoint target)
    {
        /// <summary>
        /// Where Add puts the next object. It begins at the tutorial's root, and only Sequence
        /// moves it, for as long as its children are being made.
        /// </summary>
        private Transform _parent = root;

        /// <summary>
        /// The object is created at the moment of the call, under the current parent, so listing
        /// the calls in order also creates the siblings in that order.
        /// </summary>
        public T Add<T>(string name, Action<T> set) where T : PartTutorial, new() =>
            new SceneObject(name, _parent).AddComponent(set);

        /// <summary>
        /// Takes the parts as a function because they must be created after _parent has moved to
        /// the new sequence; a ready array would have been built first, under the outer parent.
        /// Putting the saved parent back allows nesting: "Tap The Area" lands under "Tap The Room",
        /// and the step after that sequence is again placed under "Open The First Room".
        /// </summary>
        public T Sequence<T>(string name, Action<T> set, Func<PartTutorial[]> parts) where T : SequenceTutorial, new()
        {
            var sequence = Add(name, set);
            var outer = _parent;
            _parent = sequence.Transform;
            sequence._parts = parts();
            _parent = outer;
            return sequence;
        }

        /// <summary>
        /// The object's name combines state and panel, so hiding the panel called "Block" gives
        /// "Hide Block".
        /// </summary>
        public BlockPanelPart Block(SceneObject panel, bool isActive) =>
            Add<BlockPanelPart>((isActive ? "Show " : "Hide ") + panel.Name, p => (p._panel, p._isActive) = (panel, isActive));

        /// <summary>
        /// All the keys go into one BigDialogData, so the two welcome texts make a single step.
        /// </summary>
        public BigDialogPart Dialog(string name, params string[] keys) =>
            Add<BigDialogPart>(name + " Dialog", p => (p._bigDialog, p._dialogData) = (screens.Dialog, new BigDialogData { Dialogs = [.. keys] }));

        public CameraMovementPart Camera() =>
            Add<CameraMovementPart>("Frame The Room", p => (p._camera, p._targetPoint) = (camera, target));

        /// <summary>
        /// The tap lands on an interface button laid over the room, not on the room itself, so a
        /// second part has to select the room. Each call makes a new sequence, while the area,
        /// button and marker are shared between them.
        /// </summary>
        public SequenceTutorial TapRoom() => Sequence<SequenceTutorial>("Tap The Room", _ => { }, () =>
        [
            TapArea("Tap The Area", screens.RoomArea, screens.RoomAreaButton, screens.RoomAreaMarker),
            Add<SelectRoomPart>("Select The Room", p => p._selectable = selectable),
        ]);

        /// <summary>
        /// The hand here is the marker made for this panel, whereas Press borrows the one shared
        /// hand.
        /// </summary>
        public ClickOnAreaPart TapArea(string name, SceneObject panel, Button button, InterfaceRect marker) =>
            Add<ClickOnAreaPart>(name, p => (p._panel, p._button, p._hand) = (panel, button, marker));

        public ClickButtonPart Press(string name, Button button, bool stayOnTop) =>
            Add<ClickButtonPart>(name, p => (p._button, p._hand, p._isStayInParent) = (button, screens.Hand, stayOnTop));

        public WaitOpenWindowPart WaitOpen(string name, Window window) => Add<WaitOpenWindowPart>(name, p => p._window = window);

        public WaitClosedWindowPart WaitClosed(string name, Window window) => Add<WaitClosedWindowPart>(name, p => p._window = window);

        public CloseWindowPart Close(string name, Window window) => Add<CloseWindowPart>(name, p => p._window = window);

        public LockedWindowPart Lock(Window window, bool isLocked) =>
            Add<LockedWindowPart>((isLocked ? "Lock " : "Unlock ") + window.SceneObject.Name, p => (p._window, p._isLocked) = (window, isLocked));

        /// <summary>
        /// Applies to the item list alone, separately from the lock on its window, so each of the
        /// two needs its own unlocking step.
        /// </summary>
        public LockedRoomContentPart LockItems(ScrollView items, bool isLocked) =>
            Add<LockedRoomContentPart>(isLocked ? "Lock The Items" : "Unlock The Items", p => (p._scrollRoomContent, p._isLocked) = (items, isLocked));
    }
}
