using System.Numerics;
using Raylib_cs;

namespace Tindermoss.Desktop.Rendering;

/// <summary>The sun's depth picture of the area around the camera's focus, which the lit pass samples for shadows.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float DepthReach = 3f;

    private readonly uint framebuffer;

    public ShadowMap(int size)
    {
        Size = size;
        framebuffer = Rlgl.LoadFramebuffer();
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsReady = Rlgl.FramebufferComplete(framebuffer);
    }

    public int Size { get; }

    public uint Texture { get; }

    public bool IsReady { get; }

    /// <summary>The sun's view and projection, as row-vector matrices.</summary>
    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>World size of one shadow texel.</summary>
    public float TexelWorld { get; private set; }

    /// <summary>Aims the sun's square at the focus, snapped to whole texels so shadow edges do not crawl as the camera moves.</summary>
    public void Fit(Vector3 focus, Vector3 sunDirection, float range)
    {
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var eye = focus - sunDirection * range * DepthReach * 0.5f;
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, focus, up);
        TexelWorld = range * 2f / Size;
        var origin = Vector3.Transform(Vector3.Zero, view);
        var snapX = MathF.Round(origin.X / TexelWorld) * TexelWorld - origin.X;
        var snapY = MathF.Round(origin.Y / TexelWorld) * TexelWorld - origin.Y;
        view *= Matrix4x4.CreateTranslation(snapX, snapY, 0);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(range * 2f, range * 2f, 0.1f, range * DepthReach);
        ViewProjection = view * projection;
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
