/*
 * Turns the current camera, the sun and the engine's mesh renderers into one picture. Draw gathers
 * moving meshes into a list and hands static ones to batched scenery, refreshes the sun's shadows,
 * culls by the camera's view, then draws solids, outlines, see-through things and particles in
 * that order. The lists are fields reused from picture to picture, so their contents hold only
 * within one Draw. Each pass relies on GPU state set just before it, and Draw ends by resetting
 * what later drawing would trip over.
 */
using System.Numerics;
using Raylib_cs;
using Tindermoss.Desktop.Effects;
using BoundingBox = Tindermoss.Engine.Rendering.BoundingBox;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Timing;
using EngineColor = Tindermoss.Engine.Rendering.Color;

namespace Tindermoss.Desktop.Rendering;

/// <summary>Draws the scene's meshes through the current camera: the sun's shadows, then solids, ink outlines and see-through things.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int ShadowMapSize = 2048;
    private const int ShadowSlot = 1;
    private const float SunStrength = 0.85f;
    private const float FillStrength = 0.68f;
    private const float Saturation = 1.12f;
    /// <summary>Room around a mesh's resting box for waves, sway and outlines, so culling never clips them.</summary>
    private const float MotionPadding = 0.6f;

    /// <summary>
    /// Stands in when the scene has no sun. Like a sun's forward vector it points the way the light
    /// travels, hence the negative Y.
    /// </summary>
    private static readonly Vector3 defaultSunDirection = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.4f));

    private readonly ShaderProgram world = new(Shaders.WorldVertex, Shaders.WorldFragment);
    private readonly ShaderProgram depth = new(Shaders.DepthVertex, Shaders.DepthFragment);
    private readonly ShadowMap shadows = new(ShadowMapSize);
    private readonly MeshCache meshes = new();
    private readonly SceneWarmUp warmUp;
    private readonly StaticBatches scenery = new();
    private readonly List<MeshRenderer> statics = [];
    /// <summary>
    /// Moving things only, in view or not: the shadow pass reads this whole list, because something
    /// outside the camera's view can still throw a shadow into it. The two lists below hold just
    /// what the camera sees, static scenery included.
    /// </summary>
    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> visible = [];
    private readonly List<DrawItem> seeThrough = [];

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field.
    /// </summary>
    public SceneRenderer() => warmUp = new SceneWarmUp(meshes);

    /// <summary>Things drawn in the last picture, for the benchmark and for checking the culling.</summary>
    public int LastDrawCount { get; private set; }

    /// <summary>Draws into the framebuffer that is bound (0 for the window) at the given size.</summary>
    public void Draw(int width, int height, uint framebuffer)
    {
        // Flushes what raylib has batched so far, so that it is not drawn later under the state
        // set below.
        Rlgl.DrawRenderBatchActive();
        warmUp.BeforePicture();
        var camera = Camera.Current;
        var background = camera?.Background ?? new EngineColor(0.55f, 0.75f, 0.9f);
        Rlgl.ClearColor(Byte(background.R), Byte(background.G), Byte(background.B), 255);
        Rlgl.ClearScreenBuffers();
        // The clear has already happened, so without a camera the picture is plain background. The
        // size check also keeps the aspect ratio below from dividing by zero. Leaving here skips
        // EndPicture, so cached meshes do not age on such pictures.
        if (camera is null || width < 1 || height < 1)
        {
            LastDrawCount = 0;
            return;
        }

        Gather();
        // Row vectors pass through the view first and the projection second, the order Frustum
        // expects. The cast avoids whole-number division: 1920 by 1080 must give 1.78, not 1.
        var viewProjection = camera.View * camera.Projection(width / (float)height);
        var sun = Sun.Current;
        var sunDirection = sun is null ? defaultSunDirection : Vector3.Normalize(sun.Transform.Forward);
        var castShadows = shadows.IsReady && sun is not null;
        if (castShadows)
        {
            shadows.Fit(Focus(camera, sun!.ShadowRange), sunDirection, sun.ShadowRange);
            DrawShadows();
        }
        // Target and viewport are set only now, since the shadow pass before this draws into the
        // sun's picture instead.
        if (framebuffer == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);

        var frustum = new Frustum(viewProjection);
        visible.Clear();
        seeThrough.Clear();
        foreach (var item in items) Sort(item, frustum);
        for (var i = 0; i < scenery.Cells.Count; i++)
        {
            if (frustum.Sees(scenery.Cells[i].Bounds)) Sort(scenery.Ready(scenery.Cells[i]), frustum);
        }
        scenery.BuildOneWaiting();
        var eye = camera.Transform.Position;
        // Farthest first, because blending needs what lies behind to be in the picture already.
        // Squared distances sort the same without a root: of things 3 and 10 away, 100 compares
        // above 9, so the farther one is drawn first.
        seeThrough.Sort((a, b) => Vector3.DistanceSquared(b.Bounds.Center, eye).CompareTo(Vector3.DistanceSquared(a.Bounds.Center, eye)));

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        world.Use();
        SetFrame(viewProjection, eye, sun, sunDirection, castShadows);
        foreach (var item in visible) DrawLit(item, outline: false);
        // A second pass over the solids alone, so see-through things get no outline. The depth the
        // first pass left hides the grown copies wherever a solid is in front.
        foreach (var item in visible)
        {
            if (item.Material.Outline > 0) DrawLit(item, outline: true);
        }
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // See-through surfaces are still hidden by solids but write no depth, so they cannot block
        // one another.
        Rlgl.DisableDepthMask();
        foreach (var item in seeThrough) DrawLit(item, outline: false);
        // Clearing obeys the depth mask too: left off, it would keep the next picture's clear from
        // resetting the depth.
        Rlgl.EnableDepthMask();
        DrawParticles(camera.View, camera.Projection(width / (float)height), width, height);
        // An outlined thing counts once, and shadow casters and particles do not count.
        LastDrawCount = visible.Count + seeThrough.Count;

        // DrawLit leaves the culled side as its last item needed it, so back faces (1) are chosen
        // again. Slot 0 is made active last, so later texture binds do not land in the shadow
        // slot.
        Rlgl.SetCullFace(1);
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableDepthTest();
        meshes.EndPicture();
    }

    private void Sort(DrawItem item, Frustum frustum)
    {
        if (frustum.Sees(item.Bounds)) (item.Material.Transparent ? seeThrough : visible).Add(item);
    }

    /// <summary>Particles and trails go through the immediate-mode path, which needs the camera in its own matrices.</summary>
    private static void DrawParticles(Matrix4x4 view, Matrix4x4 projection, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableShader();
        // The interface is drawn after this pass with the picture's own flat matrices, so they are put back.
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // The engine's matrices are for row vectors while raylib's are for column vectors, hence
        // the transposing here and for the view.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        ParticleDrawer.Draw(view, projection);
        // Must flush before the flat matrices return, or the batched particles would be drawn with
        // those instead of the camera's.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.SetMatrixModelView(screenModelView);
    }

    public void Dispose()
    {
        world.Dispose();
        depth.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        scenery.Dispose();
    }

    /// <summary>Where the camera looks on the ground, around which the sun's shadows are drawn.</summary>
    internal static Vector3 Focus(Camera camera, float range)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        // Follows the view line down to height 0: from a height of 10 with a forward Y of -0.5 it
        // runs 20 units, capped at twice the range. A nearly level or rising view, or an eye at or
        // below the ground, has no useful hit, so the point half a range ahead is used.
        if (forward.Y < -0.05f && eye.Y > 0) return eye + forward * MathF.Min(-eye.Y / forward.Y, range * 2f);
        return eye + forward * range * 0.5f;
    }

    private void Gather()
    {
        items.Clear();
        statics.Clear();
        foreach (var renderer in MeshRenderer.Drawn)
        {
            if (renderer.Mesh is not { } mesh) continue;
            if (renderer.IsStatic)
            {
                // Static renderers skip the item list and are handed over together after the loop,
                // so they reach the picture only through the scenery's cells.
                statics.Add(renderer);
                continue;
            }
            var place = renderer.Transform.LocalToWorld;
            var bounds = mesh.Bounds.Transformed(place);
            if (renderer.Material.Shading is Shading.Water or Shading.Foliage || renderer.Material.Outline > 0)
            {
                // The padding is added after the transform, so it is in world units whatever the
                // mesh's scale: a side from 0 to 1 becomes -0.6 to 1.6.
                bounds = new BoundingBox(bounds.Min - new Vector3(MotionPadding), bounds.Max + new Vector3(MotionPadding));
            }
            items.Add(new DrawItem(meshes.Get(mesh), place, renderer.Material, DrawItem.Multiply(renderer.Tint, renderer.Material.Tint), bounds));
        }
        scenery.Update(statics);
    }

    /// <summary>
    /// Still scenery's shadows are kept from picture to picture (foliage's shadows then hold their sway), so only
    /// what moves is drawn into the sun's picture each time.
    /// </summary>
    private void DrawShadows()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Both sides are drawn into the sun's picture, so single-sided sheets cast shadows from
        // either side and Cast need not care about mirrored places.
        Rlgl.DisableBackfaceCulling();
        depth.Use();
        depth.Set("uLightViewProjection", shadows.ViewProjection);
        depth.Set("uTime", (float)Clock.Time);
        var sunView = new Frustum(shadows.ViewProjection);
        // Only a true result calls for redrawing the still scenery; the version passed in is what
        // ties the kept shadows to the current batches.
        if (shadows.BeginStill(scenery.Version))
        {
            for (var i = 0; i < scenery.Cells.Count; i++)
            {
                var cell = scenery.Cells[i];
                if (CastsShadows(cell.Material) && sunView.Sees(cell.Bounds)) Cast(scenery.Ready(cell));
            }
        }
        shadows.BeginMoving();
        CastShadows(items, sunView);
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
    }

    private void CastShadows(IReadOnlyList<DrawItem> casters, Frustum sunView)
    {
        for (var i = 0; i < casters.Count; i++)
        {
            if (CastsShadows(casters[i].Material) && sunView.Sees(casters[i].Bounds)) Cast(casters[i]);
        }
    }

    /// <summary>
    /// A see-through or unlit material casts nothing, even with its own CastsShadows set.
    /// </summary>
    private static bool CastsShadows(Tindermoss.Engine.Rendering.Material material) => material.CastsShadows && !material.Transparent && material.Shading != Shading.Unlit;

    /// <summary>
    /// Needs the depth shader in use with the light's matrix and time already set, as DrawShadows
    /// does; only what differs per item is set here.
    /// </summary>
    private void Cast(DrawItem item)
    {
        depth.Set("uModel", item.Place);
        depth.Set("uShading", (int)item.Material.Shading);
        item.Gpu.Draw();
    }

    /// <summary>
    /// Sets what stays the same for the whole picture, so the world shader must be in use already
    /// and DrawLit adds only per-item values. Without a sun each value has its own default; the sun
    /// colour is then scaled by 1 * 0.85.
    /// </summary>
    private void SetFrame(Matrix4x4 viewProjection, Vector3 eye, Sun? sun, Vector3 sunDirection, bool castShadows)
    {
        world.Set("uViewProjection", viewProjection);
        world.Set("uLightViewProjection", shadows.ViewProjection);
        world.Set("uCameraPosition", eye);
        world.Set("uTime", (float)Clock.Time);
        world.Set("uSunDirection", sunDirection);
        var sunColor = sun?.Color ?? new EngineColor(1f, 0.93f, 0.8f);
        world.Set("uSunColor", sunColor.Scaled((sun?.Intensity ?? 1f) * SunStrength));
        world.Set("uSkyColor", (sun?.SkyColor ?? new EngineColor(0.55f, 0.65f, 0.85f)).Scaled(FillStrength));
        world.Set("uGroundColor", (sun?.GroundColor ?? new EngineColor(0.35f, 0.3f, 0.25f)).Scaled(FillStrength));
        world.Set("uFogColor", sun?.FogColor ?? new EngineColor(0.7f, 0.82f, 0.92f));
        world.Set("uFogRange", new Vector2(sun?.FogStart ?? 60f, sun?.FogEnd ?? 160f));
        world.Set("uShadowsOn", castShadows ? 1 : 0);
        world.Set("uSaturation", Saturation);
        world.Set("uShadowTexel", 1f / shadows.Size);
        world.Set("uShadowNormalOffset", shadows.TexelWorld * 1.5f);
        // A sampler takes the slot's number, not the texture's id; the texture itself is bound to
        // that slot below, even when uShadowsOn is 0.
        world.Set("uShadowMap", ShadowSlot);
        var sight = KeptInSight.Current;
        world.Set("uSightOn", sight is null ? 0 : 1);
        world.Set("uSightAim", sight?.Aim ?? Vector3.Zero);
        world.Set("uSightFoot", sight?.Foot ?? 0f);
        world.Set("uSightShape", SightLine.Shape);
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(shadows.Texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Draws one item with the world shader, once plain or once as its outline. The culled side
    /// follows from two flips: a plain item culls back faces (1), an outline or a mirroring place
    /// alone culls front faces (0), and both together cancel out to 1 again.
    /// </summary>
    private void DrawLit(DrawItem item, bool outline)
    {
        var material = item.Material;
        world.Set("uModel", item.Place);
        world.Set("uNormalMatrix", VertexData.NormalMatrix(item.Place));
        world.Set("uTint", item.Tint.ToVector());
        world.Set("uShading", (int)material.Shading);
        world.Set("uRim", material.Rim);
        world.Set("uOutline", outline ? material.Outline : 0f);
        world.Set("uOutlineColor", material.OutlineColor);
        world.Set("uMayThin", SightLine.MayThin(material) ? 1 : 0);
        // The outline is the mesh grown and turned inside out: only its far side shows, around the figure's edge.
        Rlgl.SetCullFace(outline != item.Mirrored ? 0 : 1);
        item.Gpu.Draw();
    }

    /// <summary>
    /// Adding a half rounds to the nearest step: 0.5 gives 128. The clamp catches 1, which would
    /// come to 255.5, and brighter colours, which would not fit a byte.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp(channel * 255f + 0.5f, 0, 255);
}
