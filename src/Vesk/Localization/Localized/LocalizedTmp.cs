/*
 * Redraws its label from _key whenever the key or the language changes. OnCreated keeps the
 * service it subscribed to, so OnDestroyed can unsubscribe from that same one, while each redraw
 * reads the current service afresh.
 */
using Engine.Interface;

namespace Vesk.Localization.Localized;

/// <summary>A label that shows the text of its key in the current language.</summary>
public sealed class LocalizedTmp : Localized
{
    internal string? _key;

    private readonly LabelSlot _tmp = new();
    private Localization? _localization;

    /// <summary>Takes the text as the new key.</summary>
    public override void SetValue(string value)
    {
        // Stored even with no service, so that OnCreated can draw it if the service exists by
        // then.
        _key = value;
        if (Localization.Instance != null)
            Redraw();
    }

    protected override void OnCreated()
    {
        _localization = Localization.Instance;
        if (_localization == null)
            return;
        _localization.LanguageChanged += LocalizationOnLanguageChanged;
        Redraw();
    }

    protected override void OnDestroyed()
    {
        if (_localization != null)
            _localization.LanguageChanged -= LocalizationOnLanguageChanged;
    }

    private void LocalizationOnLanguageChanged(ILocalization localization) => Redraw();

    private void Redraw()
    {
        var label = _tmp.Find(this);
        // A null text, as an empty key gives, clears the label.
        if (label != null)
            label.Text = Localization.Instance?.GetValue(_key) ?? string.Empty;
    }
}
