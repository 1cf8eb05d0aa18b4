namespace Vesk.Ads;

/// <summary>What a watched advert gives, as the key of its text and the value for the text's {0}.</summary>
public readonly record struct AdvertReward(string Key, string Value);
