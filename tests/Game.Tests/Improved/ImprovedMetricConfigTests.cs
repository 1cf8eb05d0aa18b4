using Engine.Serialization;
using Game.Improved.Data;

namespace Game.Tests.Improved;

public sealed class ImprovedMetricConfigTests
{
    [Fact]
    public void The_table_reads_from_its_asset_and_an_absent_type_gives_the_empty_entry()
    {
        var config = EngineJson.FromJson<ImprovedMetricConfig>(
            """{"_data":[{"BonusType":2,"HeadName":"profit","RoundUpTo":1},{"BonusType":2,"RoundUpTo":7}]}""")!;

        Assert.Equal(("profit", 1), (config.Get(ImprovedBonusType.ServiceProfit).HeadName, config.Get(ImprovedBonusType.ServiceProfit).RoundUpTo));
        Assert.Equal(default, config.Get(ImprovedBonusType.Water));
        Assert.Equal(default, new ImprovedMetricConfig().Get(ImprovedBonusType.Water));
    }
}
