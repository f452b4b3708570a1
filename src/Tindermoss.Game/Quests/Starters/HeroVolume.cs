using Tindermoss.Engine.Physics;

namespace Tindermoss.Game.Quests.Starters;

/// <summary>How the quest triggers know the hero: by the tag of the body that enters them.</summary>
public static class HeroVolume
{
    public const string PlayerTag = "Player";

    public static bool IsHero(Collider other) => other.SceneObject.Tag == PlayerTag;
}
