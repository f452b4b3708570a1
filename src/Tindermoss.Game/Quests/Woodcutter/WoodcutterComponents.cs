using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.Woodcutter;

/// <summary>On a village zone: the woodcutter penned behind its barrier, and what his scene shows once the zone is freed.</summary>
public struct WoodcutterZoneComponent
{
    public SceneObject? woodcutter;
    public SceneObject? woodcutterSpeechBubble;
    public SceneObject? woodcutterBarrier;
    public ParticleEmitter? barrierDestroyedEffect;
    public Transform? cameraDemonstrationTarget;
}

/// <summary>On the woodcutter's unit.</summary>
public struct WoodcutterUnitTag;

/// <summary>On a woodcutter zone whose scene has played, or must never play.</summary>
public struct BlockWoodcutterCutScene;

/// <summary>On a freed woodcutter zone, until its scene starts: the zone asks for its scene.</summary>
public struct WoodcutterCutSceneInvokeEvent;

/// <summary>Makes a zone a woodcutter zone.</summary>
public sealed class WoodcutterZoneProvider : ComponentProvider<WoodcutterZoneComponent>;

/// <summary>Marks a unit as the woodcutter.</summary>
public sealed class WoodcutterTag : ComponentProvider<WoodcutterUnitTag>;

/// <summary>Keeps a zone's woodcutter scene from ever playing.</summary>
public sealed class BlockWoodcutterProvider : ComponentProvider<BlockWoodcutterCutScene>;

/// <summary>Marks the woodcutter's figure; it has no steps of its own, the scene walks him.</summary>
public sealed class WoodcutterMovement : Behaviour;
