using Engine;
using Engine.Interface;
using Engine.Routines;
using Vesk.Localization.Localized;

namespace Vesk.Ads.Provider;

/// <summary>
/// The modal card that stands for an advert: it says that no real advert is shown and what collecting
/// gives, counts down 5 s, offers skip at once and collect at the end.
/// </summary>
public sealed class LocalAdCard : Component
{
    public const float CountdownSeconds = 5f;

    internal SceneObject? _canvas;
    internal FormattedLocalizedTmp? _reward;

    /// <summary>Named when the asking control says nothing of its reward.</summary>
    internal string _anyRewardKey = "";

    internal Label? _countdown;
    internal Button? _skipButton;
    internal Button? _collectButton;

    private LocalRewardedAd? _ad;
    private RoutineHandle _counting;

    public bool IsShowing => _ad != null;

    public void Show(LocalRewardedAd ad, AdvertReward reward = default)
    {
        if (_ad != null)
        {
            ad.RaiseFailedToShow();
            return;
        }

        _ad = ad;
        _reward?.SetKey(string.IsNullOrEmpty(reward.Key) ? _anyRewardKey : reward.Key);
        _reward?.SetValue(reward.Value ?? "");
        _canvas?.SetActive(true);
        _collectButton?.SceneObject.SetActive(false);
        ad.RaiseShown();
        _counting = StartRoutine(CountDown());
    }

    public void Skip() => Finish(false);

    public void Collect()
    {
        if (_collectButton != null && !_collectButton.SceneObject.ActiveSelf)
            return;
        Finish(true);
    }

    protected override void OnCreated()
    {
        _skipButton?.Clicked += Skip;
        _collectButton?.Clicked += Collect;
    }

    private void Finish(bool rewarded)
    {
        var ad = _ad;
        if (ad == null)
            return;

        _ad = null;
        StopRoutine(_counting);
        _canvas?.SetActive(false);
        ad.Finish(rewarded);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = (int)CountdownSeconds; left > 0; left--)
        {
            _countdown?.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1f);
        }

        _countdown?.Text = "";
        _collectButton?.SceneObject.SetActive(true);
    }
}
