namespace Tindermoss.Game.Fountains;

/// <summary>One frame, a message: the hero stepped into a fountain.</summary>
public struct PlayerInteractionWithFountainBuildingStartedEvent;

/// <summary>One frame, a message: the hero stepped out of a fountain.</summary>
public struct PlayerInteractionWithFountainBuildingEndedEvent;

/// <summary>Lives while the hero stands in a fountain: how much each heal gives and how long between heals.</summary>
public struct PlayerInteractionWithFountainComponent
{
    public float regenerationRate;
    public float regenerationBlockTimer;
}

/// <summary>Beside a fountain's component: the time until its next heal.</summary>
public struct UnitFountainBlockComponent
{
    public float timer;
}
