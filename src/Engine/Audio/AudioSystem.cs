namespace Engine.Audio;

/// <summary>
/// The world's audio device, opened when first needed. A host gives it the real device; one that
/// is missing, will not open or fails to open leaves the game silent.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly EngineContext _context;
    private IAudioDevice _device = new SilentAudioDevice();
    private bool _isOpen;

    internal AudioSystem(EngineContext context)
    {
        _context = context;
    }

    public IAudioDevice Device
    {
        get
        {
            if (!_isOpen)
                Open();
            return _device;
        }
    }

    /// <summary>Puts a device in place of the current one, which is closed.</summary>
    public void UseDevice(IAudioDevice device)
    {
        ArgumentNullException.ThrowIfNull(device);
        Close();
        _device = device;
    }

    public void Close()
    {
        if (!_isOpen)
            return;
        _isOpen = false;
        _device.Close();
    }

    void IFrameSystem.RunFrame()
    {
        if (_isOpen)
            _device.Update(_context.Loop.DeltaTime);
    }

    private void Open()
    {
        _isOpen = true;
        string? failure = null;
        try
        {
            if (_device.Open())
                return;
        }
        catch (Exception exception)
        {
            // Sound is a nicety: whatever the device throws, the game goes on without it.
            failure = exception.Message;
        }

        _device = new SilentAudioDevice(failure);
        _device.Open();
    }
}
