/*
 * Checks that Reflection fills private fields and privately set properties by name, and that a
 * failed attempt becomes a warning in the host's log instead of an exception. The tests work on
 * GuestCounter, whose _capacity field is declared in its base class.
 */
using Engine.Diagnostics;
using Engine.Headless;
using Vesk.Tools.Editor;

namespace Vesk.Tests.Tools.Editor;

public class ReflectionTests
{
    [Fact]
    public void HiddenFieldsAndPropertiesAreFilledByName()
    {
        var counter = new GuestCounter();

        // .NET does not list a base class's private fields on the derived type, so the search has
        // to climb to Counter.
        Reflection.SetField(counter, "_capacity", 12);
        Reflection.SetProperty(counter, "Name", "lobby");

        Assert.Equal(12, counter.Capacity);
        Assert.Equal("lobby", counter.Name);
    }

    [Theory]
    [InlineData("_missing", 1, "has no field")]
    [InlineData("_capacity", "twelve", "could not be set")]
    public void AFieldThatCannotBeFilledIsReported(string name, object value, string warning)
    {
        using var host = new HeadlessHost();

        Reflection.SetField(new GuestCounter(), name, value);

        Assert.True(host.Log.Contains(LogLevel.Warning, warning));
    }

    [Fact]
    public void APropertyThatCannotBeFilledIsReported()
    {
        using var host = new HeadlessHost();

        Reflection.SetProperty(new GuestCounter(), "Missing", 1);
        // Capacity has only a getter, so it is found but cannot be written.
        Reflection.SetProperty(new GuestCounter(), "Capacity", 3);

        Assert.True(host.Log.Contains(LogLevel.Warning, "has no property"));
        Assert.True(host.Log.Contains(LogLevel.Warning, "could not be set"));
    }

    private class Counter
    {
        private int _capacity = -1;

        public int Capacity => _capacity;
    }

    private sealed class GuestCounter : Counter
    {
        public string Name { get; private set; } = string.Empty;
    }
}
