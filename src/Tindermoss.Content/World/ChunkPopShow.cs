using System.Numerics;
using Tindermoss.Content.Effects;
using Tindermoss.Content.Sounds;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Content.World;

/// <summary>
/// The reward of buying a plot: as its ground spreads out, dust rolls off the square, gold sparkles shower over it
/// and a rising chime plays. Sits on the price sign.
/// </summary>
public sealed class ChunkPopShow : Behaviour
{
    private const float DustHeight = 0.4f;
    private const float SparkleHeight = 3.5f;
    private const float Plot = 0.85f;
    /// <summary>Ground brighter than this throws up its own colour (snow spray) rather than earthy dust.</summary>
    private const float SprayFrom = 0.6f;
    private const float SprayTo = 0.85f;
    private static readonly Color DustLight = Color.Hex("#E8DCC2");
    private static readonly Color DustDark = Color.Hex("#B9A583");

    public static SoundClip BoughtChime { get; } = new Synth(1.1f, 31)
        .Noise(0, 0.45f, 900, 180, 0.28f, 0.01f, 6f)
        .Tone(0f, 0.35f, 523.3f, 523.3f, 0.11f, 0.004f, 8f, harmonics: 0.3f)
        .Tone(0.08f, 0.35f, 659.3f, 659.3f, 0.11f, 0.004f, 8f, harmonics: 0.3f)
        .Tone(0.16f, 0.4f, 784f, 784f, 0.11f, 0.004f, 7f, harmonics: 0.3f)
        .Tone(0.24f, 0.7f, 1046.5f, 1046.5f, 0.12f, 0.004f, 5f, harmonics: 0.25f)
        .Build("ChunkBought");

    public FixableWorldChunk? chunk;
    /// <summary>The faded plot; it stays under the spreading ground until the pop is over, so no gap shows through.</summary>
    public SceneObject? fallow;
    public SceneObject? ground;
    public Vector2 size;

    protected override void OnStarted()
    {
        if (chunk is not null) chunk.OnObjectFixed += Play;
    }

    protected override void OnDestroyed()
    {
        if (chunk is not null) chunk.OnObjectFixed -= Play;
    }

    private void Play()
    {
        SoundSystem.SendSoundRequest(BoughtChime, 0);
        if (!ground.Exists()) return;
        // The effects stand beside the ground, not on it, so its pop does not squash them, and they are made only now,
        // as the sign that holds this show has just been hidden.
        var beside = ground!.Transform.Parent;
        var at = ground.Transform.Position;
        var spread = new Vector3(size.X * Plot, 0.2f, size.Y * Plot);
        if (beside is not null)
        {
            var (light, dark) = Dust(ground);
            Burst(beside.Owner, "BoughtDust", at + new Vector3(0, DustHeight, 0), EmitterShape.Box(spread, 70f), 140, light, dark, new FloatRange(1.5f, 3.5f), new FloatRange(1.8f, 3.4f), -0.4f);
            Burst(beside.Owner, "BoughtSparkles", at + new Vector3(0, SparkleHeight, 0), EmitterShape.Box(spread * 0.6f, 60f), 90,
                Color.Hex("#FFD84A"), Color.Hex("#FFF6D0"), new FloatRange(5f, 9f), new FloatRange(0.5f, 0.9f), 4f);
        }
        if (fallow.Exists())
        {
            // Moved out of the sign just hidden; switched off and on so its drawing wakes up in the shown parent.
            fallow!.SetActive(false);
            fallow.Transform.SetParent(beside);
            fallow.SetActive(true);
            SceneObject.Destroy(fallow, ChunkBuiltAnimationAssistant.PopDuration);
        }
    }

    // Brown dust rising off fresh snow looks like dirt thrown on it, so a pale plot throws a spray of its own colour.
    private static (Color light, Color dark) Dust(SceneObject ground)
    {
        var colors = ground.Transform.Find(Worlds.ChunkGround.GroundName)?.Owner.GetBehaviour<MeshRenderer>()?.Mesh?.Colors;
        if (colors is null || colors.Length == 0) return (DustLight, DustDark);
        var mean = Vector3.Zero;
        foreach (var c in colors) mean += new Vector3(c.R, c.G, c.B);
        mean /= colors.Length;
        var own = new Color(mean.X, mean.Y, mean.Z);
        var grey = own.R * 0.3f + own.G * 0.59f + own.B * 0.11f;
        var spray = Math.Clamp((grey - SprayFrom) / (SprayTo - SprayFrom), 0f, 1f);
        return (Color.Lerp(DustLight, Color.Lerp(own, new Color(1f, 1f, 1f), 0.3f), spray), Color.Lerp(DustDark, own.Scaled(0.9f), spray));
    }

    private static void Burst(SceneObject parent, string name, Vector3 at, EmitterShape shape, int count, Color a, Color b,
        FloatRange speed, FloatRange size, float gravity)
    {
        var burst = new Puff(name, new ColorRange(a, b), speed, size, new FloatRange(0.8f, 1.5f), shape) { Gravity = gravity, Drag = 1.4f, Tint = a }
            .Burst(parent, playOnEnable: true, new ParticleBurst(0f, count));
        burst.DestroyWhenDone = true;
        burst.Transform.Position = at;
    }
}
