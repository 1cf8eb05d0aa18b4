namespace Vesk.Common;

/// <summary>The root of a JSON text whose only key is a list named "Values".</summary>
public class ListHolder<T>
{
    public List<T> Values = new();
}
