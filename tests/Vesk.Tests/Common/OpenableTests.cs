/*
 * Pins a flag that starts closed and announces a change only when the assigned value differs from
 * the stored one. Each scenario logs what listeners hear while the flag is set.
 */
using Vesk.Common;

namespace Vesk.Tests.Common;

public class OpenableTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("a new openable is closed and closing it announces nothing", log =>
        {
            var openable = new Openable();
            openable.OpenChanged += log.Of<bool>("OpenChanged");
            // Logging the initial value puts the starting state into the expected sequence.
            log.Of<bool>("start")(openable.IsOpen);
            openable.IsOpen = false;
        }, "start(False)"),
        new("opening twice announces once; closing announces again", log =>
        {
            var openable = new Openable();
            openable.OpenChanged += log.Of<bool>("OpenChanged");
            openable.IsOpen = true;
            openable.IsOpen = true;
            openable.IsOpen = false;
        }, "OpenChanged(True)", "OpenChanged(False)"),
        new("the flag is stored before it is announced", log =>
        {
            var openable = new Openable();
            // The handler ignores its argument and reads the property, so it would log False if
            // the announcement came before the store.
            openable.OpenChanged += _ => log.Of<bool>("seen")(openable.IsOpen);
            openable.IsOpen = true;
        }, "seen(True)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void OpenFlagAnnouncesOnlyRealChanges(EventScenario scenario)
    {
        scenario.Verify();
    }
}
