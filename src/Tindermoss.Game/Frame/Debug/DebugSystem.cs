using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;

namespace Tindermoss.Game.Frame.Debug;

/// <summary>A spare test key early in the frame: G is read and, for now, bound to nothing.</summary>
public sealed class DebugSystem : IRunSystem
{
    public const Key SpareKey = Key.G;

    public void Run() => _ = Keyboard.WasPressed(SpareKey);
}
