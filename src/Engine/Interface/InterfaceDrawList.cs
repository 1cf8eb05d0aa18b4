namespace Engine.Interface;

/// <summary>The interface's drawing for one frame, in draw order; its storage is kept from frame to frame.</summary>
public sealed class InterfaceDrawList
{
    private InterfaceDrawCommand[] _commands = new InterfaceDrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<InterfaceDrawCommand> Commands => _commands.AsSpan(0, Count);

    public ref readonly InterfaceDrawCommand this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return ref _commands[index];
        }
    }

    internal void Clear() => Count = 0;

    internal void Add(in InterfaceDrawCommand command)
    {
        if (Count == _commands.Length)
            Array.Resize(ref _commands, _commands.Length * 2);
        _commands[Count++] = command;
    }
}
