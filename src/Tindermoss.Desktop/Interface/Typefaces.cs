using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Tindermoss.Desktop.Interface;

/// <summary>
/// The interface's typeface, read out of the font file shipped next to the game. The file is an assembly that
/// carries the TTFs as one packed resource; it is read as data and never loaded as code.
/// </summary>
internal static class Typefaces
{
    private const string FilePath = "Typeface/Inter.dll";
    private const string PackedResource = "!AvaloniaResources";

    private static readonly Lazy<(SKTypeface regular, SKTypeface bold)> faces = new(Load);

    public static SKTypeface Regular => faces.Value.regular;

    public static SKTypeface Bold => faces.Value.bold;

    private static (SKTypeface, SKTypeface) Load()
    {
        var files = ReadPacked(Path.Combine(AppContext.BaseDirectory, FilePath));
        SKTypeface Pick(string part)
        {
            var name = files.Keys.FirstOrDefault(n => n.EndsWith($"Inter-{part}.ttf", StringComparison.OrdinalIgnoreCase))
                ?? throw new InvalidOperationException($"The font file holds no Inter {part}; it has {string.Join(", ", files.Keys)}.");
            return SKTypeface.FromData(SKData.CreateCopy(files[name]));
        }
        return (Pick("Regular"), Pick("Bold"));
    }

    /// <summary>Every file in the packed resource: an index length, an index of names, offsets and sizes, then the files.</summary>
    internal static Dictionary<string, byte[]> ReadPacked(string assemblyPath)
    {
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        var metadata = pe.GetMetadataReader();
        var corHeader = pe.PEHeaders.CorHeader ?? throw new InvalidDataException("The font file is no assembly.");
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != PackedResource) continue;
            var section = pe.GetSectionData(corHeader.ResourcesDirectory.RelativeVirtualAddress + (int)resource.Offset);
            var blob = section.GetReader();
            var length = blob.ReadInt32();
            return Unpack(blob.ReadBytes(length));
        }
        throw new InvalidDataException("The font file holds no packed fonts.");
    }

    private static Dictionary<string, byte[]> Unpack(byte[] resource)
    {
        var indexLength = BitConverter.ToInt32(resource, 0);
        using var index = new BinaryReader(new MemoryStream(resource, 4, indexLength));
        index.ReadInt32();
        var count = index.ReadInt32();
        var files = new Dictionary<string, byte[]>();
        var start = 4 + indexLength;
        for (var i = 0; i < count; i++)
        {
            var name = index.ReadString();
            var offset = index.ReadInt32();
            var size = index.ReadInt32();
            files[name] = resource.AsSpan(start + offset, size).ToArray();
        }
        return files;
    }
}
