using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Zones;

/// <summary>The zone is a village.</summary>
public struct ZoneVillageTag;

/// <summary>The zone is cleared by killing every enemy in it.</summary>
public struct ZoneClearableTag;

/// <summary>The zone is cleared.</summary>
public struct ClearedZoneTag;

/// <summary>The zone holds a boss, whose death counts for it.</summary>
public struct ZoneBossTag;

/// <summary>The zone's view has been bound to its entity.</summary>
public struct ZoneInitializedTag;

/// <summary>What the cleared-zone show and the power-attack reset need of a clearable zone.</summary>
public struct ClearableZoneComponent
{
    public Transform? cameraTargetOnDemonstrate;
    public SceneObject? entranceStickman;
    public bool dontDisablePlayerPowerAttack;
}

/// <summary>The save point that becomes the hero's start when this village is cleared.</summary>
public struct VillageSpawnPointComponent
{
    public int id;
}

/// <summary>The hero has entered the zone; the first fill is pending until <see cref="initialized"/> is set.</summary>
public struct ZoneSpawnEnemiesFlag
{
    public bool initialized;
}

/// <summary>While present the zone spawns nothing.</summary>
public struct ZoneSpawnEnemiesBlockComponent
{
    public float timer;
}

/// <summary>One frame, on a zone: it has just been cleared, so the show may start.</summary>
public struct DemonstrateClearedZoneEvent;

/// <summary>One frame, carried data: every zone would fill up at once; nothing posts it yet.</summary>
public struct ZoneSpawnAllEnemiesEvent;

/// <summary>One frame, carried data: a zone's enemy cap would go back to its table value; nothing posts it yet.</summary>
public struct ResetZoneMaxEnemyAmount;
