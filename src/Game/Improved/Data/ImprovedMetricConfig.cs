using System.Text.Json.Serialization;

namespace Game.Improved.Data;

/// <summary>The windows' table of how each kind of bonus is shown.</summary>
public class ImprovedMetricConfig
{
    [JsonInclude]
    internal ImprovedMetricData[]? _data;

    public ImprovedMetricData Get(ImprovedBonusType bonusType)
    {
        if (_data == null)
            return default;

        foreach (var data in _data)
        {
            if (data.BonusType == bonusType)
                return data;
        }

        return default;
    }
}
