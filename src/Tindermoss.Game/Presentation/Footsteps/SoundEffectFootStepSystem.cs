using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>Plays a step for each toe down while the hero walks, and sets the step channel's loudness by the joystick's push.</summary>
public sealed class SoundEffectFootStepSystem : IRunSystem
{
    [Inject] private readonly Filter<FootStepEffectEvent> steps = null!;
    [Inject] private readonly Filter<InputChangePositionRequest> pushes = null!;
    [Inject] private readonly Filter<PlayerUnitTag, MovableComponent> heroes = null!;

    public void Run()
    {
        foreach (var step in steps)
        {
            // An idle sway moves the feet too; only a walking hero is heard.
            if (!Walking()) continue;
            var bone = step.Get<FootStepEffectEvent>().bone;
            var clip = (bone.Exists() ? StepGrounds.At(bone.Position)?.Clip : null) ?? SoundsClipsReferencer.GetClipByType(SoundType.FootSteps);
            SoundSystem.SendSoundRequest(clip, AudioChannels.FootStepsChannel);
        }
        foreach (var push in pushes)
        {
            if (AudioChannels.FootSteps is { } channel) channel.Volume = Math.Clamp(push.Get<InputChangePositionRequest>().Direction.Length(), 0f, 1f);
        }
    }

    private bool Walking()
    {
        foreach (var hero in heroes) return hero.Get<MovableComponent>().direction != Vector3.Zero;
        return false;
    }
}
