/*
 * Checks that sound requests and button clicks end up as voices in the mixer. The constructor
 * loads one scene with an effects player, an interface player, clips and a button, then runs a
 * frame before each test body. Two tests step a world and system list of their own by hand and
 * count the voices; the third clicks the scene's button and measures the rendered samples.
 */
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Presentation.Sound.Effects;

namespace Tindermoss.Tests.Game.Presentation.Sound;

[Collection("Runtime")]
public sealed class SoundTests : RuntimeTest
{
    private static readonly SoundClip Chime = SoundClip.Synthesize("Chime", 0.2f, t => 0.3f * MathF.Sin(t * 4000f));

    private AudioPlayer effects = null!;
    private AudioPlayer ui = null!;
    private Button button = null!;

    public SoundTests()
    {
        Preferences.Open(new MemorySaveMedium());
        // Set before the load, so tests begin with the effects player muted. Voices are still
        // counted while it is muted; a test that wants audible effects must turn the switch on.
        AudioChannels.SoundSwitch = false;
        Load("Sounds", () =>
        {
            var root = new SceneObject("Sound");
            effects = new SceneObject("Effects", root.Transform).AddBehaviour<AudioPlayer>();
            ui = new SceneObject("Ui", root.Transform).AddBehaviour<AudioPlayer>();
            root.AddBehaviour<SoundChannelsInstaller>(i => i.soundsChannel = effects);
            root.AddBehaviour<AudioSourceLocal>(i => i.audioSource = ui);
            root.AddBehaviour<SoundsClipsReferencer>(c => { c.closeClicksClip = Chime; c.coinFlowingClip = Chime; c.boosterPickedUp = Chime; });
            button = new SceneObject("Exit").AddBehaviour<Button>();
            new SceneObject("ExitSound").AddBehaviour<ButtonSound>(s => s.button = button);
        });
        Runtime.Frame();
    }

    [Fact]
    public void Every_request_of_a_run_plays_once_and_together()
    {
        var world = new World();
        // SoundRequest is cleared at the end of the list, so the second Run finds nothing to play
        // and the count stays at 2 instead of reaching 4.
        var systems = new SystemList(world).Add(new ConversionSystem()).Add(new SoundSystem()).OneFrame<SoundRequest>();
        systems.Init();
        SoundSystem.SendSoundRequest(Chime, 0);
        SoundSystem.SendSoundRequest(Chime, 7);

        systems.Run();
        Assert.Equal(2, Mixer.ActiveVoiceCount);
        systems.Run();
        Assert.Equal(2, Mixer.ActiveVoiceCount);
        Assert.Equal(0, world.EntityCount);
    }

    [Fact]
    public void Effects_switched_off_leave_the_default_close_click_audible_on_the_interface_player()
    {
        Assert.True(effects.Mute);
        effects.PlayOneShot(Chime);
        Assert.Equal(0f, Mixer.Render(0.05f).Max(MathF.Abs));

        // The muted chime is still running here, so only the interface player can lift the peak
        // over 0.1; Chime itself swings to about 0.3.
        button.Click();

        Assert.True(Mixer.Render(0.05f).Max(MathF.Abs) > 0.1f);
    }

    [Fact]
    public void Each_pickup_and_booster_touched_in_a_run_chimes_once_in_that_run()
    {
        AudioChannels.SoundSwitch = true;
        var world = new World();
        // The two effect systems stand before SoundSystem so that the requests they make are
        // played within the same Run: two pickups and one booster give three voices.
        var systems = new SystemList(world).Add(new ConversionSystem())
            .Add(new CollectCoinSoundEffectSystem()).Add(new BoostersSoundEffectSystem()).Add(new SoundSystem())
            .OneFrame<PlayerPickupInteractionRequest>().OneFrame<BoosterPickedUpEvent>().OneFrame<SoundRequest>();
        systems.Init();
        world.SendMessage(new PlayerPickupInteractionRequest());
        world.SendMessage(new PlayerPickupInteractionRequest());
        world.SendMessage(new BoosterPickedUpEvent());

        systems.Run();

        Assert.Equal(3, Mixer.ActiveVoiceCount);
        Assert.Equal(0, world.EntityCount);
    }
}
