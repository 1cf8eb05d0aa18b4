namespace Vesk.Localization.Localized;

/// <summary>
/// The current text of one key for a plain object. It binds to the service when it is made, or on
/// its first read if the service came later, and then follows every language change.
/// </summary>
public sealed class LocalizedValue : IDisposable
{
    private readonly string _key;
    private Localization? _localization;
    private string? _value;
    private bool _isDisposed;

    public LocalizedValue(string key)
    {
        _key = key;
        TryBind();
    }

    public event Action? Changed;

    /// <summary>The key's text; none while no service exists.</summary>
    public string? Value
    {
        get
        {
            if (!_isDisposed && (_localization == null || _localization.IsDestroyed))
                TryBind();
            return _value;
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        Unbind();
    }

    private void TryBind()
    {
        // A table of a service that is gone says nothing about the one that follows.
        Unbind();
        var localization = Localization.Instance;
        if (localization == null)
            return;

        _localization = localization;
        localization.LanguageChanged += LocalizationOnLanguageChanged;
        _value = localization.GetValue(_key);
    }

    private void Unbind()
    {
        if (_localization == null)
            return;
        _localization.LanguageChanged -= LocalizationOnLanguageChanged;
        _localization = null;
        _value = null;
    }

    private void LocalizationOnLanguageChanged(ILocalization localization)
    {
        _value = localization.GetValue(_key);
        Changed?.Invoke();
    }
}
