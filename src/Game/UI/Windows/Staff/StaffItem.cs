/*
 * Shows one cleaner and moves the row from locked to hireable to hired. Init fills in the texts,
 * then binds the first guest room of the range, whose opening makes the hire button appear. A paid
 * click runs ButtonOnPurchased, which calls Purchase on the staff state; the row itself changes
 * only when that state raises Purchased. The button is listened to while the row is enabled, but
 * the staff state and the room until their event has come or the row is destroyed, so a hidden row
 * stays up to date.
 */
using System.Globalization;
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Game.Core.World;
using Game.Core.World.Rooms;
using Game.Core.World.Staff;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Staff;

/// <summary>
/// One cleaner: the guest rooms served, the cleaning time, and the hire button, offered only once the
/// first guest room of the range is open and never again once hired.
/// </summary>
public sealed class StaffItem : Component
{
    private const double SecondsPerMinute = 60.0;

    internal Image? _icon;
    internal Localized? _nameDisplay;
    internal Localized? _roomServiceDisplay;
    internal Localized? _serviceTimeDisplay;
    internal Localized? _hireTargetDisplay;
    internal Switch? _availableSwitch;
    internal Switch? _hireSwitch;
    internal DoubleBuyButton? _hireButton;

    private readonly Action _staffOnPurchased;
    private readonly Action _buttonOnPurchased;
    private readonly Action<bool> _roomOnOpenChanged;
    private StaffState? _staffState;
    private RoomState? _targetRoom;
    /// <summary>
    /// The three flags record which handlers are attached, so each is removed once and only from an
    /// object that was really subscribed to.
    /// </summary>
    private bool _isListeningStaff;
    private bool _isListeningRoom;
    private bool _isListeningButton;

    public StaffItem()
    {
        _staffOnPurchased = StaffOnPurchased;
        _buttonOnPurchased = ButtonOnPurchased;
        _roomOnOpenChanged = RoomOnOpenChanged;
    }

    public StaffState? StaffState => _staffState;

    /// <summary>
    /// Call it once per row: the stop methods unsubscribe from the staff state and room held now,
    /// so a second call would lose hold of the earlier ones.
    /// </summary>
    public void Init(StaffState staff)
    {
        ArgumentNullException.ThrowIfNull(staff);
        _staffState = staff;
        _hireSwitch?.SetState(staff.IsPurchased);
        // A cleaner already hired has no change left to wait for, so nothing is subscribed.
        if (!staff.IsPurchased)
        {
            staff.Purchased += _staffOnPurchased;
            _isListeningStaff = true;
        }

        _icon?.Icon = IconNames.Find(staff.Config.Icon);
        _nameDisplay?.SetValue(staff.Config.Name ?? string.Empty);
        var range = staff.Config.RoomTrackerIds;
        // A range with X = 1 and Y = 4 reads "1-4".
        _roomServiceDisplay?.SetValue(string.Format(CultureInfo.CurrentCulture, "{0}-{1}", range.X, range.Y));
        // Dividing by a double keeps the fraction: 90 seconds gives 1.5 minutes.
        _serviceTimeDisplay?.SetValue(staff.ServiceTime / SecondsPerMinute);
        var money = WorldState.Instance?.Currency.Money;
        if (_hireButton != null && money != null)
            _hireButton.SetCurrency(money).SetPrice(staff.Config.Price);

        BindTargetRoom(range.X);
        // Comes after the room is bound, because the button's visibility depends on that room as
        // well as on the cleaner.
        RefreshHireButton();
    }

    protected override void OnEnabled()
    {
        if (_hireButton == null || _isListeningButton)
            return;
        _hireButton.Purchased += _buttonOnPurchased;
        _isListeningButton = true;
    }

    protected override void OnDisabled()
    {
        if (!_isListeningButton)
            return;
        _hireButton!.Purchased -= _buttonOnPurchased;
        _isListeningButton = false;
    }

    protected override void OnDestroyed()
    {
        StopListeningStaff();
        StopListeningRoom();
    }

    /// <summary>
    /// Only the first room of the range decides whether the cleaner can be hired; the others are
    /// not looked at. Without that room the target stays null, so IsHireOffered is false and the
    /// button stays hidden.
    /// </summary>
    private void BindTargetRoom(int firstGuestRoomId)
    {
        _targetRoom = HotelState.Instance?.HotelRooms.GetItem(firstGuestRoomId)?.RoomState;
        if (_targetRoom == null)
        {
            Log.Warning($"The cleaner row on \"{Transform.Path}\" serves guest room {firstGuestRoomId}, which the hotel does not have; the cleaner cannot be hired.");
            _availableSwitch?.SetState(false);
            return;
        }

        _hireTargetDisplay?.SetValue(_targetRoom.Config.Name ?? string.Empty);
        _availableSwitch?.SetState(_targetRoom.IsOpen);
        // An open room needs no subscription, since its opening is all the row waits for.
        if (_targetRoom.IsOpen)
            return;
        _targetRoom.OpenChanged += _roomOnOpenChanged;
        _isListeningRoom = true;
    }

    private bool IsHireOffered => _staffState is { IsPurchased: false } && _targetRoom is { IsOpen: true };

    // A click on a buy button always tries to pay, so the button is only there while hiring makes sense.
    private void RefreshHireButton() => _hireButton?.SceneObject.SetActive(IsHireOffered);

    private void ButtonOnPurchased()
    {
        // The button is followed from OnEnabled, which does not depend on Init, so a purchase may
        // find no cleaner set.
        if (_staffState == null)
            return;
        _staffState.Purchase();
    }

    private void StaffOnPurchased()
    {
        StopListeningStaff();
        _hireSwitch?.SetState(true);
        RefreshHireButton();
    }

    private void RoomOnOpenChanged(bool isOpen)
    {
        // Only the opening counts. After it the row stops listening, so a later change of the room
        // no longer affects it.
        if (!isOpen)
            return;
        StopListeningRoom();
        _availableSwitch?.SetState(true);
        RefreshHireButton();
    }

    private void StopListeningStaff()
    {
        if (!_isListeningStaff)
            return;
        _staffState!.Purchased -= _staffOnPurchased;
        _isListeningStaff = false;
    }

    private void StopListeningRoom()
    {
        if (!_isListeningRoom)
            return;
        _targetRoom!.OpenChanged -= _roomOnOpenChanged;
        _isListeningRoom = false;
    }
}
