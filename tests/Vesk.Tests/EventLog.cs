/*
 * Records events as text in the order they fire; Of makes the handlers and Follow attaches one to
 * a value.
 */
using System.Globalization;
using Vesk.Common.Values;

namespace Vesk.Tests;

public sealed class EventLog
{
    private readonly List<string> _entries = [];

    public IReadOnlyList<string> Entries => _entries;

    public Action<T> Of<T>(string name)
    {
        // The invariant culture keeps entries such as double(1.5) the same under any current
        // culture.
        return value => _entries.Add(string.Create(CultureInfo.InvariantCulture, $"{name}({value})"));
    }

    public Action Of(string name)
    {
        return () => _entries.Add(name);
    }

    public void Follow<T>(IValue<T> value, string name = "ValueChanged")
    {
        value.ValueChanged += Of<T>(name);
    }

    public void Clear()
    {
        _entries.Clear();
    }
}
