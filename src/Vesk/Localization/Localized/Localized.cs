using System.Globalization;
using Engine;

namespace Vesk.Localization.Localized;

/// <summary>A text on screen that follows the language; what a given text means is up to the kind.</summary>
public abstract class Localized : Component, ILocalized
{
    public abstract void SetValue(string value);

    public void SetValue(int value) => SetValue(value.ToString(CultureInfo.CurrentCulture));

    public void SetValue(long value) => SetValue(value.ToString(CultureInfo.CurrentCulture));

    public void SetValue(float value) => SetValue(value.ToString(CultureInfo.CurrentCulture));

    public void SetValue(double value) => SetValue(value.ToString(CultureInfo.CurrentCulture));
}
