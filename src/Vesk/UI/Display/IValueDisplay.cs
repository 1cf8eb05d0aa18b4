using Vesk.Common.Values;

namespace Vesk.UI.Display;

/// <summary>A text bound to an observable number.</summary>
public interface IValueDisplay<T>
{
    void Init(IValue<T> valueObserver);
}
