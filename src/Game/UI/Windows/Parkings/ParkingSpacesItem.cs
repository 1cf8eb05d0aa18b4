/*
 * Init stores the group's state, writes its size and price, and sets the first availability;
 * Preview later marks the group as the next to build. From then on the row follows OpenChanged and
 * the button's Purchased event, but only while enabled. A purchase leads to Build on the state,
 * and an OpenChanged from the state comes back to flip the open switch and hide the button. The
 * button's visibility is always worked out from availability and IsOpen together.
 */
using Engine;
using Game.Core.World;
using Game.Core.World.Parkings;
using Vesk.Common;
using Vesk.Common.Preview;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Parkings;

/// <summary>One group of spaces: its size, and its build button while it is the next group to build.</summary>
public sealed class ParkingSpacesItem : Component, IPreviewOpenable
{
    internal Localized? _numbersOfSpacesDisplay;
    internal Switch? _availableBuildSwitch;
    internal Switch? _parkingOpenSwitch;
    internal DoubleBuyButton? _buildButton;

    private readonly Action<bool> _spacesOnOpenChanged;
    private readonly Action _buttonOnPurchased;
    private ParkingSpacesState? _parkingSpacesState;
    private bool _isAvailable;
    private bool _isListening;

    public ParkingSpacesItem()
    {
        _spacesOnOpenChanged = SpacesOnOpenChanged;
        _buttonOnPurchased = ButtonOnPurchased;
    }

    /// <summary>
    /// Null until Init has run, despite the non-null type.
    /// </summary>
    public IOpenable Openable => _parkingSpacesState!;

    public ParkingSpacesState? ParkingSpacesState => _parkingSpacesState;

    public void Init(ParkingSpacesState spaces)
    {
        ArgumentNullException.ThrowIfNull(spaces);
        _parkingSpacesState = spaces;
        _numbersOfSpacesDisplay?.SetValue(spaces.Config.NumberSpaces);
        var money = WorldState.Instance?.Currency.Money;
        if (_buildButton != null && money != null)
            _buildButton.SetCurrency(money).SetPrice(spaces.Config.BuildPrice);
        // An open group counts as available and a closed one does not until Preview is called. So
        // a closed group goes from no button to a button on Preview, while an open one never shows
        // it.
        SetAvailable(spaces.IsOpen);
    }

    /// <summary>This group is the next one to build.</summary>
    public void Preview() => SetAvailable(true);

    protected override void OnEnabled()
    {
        if (_parkingSpacesState == null || _isListening)
            return;
        // Changes made while the row was disabled were not heard, so the switch and the button are
        // brought up to date before listening starts.
        _parkingOpenSwitch?.SetState(_parkingSpacesState.IsOpen);
        RefreshBuildButton();
        _parkingSpacesState.OpenChanged += _spacesOnOpenChanged;
        if (_buildButton != null)
            _buildButton.Purchased += _buttonOnPurchased;
        _isListening = true;
    }

    protected override void OnDisabled()
    {
        if (!_isListening)
            return;
        _parkingSpacesState!.OpenChanged -= _spacesOnOpenChanged;
        if (_buildButton != null)
            _buildButton.Purchased -= _buttonOnPurchased;
        _isListening = false;
    }

    /// <summary>
    /// Both parts are needed: available and open gives false, closed but not available gives false,
    /// and only available and closed gives true.
    /// </summary>
    private bool IsBuildOffered => _isAvailable && _parkingSpacesState is { IsOpen: false };

    private void SetAvailable(bool isAvailable)
    {
        _isAvailable = isAvailable;
        _availableBuildSwitch?.SetState(isAvailable);
        RefreshBuildButton();
    }

    // A click on a buy button always tries to pay, so the button is only there for the next group to build.
    private void RefreshBuildButton() => _buildButton?.SceneObject.SetActive(IsBuildOffered);

    private void SpacesOnOpenChanged(bool isOpen)
    {
        _parkingOpenSwitch?.SetState(isOpen);
        RefreshBuildButton();
    }

    private void ButtonOnPurchased()
    {
        if (IsBuildOffered)
            _parkingSpacesState!.Build();
    }
}
