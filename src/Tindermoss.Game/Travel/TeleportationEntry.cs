using Tindermoss.Engine;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Travel;

/// <summary>A world's gate: walking into it records the next world as reached and loads it, once this world's boss is dead.</summary>
public sealed class TeleportationEntry : Behaviour
{
    public const string PlayerTag = "Player";

    public bool inTeleport;
    public SceneDefinition? sceneTeleportTo;
    public LoadScene? loadScene;
    public int nextSceneId;
    public string endPointTag = "";
    public bool setReference = true;
    public WorldSettings? worldSettings;
    public string bossWorldKey = "";
    public bool initialized;

    static TeleportationEntry() => Statics.Register(static () => OnTeleportation = null);

    /// <summary>The hero stepped into an open gate; raised before the next world starts loading.</summary>
    public static event Action? OnTeleportation;

    /// <summary>Whether this world's boss still lives, by his saved flag; any number but 1 counts as dead.</summary>
    public bool BossIsAlive => Preferences.GetInt(bossWorldKey + UnitBossDeathComponent.AliveSuffix, 1) == 1;

    protected override void OnEnabled()
    {
        if (setReference) TeleportationEntryReference.Teleport = this;
        initialized = true;
    }

    // The reference outlives the scene; left pointing here it would keep an unloaded world alive.
    protected override void OnDestroyed()
    {
        if (TeleportationEntryReference.Teleport == this) TeleportationEntryReference.Teleport = null;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // The gate stands open in the scene for its first second; a living boss keeps it shut all the same. A gate with
        // no world behind it (the last one) leads nowhere rather than storing a world that cannot load.
        if (other.SceneObject.Tag != PlayerTag || BossIsAlive || sceneTeleportTo is null) return;
        inTeleport = true;
        TeleportationState.CurrentTeleportationState = endPointTag;
        OnTeleportation?.Invoke();
        if (loadScene is not null)
        {
            loadScene.scene = sceneTeleportTo;
            loadScene.worldSettings = worldSettings;
        }
        if (ProgressionData.LastReachedWorld < nextSceneId)
        {
            ProgressionData.LastReachedWorld = nextSceneId;
            ProgressionData.PlayerZone = 0;
        }
        ProgressionData.LastOpenedWorld = nextSceneId;
        loadScene?.StartLoadingScene();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag) inTeleport = false;
    }
}
