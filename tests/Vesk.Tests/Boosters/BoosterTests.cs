/*
 * Checks the values and the order of announcements of boosters, booster groups and values boosted
 * by them. Each scenario holds a script that writes to an EventLog, followed by the entries
 * expected from it, and one theory verifies them all. Handlers run in the order they were
 * attached, so where a script calls Watch or Follow decides both what is logged and in which
 * sequence.
 */
using Vesk.Boosters;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;
using Vesk.Common.Values;

namespace Vesk.Tests.Boosters;

public class BoosterTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("a booster announces every switch, also to the flag it already has", log =>
        {
            var booster = Watch(log, "", new Booster(2, true));
            booster.SetActive(true);
            booster.SetActive(false);
            // The factor stays 2 although the booster is now off: the flag does not alter a
            // booster's own value, and leaving out inactive boosters is the group's work.
            log.Of<double>("factor")(booster.Value);
        }, "ActiveChanged(True)", "ActiveChanged(False)", "factor(2)"),
        new("a folding group starts at 1 and adds the active boosters to it", log =>
        {
            var managers = Watch(log, "", new FoldingBoosterGroup());
            var manager = new Booster(0.5, true);
            log.Of<double>("start")(managers.Value);
            managers.Add(manager);
            manager.SetActive(false);
            // The active booster gives 1 + 0.5 = 1.5, and switching it off returns the sum to 1.
            // The repeated switch announces again, so the group reports 1 twice.
            manager.SetActive(false);
        }, "start(1)", "ValueChanged(1.5)", "ValueChanged(1)", "ValueChanged(1)"),
        new("a folding group built from a booster switches it on and counts only it", log =>
        {
            var seed = Watch(log, "seed ", new Booster(0.25, false));
            // The seed replaces the starting 1 instead of being added to it, so the value is 0.25
            // and not 1.25.
            var group = new FoldingBoosterGroup(seed);
            log.Of<double>("group")(group.Value);
        }, "seed ActiveChanged(True)", "group(0.25)"),
        new("a multiplying group starts at 1 and multiplies only the active boosters", log =>
        {
            var profit = Watch(log, "", new MultiplyBoosterGroup());
            var advert = new Booster(2, false);
            log.Of<double>("start")(profit.Value);
            // Adding an inactive booster still announces the unchanged product 1. Activating it
            // gives 2, and the next booster gives 2 × 1.5 = 3.
            profit.Add(advert);
            advert.SetActive(true);
            profit.Add(new Booster(1.5, true));
        }, "start(1)", "ValueChanged(1)", "ValueChanged(2)", "ValueChanged(3)"),
        new("a booster added twice counts twice until one of it is removed", log =>
        {
            var profit = Watch(log, "", new MultiplyBoosterGroup());
            var advert = new Booster(2, true);
            profit.Add(advert);
            profit.Add(advert);
            // Each Remove takes out one occurrence: 4 drops to 2, then to 1. Removing a booster
            // that was never added announces nothing, and after the last removal the advert's
            // switch no longer reaches the group.
            profit.Remove(advert);
            profit.Remove(new Booster(5, true));
            profit.Remove(advert);
            advert.SetActive(true);
        }, "ValueChanged(2)", "ValueChanged(4)", "ValueChanged(2)", "ValueChanged(1)"),
        new("a group's own switch leaves its value but decides whether an outer group counts it", log =>
        {
            var managers = new FoldingBoosterGroup();
            managers.Add(new Booster(0.5, true));
            var profit = Watch(log, "profit ", new MultiplyBoosterGroup());
            profit.Add(managers);
            // The outer group subscribed in Add, before Watch attached the log, so its drop to 1
            // is logged ahead of the inner group's own ActiveChanged. The inner value stays 1 +
            // 0.5 = 1.5.
            Watch(log, "managers ", managers).SetActive(false);
            log.Of<double>("managers")(managers.Value);
        }, "profit ValueChanged(1.5)", "profit ValueChanged(1)", "managers ActiveChanged(False)", "managers(1.5)"),
        new("a manager's change runs up the chain to the boosted profit in one go, depth first", log =>
        {
            var manager = new Booster(0.25, false);
            var managers = new FoldingBoosterGroup();
            managers.Add(manager);
            var multiplier = new MultiplyBoosterGroup();
            multiplier.Add(managers);
            var profit = new VariableBoosterValue<DoubleValue, MultiplyBoosterGroup>(new DoubleValue(100), multiplier);
            // The log is attached after the chain is wired, so at each level the outer handler
            // runs before the log's. That is why the outermost result comes first: 1 + 0.25 = 1.25
            // in both groups, then 100 × 1.25 = 125.
            log.Follow(profit, "profit");
            log.Follow(multiplier, "multiplier");
            log.Follow(managers, "managers");
            manager.SetActive(true);
        }, "profit(125)", "multiplier(1.25)", "managers(1.25)"),
        new("a boosted value follows both its base and its group, announcing every time", log =>
        {
            var income = new DoubleValue(10);
            var multiplier = new MultiplyBoosterGroup();
            multiplier.Add(new Booster(2, true));
            var profit = new VariableBoosterValue<DoubleValue, MultiplyBoosterGroup>(income, multiplier);
            log.Of<double>("start")(profit.Value);
            log.Follow(profit);
            // 15 × 2 = 30, announced again when the same base is set twice; the added 0.5 makes
            // the factor 1 and the result 15.
            income.Set(15);
            income.Set(15);
            multiplier.Add(new Booster(0.5, true));
        }, "start(20)", "ValueChanged(30)", "ValueChanged(30)", "ValueChanged(15)"),
        new("a destroyed boosted value follows neither its base nor its group", log =>
        {
            var income = new DoubleValue(10);
            var multiplier = new MultiplyBoosterGroup();
            var profit = new VariableBoosterValue<DoubleValue, MultiplyBoosterGroup>(income, multiplier);
            log.Follow(profit);
            profit.Destroy();
            income.Set(15);
            multiplier.Add(new Booster(2, true));
            // The last computed value, 10 × 1, is kept after Destroy, although the base is now 15
            // and the group's factor 2.
            log.Of<double>("kept")(profit.Value);
        }, "kept(10)"),
        new("a booster over a value takes its factor from it until it is destroyed", log =>
        {
            var bonus = new DoubleValue(1.5);
            var booster = Watch(log, "", new BoosterValue(bonus, true));
            log.Of<double>("factor")(booster.Value);
            log.Of<bool>("active")(booster.IsActive);
            bonus.Set(2);
            booster.Destroy();
            bonus.Set(3);
        }, "factor(1.5)", "active(True)", "ValueChanged(2)"),
        new("a booster over an increment takes its factor from the level until it is destroyed", log =>
        {
            var level = new Level(1, 5);
            var booster = Watch(log, "", new IncrementalBooster(new DoubleLinearIncrement(level, 1, 0.5, false), false));
            log.Of<double>("factor")(booster.Value);
            log.Of<bool>("active")(booster.IsActive);
            // The level step raises the factor from 1 to 1.5, and the booster announces it even
            // while inactive. The second upgrade comes after Destroy and leaves no entry.
            level.Upgrade(1);
            booster.Destroy();
            level.Upgrade(1);
        }, "factor(1)", "active(False)", "ValueChanged(1.5)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void BoostersAnnounceInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }

    /// <summary>
    /// Returns the booster in its concrete type, so a script can attach the log and go on using
    /// group methods in one expression.
    /// </summary>
    private static T Watch<T>(EventLog log, string prefix, T booster)
        where T : IBooster
    {
        booster.ActiveChanged += log.Of<bool>(prefix + "ActiveChanged");
        log.Follow(booster, prefix + "ValueChanged");
        return booster;
    }
}
