using System.Globalization;
using System.Text;
using Engine;
using Game.Improved;
using Game.Improved.Data;
using Vesk.Common.Increments;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.Room;

/// <summary>
/// The chosen item's use of one building supply, with what its next level adds in red; the line is
/// hidden for items whose levels never change that use.
/// </summary>
public abstract class ImprovedResourceCostsDisplay : Component
{
    private static readonly CompositeFormat IncreaseFormat = CompositeFormat.Parse("{0} <color=#FF5858>+{1}</color>");

    private readonly Action<int> _render;
    private ImprovedState? _improvedState;
    private IntLinearIncrement? _costs;

    protected ImprovedResourceCostsDisplay()
    {
        _render = Render;
    }

    private protected abstract Localized Text { get; }

    public void Set(ImprovedState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        _costs?.ValueChanged -= _render;
        _improvedState = state;
        _costs = GetCosts(state);
        SceneObject.SetActive(GetIncrease(state.Config) != 0);
        _costs.ValueChanged += _render;
        Render(_costs.Value);
    }

    private protected abstract IntLinearIncrement GetCosts(ImprovedState state);

    private protected abstract int GetIncrease(ImprovedConfig config);

    private void Render(int costs)
    {
        var state = _improvedState!;
        Text.SetValue(state.Upgrade.Level.IsMax()
            ? costs.ToString(CultureInfo.CurrentCulture)
            : string.Format(CultureInfo.CurrentCulture, IncreaseFormat, costs, GetIncrease(state.Config)));
    }
}
