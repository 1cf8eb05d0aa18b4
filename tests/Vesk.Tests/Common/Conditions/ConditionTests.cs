/*
 * Checks when a group of conditions changes its flag and announces it, and how the empty condition
 * behaves. Scenarios drive hand-operated Requirement members and compare the logged events in
 * order. The group updates its flag in response to its members' announcements and raises
 * CorrectChanged only when the result differs from the stored one.
 */
using Vesk.Common;
using Vesk.Common.Conditions;

namespace Vesk.Tests.Common.Conditions;

public class ConditionTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("a group of met requirements reads false until one of them announces", log =>
        {
            var energy = new Requirement(isCorrect: true);
            var water = new Requirement(isCorrect: true);
            var group = Watch(log, new GroupConditions().Add(energy).Add(water));
            // Reads false although both members are met, because adding them does not evaluate the
            // group. The first announcement turns it true; the second changes nothing and stays
            // silent.
            log.Of<bool>("before")(group.IsCorrect);
            water.Announce();
            water.Announce();
        }, "before(False)", "CorrectChanged(True)"),
        new("the first unmet member turns the group false; a second one adds nothing", log =>
        {
            var energy = new Requirement(isCorrect: true);
            var water = new Requirement(isCorrect: true);
            Watch(log, new GroupConditions().Add(energy).Add(water));
            energy.Announce();
            // Energy going off gives False. Water going off and energy coming back leave the
            // result false, so neither is announced; True returns only when water is met as well.
            energy.IsCorrect = false;
            water.IsCorrect = false;
            energy.IsCorrect = true;
            water.IsCorrect = true;
        }, "CorrectChanged(True)", "CorrectChanged(False)", "CorrectChanged(True)"),
        new("the group stores its flag before it announces it", log =>
        {
            var energy = new Requirement(isCorrect: false);
            var group = new GroupConditions().Add(energy);
            // Reads the property instead of the event's argument, so an announcement sent before
            // the flag was stored would log False.
            group.CorrectChanged += _ => log.Of<bool>("seen")(group.IsCorrect);
            energy.IsCorrect = true;
        }, "seen(True)"),
        new("switching the group does not switch its members", log =>
        {
            var energy = new Requirement(isCorrect: true, log);
            Watch(log, new GroupConditions().Add(energy)).SetActive(false);
            // This direct call must be the only entry; had the group passed its own switch on,
            // SetActive(False) would come first.
            energy.SetActive(true);
        }, "SetActive(True)"),
        new("the empty condition is always met and never announces", log =>
        {
            var condition = new EmptyCondition();
            condition.CorrectChanged += log.Of<bool>("CorrectChanged");
            condition.SetActive(false);
            log.Of<bool>("IsCorrect")(condition.IsCorrect);
        }, "IsCorrect(True)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void ConditionsAnnounceInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }

    private static GroupConditions Watch(EventLog log, GroupConditions group)
    {
        group.CorrectChanged += log.Of<bool>("CorrectChanged");
        return group;
    }

    /// <summary>
    /// A condition moved by hand. The log is optional and records only SetActive calls, so
    /// scenarios that don't test switching can leave it out.
    /// </summary>
    private sealed class Requirement(bool isCorrect, EventLog? log = null) : ICondition
    {
        private bool _isCorrect = isCorrect;

        public event Action<bool>? CorrectChanged;

        public bool IsCorrect
        {
            get => _isCorrect;
            // Announces on each assignment, even of the same value, which leaves the filtering of
            // repeats to the group under test.
            set
            {
                _isCorrect = value;
                Announce();
            }
        }

        /// <summary>
        /// Lets a scenario announce the current state without changing it, as needed to make a
        /// group evaluate members that start out met.
        /// </summary>
        public void Announce()
        {
            CorrectChanged?.Invoke(_isCorrect);
        }

        public void SetActive(bool isActive)
        {
            log?.Of<bool>("SetActive")(isActive);
        }
    }
}
