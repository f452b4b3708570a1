using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;

namespace Tindermoss.Game.Frame.Debug;

/// <summary>A spare test key early in the frame: G is read and bound to nothing, keeping a test binding its place in the order.</summary>
public sealed class DebugSystem : IRunSystem
{
    public const Key SpareKey = Key.G;

    public void Run() => _ = Keyboard.WasPressed(SpareKey);
}
