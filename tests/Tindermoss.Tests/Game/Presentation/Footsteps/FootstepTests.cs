/*
 * Checks that footsteps make a sound and raise dust when a foot touches down, and that the
 * loudness of the steps follows the joystick. The constructor loads a knight whose model has only
 * leg bones, puts the needed systems in a list of its own and runs one step, so that the dust is
 * installed before a test starts. Tests then move a toe by hand and call Step1, which runs an
 * engine frame and after it the systems. The results are read from the mixer's voices, the
 * particle counts and the error list.
 */
using System.Numerics;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Footsteps;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Tests.Game.Presentation.Footsteps;

[Collection("Runtime")]
public sealed class FootstepTests : RuntimeTest
{
    private static readonly SoundClip Step = SoundClip.Synthesize("Step", 0.1f, t => 0.3f * MathF.Sin(t * 3000f));
    private static readonly Template Dust = new("Dust", parent =>
    {
        var root = new SceneObject("Dust", parent);
        // The emitter does nothing until it is told to play: it does not start on enable, has no
        // steady rate and holds a single burst of five. Any particle therefore proves that a puff
        // was asked for.
        root.AddBehaviour<ParticleEmitter>(e => { e.PlayOnEnable = false; e.Looping = false; e.Rate = 0f; e.Duration = 0.1f; e.Bursts.Add(new ParticleBurst(0f, 5)); });
        return root;
    });

    private readonly World world = new();
    private readonly SystemList systems;
    private AudioPlayer steps = null!;
    private Transform model = null!;
    private Entity hero;

    public FootstepTests()
    {
        Preferences.Open(new MemorySaveMedium());
        BuiltinResources.Register("GameSettings", () => new GameSettings { footStepEffect = Dust });
        Load("Steps", () =>
        {
            var sound = new SceneObject("Sound");
            steps = new SceneObject("Steps", sound.Transform).AddBehaviour<AudioPlayer>();
            sound.AddBehaviour<SoundChannelsInstaller>(i => i.footstepsChannel = steps);
            sound.AddBehaviour<SoundsClipsReferencer>(c => c.footsteps = Step);
            var view = new SceneObject("Knight");
            model = new SceneObject("Model", view.Transform).Transform;
            Body();
            view.AddBehaviour<UnitViewModel>(v => { v.cachedTransform = view.Transform; v.modelTransform = model; });
        });
        Runtime.Frame();
        // The sound system follows the footstep systems, so a sound they request can be played in
        // the same run. The one-frame types come last, which keeps each message until every system
        // has had its turn.
        systems = new SystemList(world).Add(new ConversionSystem())
            .Add(new InstallPlayerFootStepEffectsSystem()).Add(new SoundEffectFootStepSystem()).Add(new ParticleEffectFootStepSystem()).Add(new SoundSystem())
            .OneFrame<InputChangePositionRequest>().OneFrame<PlayerSetupEquipmentEvent>().OneFrame<InstallFootStepEffectRequest>()
            .OneFrame<FootStepEffectEvent>().OneFrame<SoundRequest>();
        systems.Init();
        hero = world.NewEntity();
        hero.Add(new PlayerUnitTag());
        hero.Add(new UnitComponent { cachedViewmodel = model.Parent!.Owner.GetBehaviour<UnitViewModel>()! });
        // A direction other than zero makes the hero count as walking; the idle test sets it to
        // zero.
        hero.Add(new MovableComponent { direction = Vector3.UnitZ });
        // This event asks for dust on the current body, and the body-swap test adds it again for
        // the new one.
        hero.Add(new PlayerSetupEquipmentEvent());
        Step1();
    }

    [Fact]
    public void Each_touch_down_while_walking_steps_once_and_puffs_that_foot_and_a_foot_that_starts_down_waits_to_be_lifted()
    {
        var (left, right) = (Toe("L"), Toe("R"));
        // Both toes began on the ground and the constructor's step has run, yet nothing has
        // sounded.
        Assert.Equal(0, Mixer.ActiveVoiceCount);

        // Lifting to 0.2 and lowering to 0.01 makes one touch-down. The height that separates up
        // from down lies between the two.
        left.Position = new Vector3(0f, 0.2f, 0f);
        Step1();
        left.Position = new Vector3(0f, 0.01f, 0f);
        Step1();
        // The foot is still down in this extra step, which must not start a second voice.
        Step1();
        Assert.Equal(1, Mixer.ActiveVoiceCount);
        Assert.True(DustOf(left).ParticleCount > 0);
        // The right toe was never lifted, so it raises no dust.
        Assert.Equal(0, DustOf(right).ParticleCount);
    }

    [Fact]
    public void An_idle_sway_puffs_dust_without_a_step_sound()
    {
        hero.Get<MovableComponent>().direction = Vector3.Zero;
        var left = Toe("L");
        left.Position = new Vector3(0f, 0.2f, 0f);
        Step1();
        left.Position = Vector3.Zero;
        Step1();
        Step1();
        Assert.Equal(0, Mixer.ActiveVoiceCount);
        Assert.True(DustOf(left).ParticleCount > 0);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(2f, 1f)]
    public void The_step_channel_is_as_loud_as_the_joystick_is_pushed(float push, float volume)
    {
        // A push of 0.5 gives a volume of 0.5, while a push of 2 is held to the channel's full
        // volume of 1.
        world.SendMessage(new InputChangePositionRequest { Direction = new Vector3(push, 0f, 0f) });
        systems.Run();
        Assert.Equal(volume, steps.Volume, 3);
    }

    [Fact]
    public void A_new_body_gets_its_dust_in_the_same_run_and_a_late_step_of_the_old_one_is_skipped()
    {
        // Fetched before the swap, since afterwards Toe finds the bones of the new body.
        var oldToe = Toe("L");
        SceneObject.Destroy(model.GetChild(model.ChildCount - 1).Owner);
        Body();
        hero.Add(new PlayerSetupEquipmentEvent());
        // Stands for a step that was noticed just before the swap: its bone belongs to a body that
        // is already destroyed.
        world.SendMessage(new FootStepEffectEvent { bone = oldToe });
        Step1();

        Assert.NotNull(DustOf(Toe("L")));
        Assert.NotNull(DustOf(Toe("R")));
        // The late step must be passed over without an error being logged.
        Assert.Empty(errors);
    }

    private void Step1()
    {
        Runtime.Frame();
        systems.Run();
    }

    private void Body()
    {
        // A plain stand-in for a model's rig: only the leg bones the detectors look for.
        var body = new SceneObject("Body", model);
        foreach (var side in new[] { "L", "R" })
        {
            var parent = body.Transform;
            // Walks the slash-separated path and creates only the bones that are missing, so a
            // bone shared by both legs is made once and the legs branch off below it.
            foreach (var bone in EquipmentBones.Toe(side).Split('/')) parent = (parent.Find(bone) ?? new SceneObject(bone, parent).Transform);
        }
    }

    /// <summary>
    /// Takes the last child, which is the newest body, so it need not matter whether a destroyed
    /// one has already left the model. It is looked up on every call because the body can change.
    /// </summary>
    private Transform Toe(string side) => model.GetChild(model.ChildCount - 1).Find(EquipmentBones.Toe(side))!;

    private static ParticleEmitter DustOf(Transform toe) => toe.Owner.GetBehaviourInChildren<ParticleEmitter>()!;
}
