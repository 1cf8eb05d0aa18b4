/*
 * Checks the particle emitter by stepping a headless world with fixed frame lengths and comparing
 * particle counts, motion and blending with hand-worked values. Emitters are made and configured
 * by one helper, then started with Play or fed directly with Emit. The steps of the host move time
 * on, so nothing ages or moves between them.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private const float Step = 0.1f;

    [Fact]
    public void A_cycle_bursts_then_emits_at_its_rate_and_particles_die_at_the_end_of_their_life()
    {
        using var host = new HeadlessHost();
        var emitter = Emitter(e =>
        {
            e.Burst = 10;
            e.Rate = 20;
            // Life and cycle end in the middle of a frame, so rounding in the summed 0.1 steps
            // cannot move an event to a neighbouring frame. In frame 5 the first burst dies: 18 +
            // 2 - 10 = 10.
            e.Lifetime = 0.45f;
            e.Duration = 0.95f;
        });

        emitter.Play();
        // Each 0.1 s frame adds two; each particle lives four and a half frames; the cycle ends in frame 10.
        var expected = new (int Frame, int Count, bool IsPlaying)[]
        {
            (0, 10, true), (1, 12, true), (4, 18, true), (5, 10, true), (9, 10, true), (10, 10, false), (12, 6, false), (15, 0, false),
        };
        var frame = 0;
        foreach (var (at, count, isPlaying) in expected)
        {
            // The table holds absolute frame numbers, so just the gap since the last row is
            // stepped.
            host.Steps(at - frame, Step);
            frame = at;
            // The frame number is on both sides so that a failure message names the row.
            Assert.Equal((at, count, isPlaying), (at, emitter.ParticleCount, emitter.IsPlaying));
        }
    }

    [Fact]
    public void A_looping_emitter_bursts_every_cycle_until_stopped_and_never_holds_more_than_its_capacity()
    {
        using var host = new HeadlessHost();
        var emitter = Emitter(e =>
        {
            e.Burst = 4;
            e.Lifetime = 10f;
            e.Duration = 0.25f;
            e.Loop = true;
            e.Capacity = 10;
        });

        emitter.Play();
        host.Steps(3, Step);
        // Four burst on Play and four more when the 0.25 s cycle restarts during the third frame,
        // at 0.3 s.
        Assert.Equal(8, emitter.ParticleCount);

        emitter.Stop();
        host.Steps(10, Step);
        // The oldest particle is 1.3 s old here, far below its 10 s life, so an unchanged count
        // means that stopping ends new bursts without removing live particles.
        Assert.Equal(8, emitter.ParticleCount);

        emitter.Emit(5);
        // Emit works on a stopped emitter too, but 8 + 5 is cut to the capacity of 10.
        Assert.Equal(10, emitter.ParticleCount);
    }

    /// <summary>
    /// A 0.3 s frame does not divide the 0.5 s cycle, so time or fractions of a particle lost at
    /// each restart would add up to a visible shortfall.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 30)]
    [InlineData(0.3f, 30)]
    public void A_looping_emitter_keeps_its_rate_across_cycles_whatever_the_frame_length(float step, int expected)
    {
        using var host = new HeadlessHost();
        var emitter = Emitter(e =>
        {
            e.Burst = 0;
            e.Rate = 3f;
            e.Lifetime = 100f;
            e.Duration = 0.5f;
            e.Loop = true;
            e.Capacity = 100;
        });

        emitter.Play();
        host.Steps((int)MathF.Round(10f / step), step);

        // Ten seconds at 3 per second give 30. With 0.3 s frames, 33 steps cover 9.9 s and give
        // 29.7, so one fewer is allowed.
        Assert.InRange(emitter.ParticleCount, expected - 1, expected);
    }

    [Fact]
    public void Particles_leave_along_the_objects_up_fall_with_gravity_and_blend_over_their_life()
    {
        using var host = new HeadlessHost();
        var emitter = Emitter(e =>
        {
            e.SpreadAngle = 0f;
            e.StartSpeed = 2f;
            e.Gravity = new Vector3(0, -10, 0);
            e.Lifetime = 1f;
            e.StartColor = Color.White;
            e.EndColor = Color.Black;
            e.StartSize = 1f;
            e.EndSize = 0f;
        });
        emitter.Transform.LocalPosition = new Vector3(3, 0, 0);
        emitter.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        emitter.Emit(1);
        host.Steps(5, Step);

        // Half a second at speed 2 moves it one unit from x = 3 to x = 2; half its life has
        // passed, so size and colour are halfway.
        var particle = emitter.GetParticle(0);
        // Up is turned to -X; gravity adds a frame's speed before each move: 1 + 2 + 3 + 4 + 5 tenths of a unit down.
        Assert.True(Vector3.Distance(new Vector3(2, -1.5f, 0), particle.Position) < 1e-4f, particle.Position.ToString());
        Assert.Equal(0.5f, particle.Size, 4);
        Assert.Equal(0.5f, particle.Color.R, 4);
    }

    [Fact]
    public void A_disabled_emitter_drops_its_particles_and_leaves_the_drawn_world()
    {
        using var host = new HeadlessHost();
        var emitter = Emitter(e => e.Burst = 5);
        emitter.Play();
        Assert.Equal([emitter], host.Context.RenderWorld.Emitters);

        emitter.SceneObject.SetActive(false);
        // Play on an inactive object must have no effect, as the three checks below confirm.
        emitter.Play();

        Assert.Empty(host.Context.RenderWorld.Emitters);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
    }

    private static ParticleEmitter Emitter(Action<ParticleEmitter> setup) =>
        new SceneObject("coins").AddComponent(setup);
}
