using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Chunks;

/// <summary>One frame, read at start-up: a piece of ground to be bought, with its price sign's template and its id.</summary>
public struct ConvertToBuildableWorldChunk
{
    public Template buildTriggerTemplate;
    public SceneObject worldChunk;
    public string chunkId;
}

/// <summary>One frame, read at start-up: an object that appears once the chunk of this id is built.</summary>
public struct ConvertToChunkBuildWaitingChunk
{
    public SceneObject enableOnBuild;
    public string chunkId;
}

/// <summary>Stays on a chunk's marker entity: the payable chunk made for it.</summary>
public struct BuildableWorldChunk
{
    public FixableWorldChunk WorldChunk;
}

/// <summary>Marks its object's ground as a chunk bought through a price sign.</summary>
public sealed class ConvertToBuildableWorldChunkProvider : ComponentProvider<ConvertToBuildableWorldChunk>
{
    public string editorId = "";

    /// <summary>Names the chunk and its ground in one go, so the id and the authoring id cannot drift apart.</summary>
    public void Validate(string id, SceneObject ground)
    {
        value.worldChunk = ground;
        value.chunkId = id;
        editorId = id;
    }
}

/// <summary>Marks its object as waiting for a chunk to be built.</summary>
public sealed class ConvertToChunkBuildWaitingChunkProvider : ComponentProvider<ConvertToChunkBuildWaitingChunk>
{
    public string ChunkId => value.chunkId;

    public void Validate(string id, SceneObject waiting)
    {
        value.chunkId = id;
        value.enableOnBuild = waiting;
    }
}
