/*
 * Checks particle emitters and trails by stepping the runtime a known number of frames and
 * comparing counts, ages and positions with what the settings predict. Emitter builds an effect on
 * its own object and Frames advances it, at a sixtieth of a second per frame. Engine state is
 * static, so it is reset before and after each test. The allocation test calls Simulate directly,
 * to measure the emitter apart from the rest of the frame.
 */
using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Tests.Engine.Particles;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because they
/// share the static runtime.
/// </summary>
[Collection("Runtime")]
public sealed class ParticleEmitterTests : IDisposable
{
    /// <summary>
    /// The time step handed to Simulate, equal to the runtime's own frame.
    /// </summary>
    private const float Frame = 1f / 60f;

    public ParticleEmitterTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    [Fact]
    public void Bursts_let_out_their_count_at_their_time_and_again_on_each_loop()
    {
        // The 10-second lifetime outlasts the test, so the count is a running total of what the
        // bursts let out.
        var emitter = Emitter(e =>
        {
            e.Rate = 0f;
            e.Duration = 0.5f;
            e.Lifetime = 10f;
            e.Bursts.Add(new ParticleBurst(0f, 12));
            e.Bursts.Add(new ParticleBurst(0.25f, 5));
        });

        Runtime.Frame();
        Assert.Equal(12, emitter.ParticleCount);
        // 16 frames make 0.267 s, just past the burst at 0.25: 12 + 5 = 17.
        Frames(15);
        Assert.Equal(17, emitter.ParticleCount);
        // 31 frames make 0.517 s, past the 0.5 s duration, so the loop has begun again and its
        // first burst brings 17 + 12 = 29.
        Frames(15);
        Assert.Equal(29, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_runs_out_and_a_finished_effect_removes_itself()
    {
        var emitter = Emitter(e =>
        {
            e.Rate = 0f;
            e.Looping = false;
            e.Duration = 0.1f;
            e.Lifetime = new FloatRange(0.2f, 0.5f);
            e.Bursts.Add(new ParticleBurst(0f, 40));
            e.DestroyWhenDone = true;
        });

        // 0.35 s is the middle of the lifetime range, so some of the 40 should be dead and some
        // alive.
        Frames(21);
        var left = emitter.ParticleCount;
        Assert.InRange(left, 1, 39);
        foreach (var particle in emitter.Particles) Assert.True(particle.Age < particle.Lifetime);
        // 41 frames make 0.68 s, longer than both the duration and the longest lifetime, 0.5 s.
        Frames(20);

        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsAlive);
        Assert.False(emitter.SceneObject.Exists());
    }

    [Fact]
    public void The_count_never_passes_max_particles()
    {
        // The burst alone asks for four times the limit and the rate keeps asking afterwards. With
        // a 5-second lifetime no particle dies during the half second to make room.
        var emitter = Emitter(e =>
        {
            e.Rate = 600f;
            e.Lifetime = 5f;
            e.MaxParticles = 25;
            e.Bursts.Add(new ParticleBurst(0f, 100));
        });

        Frames(30);

        Assert.Equal(25, emitter.ParticleCount);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_the_rules_generator_is_left_alone()
    {
        static Vector3[] Run()
        {
            Tindermoss.Engine.Statics.ResetAll();
            GameRandom.Seed(42);
            var emitter = Emitter(e =>
            {
                e.Shape = EmitterShape.Sphere(1f);
                e.Speed = new FloatRange(1f, 3f);
                e.Bursts.Add(new ParticleBurst(0f, 30));
            });
            Frames(20);
            // Copied out as plain positions, because the next Run resets the engine.
            return emitter.Particles.ToArray().Select(p => p.Position).ToArray();
        }

        var first = Run();
        // The first draw after a run. It can match the first draw after a bare Seed(42) below only
        // if the emitter took nothing from the rules generator.
        var rulesAfter = GameRandom.Rules.Value;
        var second = Run();
        GameRandom.Seed(42);

        Assert.Equal(first, second);
        Assert.Equal(GameRandom.Rules.Value, rulesAfter);
        // Guards against a hollow pass in which the particles all sit at one point.
        Assert.NotEqual(first[0], first[1]);
    }

    [Fact]
    public void Gravity_drag_size_and_colour_follow_each_particle_through_its_life()
    {
        var emitter = Emitter(e =>
        {
            e.Rate = 0f;
            e.Shape = EmitterShape.Cone(0f);
            e.Speed = 4f;
            e.Lifetime = 1f;
            e.Size = 2f;
            e.Gravity = 10f;
            e.Drag = 1f;
            e.SizeOverLifetime = Curve.Linear(1f, 0f);
            e.ColorOverLifetime = ColorGradient.Fade(Color.White);
            e.StartColor = new Color(1f, 0.5f, 0f);
            e.Bursts.Add(new ParticleBurst(0f, 1));
        });

        // The frame of birth adds no age, so 31 frames give 30 / 60 = 0.5 of the one-second life.
        // That halves the size from 2 to 1 and the alpha from 1 to 0.5.
        Frames(31);
        var particle = emitter.Particles[0];

        Assert.Equal(0.5f, particle.LifeFraction, 2);
        Assert.Equal(1f, particle.Size, 1);
        Assert.Equal(0.5f, particle.Color.A, 1);
        // The fade runs on white, so the start colour's 0.5 ratio of green to red must survive it.
        Assert.Equal(0.5f, particle.Color.G / particle.Color.R, 3);
        // Without drag the speed would be 4 - 10 * 0.5 = -1 and the height 0.75; drag shifts both
        // a little, hence the loose range.
        Assert.True(particle.Velocity.Y < 0f, "gravity has overcome the upward start by halfway");
        Assert.InRange(particle.Position.Y, 0.2f, 1.5f);
    }

    [Fact]
    public void Local_particles_ride_with_the_emitter_and_world_particles_stay_behind()
    {
        ParticleEmitter Still(SimulationSpace space) => Emitter(e =>
        {
            e.Rate = 0f;
            e.Speed = 0f;
            e.Lifetime = 5f;
            e.Space = space;
            e.Bursts.Add(new ParticleBurst(0f, 1));
        });
        var world = Still(SimulationSpace.World);
        var local = Still(SimulationSpace.Local);
        Runtime.Frame();

        world.Transform.Position = new Vector3(5f, 0f, 0f);
        local.Transform.Position = new Vector3(5f, 0f, 0f);
        Runtime.Frame();

        Assert.Equal(Vector3.Zero, world.Particles[0].Position);
        // A local particle's position is relative to the emitter, so it is turned into world space
        // before comparing.
        Assert.Equal(new Vector3(5f, 0f, 0f), local.Transform.TransformPoint(local.Particles[0].Position));
    }

    [Fact]
    public void Stopping_keeps_particles_out_and_disabling_clears_them()
    {
        var emitter = Emitter(e => e.Lifetime = 5f);
        Frames(30);
        emitter.Stop();
        var count = emitter.ParticleCount;
        Frames(30);
        Assert.Equal(count, emitter.ParticleCount);

        // No frame runs after this, so clearing the particles and leaving the drawn list must
        // happen at once.
        emitter.SceneObject.SetActive(false);

        Assert.Equal(0, emitter.ParticleCount);
        Assert.DoesNotContain(emitter, ParticleEmitter.Drawn);
    }

    [Fact]
    public void A_trail_follows_its_object_and_forgets_old_sections()
    {
        var blade = new SceneObject("Blade");
        var trail = blade.AddBehaviour<ParticleTrail>(t =>
        {
            t.Lifetime = 0.1f;
            t.TipOffset = new Vector3(0f, 1f, 0f);
        });

        for (var i = 0; i < 20; i++)
        {
            blade.Transform.Position = new Vector3(i * 0.2f, 0f, 0f);
            Runtime.Frame();
        }

        // A lifetime of 0.1 s spans six frames, with one section more or less allowed at the ends.
        Assert.InRange(trail.PointCount, 5, 7);
        // Sections run from oldest to newest. The last was laid at i = 19, which is x = 3.8.
        var newest = trail.Point(trail.PointCount - 1);
        Assert.Equal(new Vector3(3.8f, 0f, 0f), newest.Base);
        Assert.Equal(new Vector3(3.8f, 1f, 0f), newest.Tip);
        Assert.True(trail.Point(0).Base.X < newest.Base.X);

        trail.Emitting = false;
        for (var i = 0; i < 10; i++) Runtime.Frame();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void Simulating_allocates_nothing_after_warm_up()
    {
        var emitter = Emitter(e =>
        {
            e.Rate = 200f;
            e.SizeOverLifetime = Curve.Linear(1f, 0f);
            e.ColorOverLifetime = ColorGradient.FadeInOut(Color.White);
        });
        // Lets buffers and first-use costs settle before the thread's allocation counter is read.
        Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) emitter.Simulate(Frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static ParticleEmitter Emitter(Action<ParticleEmitter> configure) =>
        new SceneObject("Effect").AddBehaviour<ParticleEmitter>(configure);

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Frame();
    }
}
