/*
 * Tests music streams and one-shot sounds through components on scene objects, with HeadlessHost
 * moving time forward. Tests build a source with the Music helper, play it, then read the result
 * from the source, the audio system's current device or the host's log. Two nested devices act as
 * failing hardware: UnopenableDevice fails in Open, FailingDevice later and on demand. In both
 * cases the audio system is expected to switch to a SilentAudioDevice and let the game carry on.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Headless;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Silent samples whose playing time ends between the 0.4 s and 0.6 s marks that the first test
    /// checks.
    /// </summary>
    private static readonly AudioClip HalfSecond = new("Chime", new float[22050]);

    [Fact]
    public void Music_plays_for_its_length_once_or_for_ever_looping_and_stops_when_told_or_disabled()
    {
        using var host = new HeadlessHost();
        var once = Music(loop: false);
        var looping = Music(loop: true);

        once.Play();
        looping.Play();
        host.RunFor(0.4);
        Assert.True(once.IsPlaying);
        host.RunFor(0.2);
        Assert.False(once.IsPlaying);

        host.RunFor(5);
        Assert.True(looping.IsPlaying);
        looping.Stop();
        Assert.False(looping.IsPlaying);

        // Started again so that the next check sees the effect of disabling the object, not that
        // of the earlier Stop.
        looping.Play();
        looping.SceneObject.SetActive(false);
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void A_playing_stream_follows_the_sources_volume()
    {
        using var host = new HeadlessHost();
        var music = Music(loop: true);
        music.Play();

        music.Volume = 0.3f;

        var device = Assert.IsType<SilentAudioDevice>(host.Context.AudioSystem.Device);
        // The first stream on a fresh device has the number 1. The volume was changed after Play,
        // so this value shows that the change reached a running stream.
        Assert.Equal(0.3f, device.GetStreamVolume(1));
    }

    [Fact]
    public void The_silent_device_says_once_that_the_game_runs_silent_and_still_counts_the_sounds()
    {
        using var host = new HeadlessHost();
        var player = new SceneObject("sounds").AddComponent<SoundPlayer>();
        Music(loop: true).Play();

        player.PlayOneShot(HalfSecond);
        player.PlayOneShot(HalfSecond, 0.5f);
        host.Steps(3);

        var device = Assert.IsType<SilentAudioDevice>(host.Context.AudioSystem.Device);
        // Only the two one-shots count here; the music stream started above does not.
        Assert.Equal(2, device.OneShotCount);
        Assert.Same(HalfSecond, device.LastOneShot);
        Assert.Single(host.Log.Entries, entry => entry.Message.Contains(SilentAudioDevice.SilentMessage, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_device_that_will_not_open_leaves_the_game_silent_with_one_line_saying_so(bool throws)
    {
        using var host = new HeadlessHost();
        host.Context.AudioSystem.UseDevice(new UnopenableDevice(throws));

        var music = Music(loop: true);
        music.Play();
        // By the second Play the device has already been given up, so the single log entry below
        // shows that the failure is not reported again.
        music.Play();

        Assert.True(music.IsPlaying);
        Assert.IsType<SilentAudioDevice>(host.Context.AudioSystem.Device);
        Assert.Single(host.Log.Entries);
        // A thrown reason is logged at Info level. When Open just returns false there is no such
        // text, so the same line then expects it to be absent.
        Assert.Equal(throws, host.Log.Contains(LogLevel.Info, "no sound card"));
    }

    [Fact]
    public void A_device_that_fails_after_opening_leaves_the_game_silent_instead_of_throwing_into_it()
    {
        using var host = new HeadlessHost();
        var failing = new FailingDevice();
        host.Context.AudioSystem.UseDevice(failing);
        var music = Music(loop: true);
        music.Play();

        // Set only now, after Open and StartStream have succeeded, so the failure arrives in the
        // middle of play.
        failing.IsBroken = true;
        host.Steps(3);
        music.Volume = 0.5f;
        new SceneObject("sounds").AddComponent<SoundPlayer>().PlayOneShot(HalfSecond);
        music.Play();

        Assert.True(music.IsPlaying);
        Assert.IsType<SilentAudioDevice>(host.Context.AudioSystem.Device);
        // Several audio calls follow the failure, yet one line may report it: after the switch
        // nothing more reaches the broken device.
        Assert.Single(host.Log.Entries, entry => entry.Message.Contains("unplugged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stream_from_a_replaced_device_neither_plays_on_nor_stops_the_new_devices_music()
    {
        using var host = new HeadlessHost();
        var first = Music(loop: true);
        first.Play();

        host.Context.AudioSystem.UseDevice(new SilentAudioDevice());
        var second = Music(loop: true);
        second.Play();
        // A fresh device numbers its streams from 1, so both sources can hold stream 1, each on a
        // different device. If this Stop were carried out by number on the new device, it would
        // silence second.
        first.Stop();

        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_is_logged_and_plays_nothing()
    {
        using var host = new HeadlessHost();
        var music = new SceneObject("music").AddComponent<MusicSource>();

        music.Play();
        new SceneObject("sounds").AddComponent<SoundPlayer>().PlayOneShot(null);

        Assert.False(music.IsPlaying);
        Assert.True(host.Log.Contains(LogLevel.Warning, "music"));
        Assert.True(host.Log.Contains(LogLevel.Warning, "sounds"));
    }

    /// <summary>
    /// The clip and the loop flag are set in the callback, which runs before the component's first
    /// notice, so the source is complete by then.
    /// </summary>
    private static MusicSource Music(bool loop) =>
        new SceneObject("music").AddComponent<MusicSource>(source =>
        {
            source.Clip = HalfSecond;
            source.Loop = loop;
        });

    /// <summary>
    /// Passes calls on to an inner silent device until IsBroken is set; from then on every member
    /// but Open and Close throws.
    /// </summary>
    private sealed class FailingDevice : IAudioDevice
    {
        private readonly SilentAudioDevice _inner = new();

        public bool IsBroken { get; set; }

        public bool Open() => _inner.Open();

        public void Close() => _inner.Close();

        public int StartStream(AudioClip clip, bool loop, float volume) => Check()._inner.StartStream(clip, loop, volume);

        public void StopStream(int stream) => Check()._inner.StopStream(stream);

        public void SetStreamVolume(int stream, float volume) => Check()._inner.SetStreamVolume(stream, volume);

        public bool IsStreamPlaying(int stream) => Check()._inner.IsStreamPlaying(stream);

        public void PlayOneShot(AudioClip clip, float volume) => Check()._inner.PlayOneShot(clip, volume);

        public void Update(float deltaTime) => Check()._inner.Update(deltaTime);

        /// <summary>
        /// Returns this so that a member can put the check in front of its own call: the throw
        /// comes before _inner is touched.
        /// </summary>
        private FailingDevice Check() => IsBroken ? throw new InvalidOperationException("headset unplugged") : this;
    }

    /// <summary>
    /// Fails to open either by throwing or by returning false. Close does nothing and may be
    /// called, while the other members throw, so using the device after a failed Open shows up as
    /// an exception.
    /// </summary>
    private sealed class UnopenableDevice(bool throws) : IAudioDevice
    {
        public bool Open() => throws ? throw new InvalidOperationException("no sound card") : false;

        public void Close()
        {
        }

        public int StartStream(AudioClip clip, bool loop, float volume) => throw new InvalidOperationException("not open");

        public void StopStream(int stream) => throw new InvalidOperationException("not open");

        public void SetStreamVolume(int stream, float volume) => throw new InvalidOperationException("not open");

        public bool IsStreamPlaying(int stream) => throw new InvalidOperationException("not open");

        public void PlayOneShot(AudioClip clip, float volume) => throw new InvalidOperationException("not open");

        public void Update(float deltaTime) => throw new InvalidOperationException("not open");
    }
}
