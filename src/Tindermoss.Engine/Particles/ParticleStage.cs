/*
 * Holds the live lists of enabled emitters and trails, which their Drawn properties expose as they
 * stand. Components join in OnEnabled and leave in OnDisabled. Step then simulates emitters before
 * trails, handing both the same frame time.
 */
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Particles;

/// <summary>Steps every enabled emitter and trail once a frame in the presentation stage, after the animators.</summary>
internal static class ParticleStage
{
    private static readonly List<ParticleEmitter> emitters = [];
    private static readonly List<ParticleTrail> trails = [];

    static ParticleStage()
    {
        Statics.Register(() =>
        {
            // Emptied in place, so list references already handed out see the reset too.
            emitters.Clear();
            trails.Clear();
        });
    }

    public static IReadOnlyList<ParticleEmitter> Emitters => emitters;

    public static IReadOnlyList<ParticleTrail> Trails => trails;

    public static void Add(ParticleEmitter emitter)
    {
        // Listed twice, an emitter would age 0.04 s in a 0.02 s frame.
        if (!emitters.Contains(emitter)) emitters.Add(emitter);
    }

    public static void Remove(ParticleEmitter emitter) => emitters.Remove(emitter);

    public static void Add(ParticleTrail trail)
    {
        if (!trails.Contains(trail)) trails.Add(trail);
    }

    public static void Remove(ParticleTrail trail) => trails.Remove(trail);

    internal static void Step()
    {
        // At zero, emitters return at once, but an emitting trail still updates its ribbon.
        var seconds = Clock.FrameTime;
        // Indexed because a foreach would throw if Simulate changed the list.
        for (var i = 0; i < emitters.Count; i++)
        {
            try
            {
                emitters[i].Simulate(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, emitters[i]);
            }
        }
        for (var i = 0; i < trails.Count; i++)
        {
            try
            {
                trails[i].Simulate(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, trails[i]);
            }
        }
    }
}
