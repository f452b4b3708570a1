using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Quests;

namespace Tindermoss.Game.Buildings;

/// <summary>
/// A bridge paid through its own trigger: raised, with an invisible wall across the crossing, until it is paid for;
/// then the wall goes, the building's scaffolding with it, and the crossing's quest is done.
/// </summary>
public sealed class BridgeFixableBuilding : FixableBuildingViewModel
{
    public const string ProgressionKey = "BridgeProgression";
    public const int PartsCapacity = 64;

    /// <summary>How far along x the wall moves for every part already laid.</summary>
    public const float WallShiftPerPart = 0.8f * 0.5f;

    /// <summary>The quest completed when the crossing opens; none for a bridge that ends no quest.</summary>
    public Quest? quest;
    public Collider? invisibleWall;
    public Vector3 unlockedRotation;
    public Vector3 lockedRotation;
    public List<SceneObject> bridgeParts = new(PartsCapacity);

    /// <summary>The bridge that was set up last; the static operations act on it.</summary>
    private static BridgeFixableBuilding? current;

    static BridgeFixableBuilding() => Statics.Register(static () => current = null);

    /// <summary>Parts already laid down; nothing raises it yet, so a fresh save lays none.</summary>
    public static int Progression
    {
        get => Preferences.GetInt(ProgressionKey);
        set => Preferences.SetInt(ProgressionKey, value);
    }

    public void Setup() => current = this;

    public override void OnStart()
    {
        // The sign shows what is owed from the start, like every paid building's.
        base.OnStart();
        _ = LayOut();
    }

    // A static left pointing at a bridge of an unloaded world would keep that whole world alive.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (current == this) current = null;
    }

    /// <summary>Paying it off opens the crossing at once, not at the next load.</summary>
    public override void BuildingFixed()
    {
        base.BuildingFixed();
        Setup();
        BridgeUnlocked();
    }

    /// <summary>Clears the crossing: the wall goes, the building object hides and the quest completes.</summary>
    public static void BridgeUnlocked()
    {
        if (current is null || !current.Exists()) return;
        if (current.invisibleWall is not null) current.invisibleWall.Enabled = false;
        current.SceneObject.SetActive(false);
        // Every load of a finished bridge comes through here; the quest must hear of it only once.
        if (current.quest is { } quest && !quest.GetQuestCompleted()) quest.SetQuestCompleted();
    }

    private async Sequence LayOut()
    {
        await Wait.NextFrame();
        if (!this.Exists()) return;
        Setup();
        var laid = Math.Min(Progression, bridgeParts.Count);
        var locked = Rotation(lockedRotation);
        var unlocked = Rotation(unlockedRotation);
        foreach (var part in bridgeParts) part.Transform.LocalRotation = locked;
        for (var i = 0; i < laid; i++)
        {
            var part = bridgeParts[i];
            part.SetActive(true);
            part.Transform.LocalRotation = unlocked;
            var renderer = part.GetBehaviour<MeshRenderer>();
            if (renderer is not null) renderer.IsStatic = true;
        }
        if (invisibleWall is not null) invisibleWall.Transform.LocalPosition += new Vector3(WallShiftPerPart * laid, 0f, 0f);
        if (IsFixed) BridgeUnlocked();
    }

    private static Quaternion Rotation(Vector3 degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }
}
