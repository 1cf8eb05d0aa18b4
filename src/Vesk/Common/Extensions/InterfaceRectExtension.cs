using Engine.Interface;

namespace Vesk.Common.Extensions;

/// <summary>Setters of one value of an interface rectangle; the height and the anchored y are the rectangle's own.</summary>
public static class InterfaceRectExtension
{
    public static void SetPosX(this InterfaceRect rect, float x) => rect.SetAnchoredX(x);
}
