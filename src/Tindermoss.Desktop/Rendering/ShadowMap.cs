using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the area around the camera's focus, which the lit pass samples for shadows. Still
/// scenery is drawn into a layer of its own that is kept while neither it nor the sun's square moves; each picture
/// starts from a copy of that layer and adds only what moves.
/// </summary>
internal sealed partial class ShadowMap : IDisposable
{
    private const float DepthReach = 3f;
    // The square follows the focus in steps of this share of its range, so still shadows are redrawn only now and then.
    private const float FocusStepShare = 0.125f;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int DepthBufferBit = 0x100;

    private readonly uint framebuffer;
    private readonly uint stillFramebuffer;
    private readonly uint stillTexture;
    private Matrix4x4 stillViewProjection;
    private int stillVersion = -1;

    public ShadowMap(int size)
    {
        Size = size;
        framebuffer = Rlgl.LoadFramebuffer();
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        stillFramebuffer = Rlgl.LoadFramebuffer();
        stillTexture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(stillFramebuffer, stillTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsReady = Rlgl.FramebufferComplete(framebuffer) && Rlgl.FramebufferComplete(stillFramebuffer);
    }

    public int Size { get; }

    public uint Texture { get; }

    public bool IsReady { get; }

    /// <summary>The sun's view and projection, as row-vector matrices.</summary>
    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>World size of one shadow texel.</summary>
    public float TexelWorld { get; private set; }

    /// <summary>Pictures whose still shadows were drawn afresh, for the benchmark and the tests.</summary>
    public int StillRedraws { get; private set; }

    /// <summary>Aims the sun's square at the focus, in whole steps so still shadows keep and edges do not crawl.</summary>
    public void Fit(Vector3 focus, Vector3 sunDirection, float range)
    {
        var view = Aim(focus, sunDirection, range, Size, out var texel);
        TexelWorld = texel;
        ViewProjection = view * Matrix4x4.CreateOrthographicLeftHanded(range * 2f, range * 2f, 0.1f, range * DepthReach);
    }

    /// <summary>The sun's view of a focus snapped to the step grid, and the world size of one texel.</summary>
    internal static Matrix4x4 Aim(Vector3 focus, Vector3 sunDirection, float range, int size, out float texel)
    {
        var step = range * FocusStepShare;
        focus = new Vector3(MathF.Round(focus.X / step) * step, 0f, MathF.Round(focus.Z / step) * step) + new Vector3(0f, focus.Y, 0f);
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var eye = focus - sunDirection * range * DepthReach * 0.5f;
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, focus, up);
        texel = range * 2f / size;
        var origin = Vector3.Transform(Vector3.Zero, view);
        var snapX = MathF.Round(origin.X / texel) * texel - origin.X;
        var snapY = MathF.Round(origin.Y / texel) * texel - origin.Y;
        return view * Matrix4x4.CreateTranslation(snapX, snapY, 0);
    }

    /// <summary>
    /// Starts the picture's shadows: true when the still layer must be drawn again (it is then bound and cleared,
    /// and <see cref="BeginMoving"/> follows), false when the kept one still fits the sun's square and the scenery.
    /// </summary>
    public bool BeginStill(int sceneryVersion)
    {
        if (sceneryVersion == stillVersion && ViewProjection == stillViewProjection) return false;
        stillVersion = sceneryVersion;
        stillViewProjection = ViewProjection;
        StillRedraws++;
        Bind(stillFramebuffer);
        return true;
    }

    /// <summary>Binds the picture's own layer, holding a copy of the still one, for what moves.</summary>
    public void BeginMoving()
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, stillFramebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);
        BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, DepthBufferBit);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(stillFramebuffer);
        Rlgl.UnloadTexture(stillTexture);
    }

    // The binding's own wrapper of this call takes no arguments, so the library's entry is called directly.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    private void Bind(uint target)
    {
        Rlgl.EnableFramebuffer(target);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }
}
