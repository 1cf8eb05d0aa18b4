namespace Engine.Audio;

/// <summary>
/// The world's audio device, opened when first needed. A host gives it the real device; one that
/// is missing, will not open, fails to open or fails later leaves the game silent.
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

    /// <summary>
    /// Counts device changes: a stream number is only good on the device that gave it, so sources keep
    /// the generation they started under.
    /// </summary>
    internal int Generation { get; private set; }

    /// <summary>Puts a device in place of the current one, which is closed.</summary>
    public void UseDevice(IAudioDevice device)
    {
        ArgumentNullException.ThrowIfNull(device);
        Close();
        _device = device;
        Generation++;
    }

    public void Close()
    {
        if (!_isOpen)
            return;
        _isOpen = false;
        try
        {
            _device.Close();
        }
        catch (Exception exception)
        {
            Diagnostics.Log.Warning($"The audio device failed to close: {exception.Message}");
        }
    }

    internal int StartStream(AudioClip clip, bool loop, float volume)
    {
        try
        {
            return Device.StartStream(clip, loop, volume);
        }
        catch (Exception exception)
        {
            FallBackToSilence(exception);
            return Device.StartStream(clip, loop, volume);
        }
    }

    internal void StopStream(int generation, int stream)
    {
        if (generation != Generation)
            return;
        try
        {
            Device.StopStream(stream);
        }
        catch (Exception exception)
        {
            FallBackToSilence(exception);
        }
    }

    internal void SetStreamVolume(int generation, int stream, float volume)
    {
        if (generation != Generation)
            return;
        try
        {
            Device.SetStreamVolume(stream, volume);
        }
        catch (Exception exception)
        {
            FallBackToSilence(exception);
        }
    }

    internal bool IsStreamPlaying(int generation, int stream)
    {
        if (generation != Generation)
            return false;
        try
        {
            return Device.IsStreamPlaying(stream);
        }
        catch (Exception exception)
        {
            FallBackToSilence(exception);
            return false;
        }
    }

    internal void PlayOneShot(AudioClip clip, float volume)
    {
        try
        {
            Device.PlayOneShot(clip, volume);
        }
        catch (Exception exception)
        {
            FallBackToSilence(exception);
        }
    }

    void IFrameSystem.RunFrame()
    {
        if (!_isOpen)
            return;
        try
        {
            _device.Update(_context.Loop.DeltaTime);
        }
        catch (Exception exception)
        {
            FallBackToSilence(exception);
        }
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

        Replace(new SilentAudioDevice(failure));
    }

    /// <summary>A device that fails once is not trusted again: streams it gave end and the game goes on silent.</summary>
    private void FallBackToSilence(Exception exception) => Replace(new SilentAudioDevice(exception.Message));

    private void Replace(SilentAudioDevice silent)
    {
        var failed = _device;
        _device = silent;
        _device.Open();
        _isOpen = true;
        Generation++;
        try
        {
            failed.Close();
        }
        catch (Exception)
        {
            // Already reported through the silent device's line; a failing close changes nothing more.
        }
    }
}
