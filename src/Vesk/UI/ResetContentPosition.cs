using Engine;
using Engine.Interface;

namespace Vesk.UI;

/// <summary>Puts a list back at its top when it is hidden, so it opens there next time.</summary>
public sealed class ResetContentPosition : Component
{
    internal InterfaceRect _content = null!;

    protected override void OnDisabled() => _content.SetAnchoredY(0f);
}
