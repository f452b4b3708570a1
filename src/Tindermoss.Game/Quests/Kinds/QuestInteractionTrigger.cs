using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Quests.Kinds;

/// <summary>A ball round a quest's place that reports the hero once, the first time he walks into it.</summary>
public sealed class QuestInteractionTrigger : Behaviour
{
    public const float Radius = 5f;

    private SphereVolume? volume;

    /// <summary>Raised with the hero's unit view; listeners added before the trigger starts hear it first.</summary>
    public event Action<UnitViewModel>? InteractionStarted;

    protected override void OnStarted()
    {
        volume = SceneObject.AddBehaviour<SphereVolume>(v => { v.IsTrigger = true; v.Radius = Radius; });
        InteractionStarted += _ => { if (volume is not null) volume.Enabled = false; };
    }

    // A trigger taken away before it reported must not leave its ball behind to catch the hero.
    protected override void OnDestroyed()
    {
        if (volume.Exists()) Remove(volume!);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (volume is not { Enabled: true } || !HeroVolume.IsHero(other)) return;
        if (other.SceneObject.GetBehaviour<UnitViewModel>() is { } hero) InteractionStarted?.Invoke(hero);
    }
}
