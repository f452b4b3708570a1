using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>Keeps each mesh's GPU copy, uploading it once and again whenever the mesh is edited.</summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>A mesh unseen for this many pictures gives back its GPU memory.</summary>
    private const int ForgetAfterPictures = 600;

    private readonly Dictionary<Mesh, Entry> entries = [];
    private readonly List<Mesh> forgotten = [];
    private int picture;

    public GpuMesh Get(Mesh mesh)
    {
        if (entries.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            entry.LastUsed = picture;
            return entry.Gpu;
        }
        entry?.Gpu.Dispose();
        Window.FirstUses.Note("mesh");
        entry = new Entry(new GpuMesh(VertexData.Of(mesh)), mesh.Version) { LastUsed = picture };
        entries[mesh] = entry;
        return entry.Gpu;
    }

    /// <summary>Ends a picture, letting go of meshes that have long been out of use.</summary>
    public void EndPicture()
    {
        picture++;
        if (picture % ForgetAfterPictures != 0) return;
        foreach (var (mesh, entry) in entries)
        {
            if (picture - entry.LastUsed > ForgetAfterPictures) forgotten.Add(mesh);
        }
        foreach (var mesh in forgotten)
        {
            entries[mesh].Gpu.Dispose();
            entries.Remove(mesh);
        }
        forgotten.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Gpu.Dispose();
        entries.Clear();
    }

    private sealed class Entry(GpuMesh gpu, int version)
    {
        public GpuMesh Gpu { get; } = gpu;

        public int Version { get; } = version;

        public int LastUsed { get; set; }
    }
}
