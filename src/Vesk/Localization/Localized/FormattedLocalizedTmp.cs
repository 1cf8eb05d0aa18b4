/*
 * Joins a localised pattern with the last values given. A redraw, after a reset key or a language
 * change, fetches the pattern; SetValue stores values; either then has Format combine the two for
 * the label. The values outlive a redraw, so a new language shows them in its own pattern. The
 * label is looked up when a pattern is fetched, and values set earlier are only kept until then.
 */
using System.Globalization;
using Engine.Diagnostics;

namespace Vesk.Localization.Localized;

/// <summary>A label that shows the pattern of its key in the current language, filled with up to three values.</summary>
public sealed class FormattedLocalizedTmp : Localized
{
    private const string WholeFirstValue = "{0}";

    internal string? _keyLocalization;

    private readonly LabelSlot _tmp = new();
    /// <summary>
    /// The arrays are reused so that repeated updates allocate none; _values points at whichever
    /// was filled last.
    /// </summary>
    private readonly string[] _oneValue = new string[1];
    private readonly string[] _twoValues = new string[2];
    private readonly string[] _threeValues = new string[3];
    private string? _text;
    private string[]? _values;
    private string? _reportedText;
    private bool _isMissingKeyReported;
    private Localization? _localization;

    public void SetKey(string key)
    {
        _keyLocalization = key;
        if (Localization.Instance != null)
            Redraw();
    }

    /// <summary>Without a reset the new pattern waits for the next values before it is shown.</summary>
    public void SetKey(string key, bool reset)
    {
        if (reset)
        {
            SetKey(key);
            return;
        }

        _keyLocalization = key;
        var localization = Localization.Instance;
        if (localization == null)
            return;
        _tmp.Find(this);
        // Only the stored pattern changes here; the label keeps its old text until SetValue or a
        // redraw.
        _text = localization.GetValue(_keyLocalization);
    }

    public override void SetValue(string value)
    {
        _oneValue[0] = value;
        Show(_oneValue);
    }

    public void SetValue(string first, string second)
    {
        _twoValues[0] = first;
        _twoValues[1] = second;
        Show(_twoValues);
    }

    public void SetValue(string first, string second, string third)
    {
        _threeValues[0] = first;
        _threeValues[1] = second;
        _threeValues[2] = third;
        Show(_threeValues);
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
        // Unsubscribes from the instance held since creation, whatever Localization.Instance
        // returns at tear-down.
        if (_localization != null)
            _localization.LanguageChanged -= LocalizationOnLanguageChanged;
    }

    private void LocalizationOnLanguageChanged(ILocalization localization) => Redraw();

    private void Show(string[] values)
    {
        _values = values;
        if (string.IsNullOrEmpty(_keyLocalization))
            ReportMissingKey();
        // Found does no lookup, so before the first successful Find the values are stored and
        // nothing is drawn.
        if (_tmp.Found != null)
            _tmp.Found.Text = Format();
    }

    private void Redraw()
    {
        var label = _tmp.Find(this);
        _text = Localization.Instance?.GetValue(_keyLocalization);
        if (label != null)
            label.Text = Format();
    }

    private string Format()
    {
        // A pattern "{0} of {1}" with "3" and "5" gives "3 of 5"; given only one value, it throws
        // FormatException and is shown as written.
        var pattern = _text ?? string.Empty;
        if (_values == null)
            return pattern;
        // A timer's text is its one value as it stands, written again every second it counts down.
        if (_values.Length == 1 && pattern == WholeFirstValue)
            return _values[0] ?? string.Empty;

        try
        {
            return string.Format(CultureInfo.CurrentCulture, pattern, _values);
        }
        catch (FormatException)
        {
            ReportUnformattable(pattern);
            return pattern;
        }
    }

    private void ReportMissingKey()
    {
        if (_isMissingKeyReported)
            return;
        _isMissingKeyReported = true;
        Log.Warning($"[Localization] The text on \"{Transform.Path}\" is given values but has no key for its pattern; it stays empty.");
    }

    // A timer fills its pattern several times a second; one line per broken pattern is enough.
    private void ReportUnformattable(string pattern)
    {
        // Compares references, not characters: the pattern stays the same string until it is
        // fetched again from a newly loaded table, so a reload can report it once more.
        if (ReferenceEquals(pattern, _reportedText))
            return;
        _reportedText = pattern;
        Log.Warning($"[Localization] The text of [{_keyLocalization}] cannot be filled with the {_values!.Length} values given; it is shown as written.");
    }
}
