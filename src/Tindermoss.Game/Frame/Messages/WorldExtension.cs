using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Frame.Messages;

/// <summary>Posts messages: each one a component on an entity of its own.</summary>
public static class WorldExtension
{
    /// <summary>Copies the message onto a new entity; later changes to the caller's value do not reach it.</summary>
    public static void SendMessage<T>(this World world, in T message) where T : struct => world.NewEntity().Add(message);
}
