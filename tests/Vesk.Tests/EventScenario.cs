namespace Vesk.Tests;

// One row of an event-order table: what is done, and which announcements it must give, in order.
public sealed class EventScenario(string name, Action<EventLog> run, params string[] expected)
{
    public void Verify()
    {
        var log = new EventLog();
        run(log);
        Assert.Equal(expected, log.Entries);
    }

    public override string ToString()
    {
        return name;
    }
}
