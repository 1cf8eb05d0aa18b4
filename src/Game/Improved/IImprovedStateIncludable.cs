using Vesk.Common;

namespace Game.Improved;

/// <summary>A scene object bound to the upgradable item of its id.</summary>
public interface IImprovedStateIncludable : IIdentifiable
{
    ImprovedState? ImprovedState { get; }
}
