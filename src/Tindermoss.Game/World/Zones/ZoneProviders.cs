using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Zones;

/// <summary>Makes its object a zone.</summary>
public sealed class ZoneProvider : ComponentProvider<ZoneComponent>;

/// <summary>Marks a zone as a village.</summary>
public sealed class VillageTag : ComponentProvider<ZoneVillageTag>;

/// <summary>Marks a zone as cleared by killing all its enemies.</summary>
public sealed class ClearableTag : ComponentProvider<ZoneClearableTag>;

/// <summary>Gives a clearable zone its show target, its entrance villager and its power-attack rule.</summary>
public sealed class ClearableZoneProvider : ComponentProvider<ClearableZoneComponent>;

/// <summary>Marks a zone as cleared from the start.</summary>
public sealed class ZoneClearedTag : ComponentProvider<ClearedZoneTag>;

/// <summary>Marks the zone the boss's death counts for.</summary>
public sealed class BossZoneTag : ComponentProvider<ZoneBossTag>;

/// <summary>Gives a village the save point it unlocks.</summary>
public sealed class VillageSpawnPointProvider : ComponentProvider<VillageSpawnPointComponent>;
