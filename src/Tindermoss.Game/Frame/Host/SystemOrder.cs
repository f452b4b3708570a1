using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Frame.Host;

/// <summary>
/// The fixed order of the game's systems and of its one-frame messages. Positions are the systems' places in the full
/// run; a new system or message type goes in at its number, so the rest keep their order.
/// </summary>
public static class SystemOrder
{
    /// <summary>Systems after the conversion system (position 0), by position.</summary>
    public static readonly IReadOnlyList<(int position, Func<ISystem> create)> Systems =
    [
        (29, () => new SwitchUnitParametersOnRebornSystem()),
        (54, () => new VirtualCameraShakingSystem()),
        (83, () => new CameraZoomSystem()),
        (104, () => new SoundSystem()),
    ];

    /// <summary>One-frame message types, by their place in the registration list; their removals follow the last system.</summary>
    public static readonly IReadOnlyList<(int order, Type type, Action<SystemList> register)> OneFrames =
    [
        (2, typeof(SetCameraZoomRequest), static list => list.OneFrame<SetCameraZoomRequest>()),
        (3, typeof(UnitInitializeRequest), static list => list.OneFrame<UnitInitializeRequest>()),
        (9, typeof(UnitChangeDamageRequest), static list => list.OneFrame<UnitChangeDamageRequest>()),
        (10, typeof(UnitChangeMaxHealthRequest), static list => list.OneFrame<UnitChangeMaxHealthRequest>()),
        (66, typeof(SoundRequest), static list => list.OneFrame<SoundRequest>()),
    ];
}
