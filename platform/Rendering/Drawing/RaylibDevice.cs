/*
 * Runs a frame: DrawFrame collects and sorts the enabled cameras, poses the skinned meshes they
 * see and hands each camera to RenderCamera, which picks the screen, a render texture or the blur
 * path and calls Pass. Pass clears, draws opaque then transparent items between Begin3D and End3D,
 * and then runs the hooks. Raylib's render state is global and its batch draws late, so queued
 * quads are flushed before the state they depend on changes. Meshes, bounds and scene textures are
 * released when a scene unloads, shaders only in Dispose.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Raylib_cs;

using Color = Aquagenesis.Platform.Mathematics.Color;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// Draws the scene with Raylib once a window is open: every enabled camera by depth (cameras with a target
/// texture first) into its target or the screen, then the <see cref="Graphics.AfterCamera"/> hooks.
/// Frees what a scene made on the device when the scene unloads.
/// </summary>
internal sealed class RaylibDevice : IDrawingDevice
{
    /// <summary>
    /// The number rlgl uses for back faces; End3D sets it again because RendererDrawer may have
    /// left front faces selected.
    /// </summary>
    private const int CullBack = 1;

    private readonly GpuTextures _textures;
    private readonly GpuMeshes _meshes;
    private readonly MeshShader _meshShader;
    private readonly NamedShaders _namedShaders = new();
    private readonly RendererDrawer _drawer;
    private readonly BlurPass _blur = new();
    private readonly RendererBounds _bounds = new();
    private readonly DrawList _list;
    private readonly List<Camera> _cameras = new();
    /// <summary>
    /// Matches _cameras index for index. It grows but never shrinks, so entries past _cameras.Count
    /// are stale.
    /// </summary>
    private Frustum[] _views = new Frustum[4];
    private readonly Action _releaseScene;
    /// <summary>
    /// Size of the target Pass is drawing into, kept so that DrawRendererNow can put the full
    /// viewport back.
    /// </summary>
    private int _targetWidth;
    private int _targetHeight;

    public RaylibDevice()
    {
        _textures = new GpuTextures();
        _meshes = new GpuMeshes();
        _meshShader = new MeshShader();
        _drawer = new RendererDrawer(_textures, _meshes, _meshShader, _namedShaders);
        _list = new DrawList(_bounds);
        _releaseScene = ReleaseScene;
        // The static list keeps this device reachable until Dispose takes the entry out.
        Runtime.SceneUnloading.Add(_releaseScene);
    }

    /// <summary>Draws every enabled camera; called between the window's begin and end of drawing.</summary>
    public void DrawFrame()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _cameras.Clear();
        var cameras = Camera.allCameras;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].isActiveAndEnabled) _cameras.Add(cameras[i]);
        SortCameras();
        PoseSkinnedMeshes();
        foreach (var c in _cameras) RenderCamera(c);
    }

    public void RenderCamera(Camera camera)
    {
        // Quads queued so far belong to the target and matrices bound now, so they are drawn
        // before either changes.
        Rlgl.DrawRenderBatchActive();
        var blur = camera.GetComponent<BlurEffect>();
        if (blur is not null && blur.enabled)
        {
            RenderBlurred(camera, blur);
            return;
        }
        if (camera.targetTexture is { } target)
        {
            Raylib.BeginTextureMode(_textures.Target(target));
            Pass(camera, target.width, target.height);
            Raylib.EndTextureMode();
            target.Touch();
        }
        else
        {
            Pass(camera, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
    }

    /// <summary>
    /// Draws one renderer outside the sorted lists, in the camera's pixel rectangle. It relies on
    /// the target size stored by the latest Pass, and it saves the current matrices so that End3D
    /// can restore them for whatever the caller draws next.
    /// </summary>
    public void DrawRendererNow(Renderer renderer, Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        var projection = Rlgl.GetMatrixProjection();
        var view = Rlgl.GetMatrixModelview();
        var r = camera.pixelRect;
        Rlgl.Viewport((int)r.x, (int)r.y, (int)r.width, (int)r.height);
        Begin3D(camera);
        var (_, transparent) = DrawList.Classify(renderer);
        // As in Pass, transparent things test depth without writing it; End3D turns writing on
        // again.
        if (transparent) Rlgl.DisableDepthMask();
        _drawer.Draw(renderer, camera);
        End3D(projection, view);
        Rlgl.Viewport(0, 0, _targetWidth, _targetHeight);
    }

    public Color[]? ReadPixels(RenderTexture? source, RectInt area)
        => FrameReader.Read(source is null ? null : _textures.Target(source), area);

    public uint TextureId(RenderTexture texture) => _textures.Target(texture).Texture.Id;

    public void Release(Texture texture) => _textures.Release(texture);

    public void Dispose()
    {
        Runtime.SceneUnloading.Remove(_releaseScene);
        ReleaseScene();
        _blur.Unload();
        _meshShader.Unload();
        _namedShaders.Unload();
        _textures.Dispose();
    }

    private void ReleaseScene()
    {
        _meshes.ReleaseAll();
        _textures.ReleaseScene();
        // The bounds cache is keyed by mesh and would otherwise keep the unloaded scene's meshes
        // in memory.
        _bounds.Clear();
    }

    private void RenderBlurred(Camera camera, BlurEffect blur)
    {
        var target = camera.targetTexture;
        var w = target?.width ?? Raylib.GetRenderWidth();
        var h = target?.height ?? Raylib.GetRenderHeight();
        // Scratch picture 0 receives the camera's image and number 1 is the second surface for the
        // blur; the result is presented from picture 0.
        var picture = _textures.Scratch(w, h, 0);
        Raylib.BeginTextureMode(picture);
        Pass(camera, w, h);
        Raylib.EndTextureMode();
        _blur.Apply(picture, _textures.Scratch(w, h, 1), blur);
        if (target is null)
        {
            BlurPass.Present(picture, w, h);
            return;
        }
        // Raylib's texture modes do not nest, so the camera's own target is bound only after the
        // scratch picture's mode has ended.
        Raylib.BeginTextureMode(_textures.Target(target));
        BlurPass.Present(picture, w, h);
        Raylib.EndTextureMode();
        target.Touch();
    }

    /// <summary>One camera into the bound target of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    private void Pass(Camera camera, int width, int height)
    {
        var area = RectInt.Covering(camera.pixelRect, width, height);
        // A camera covering no pixels skips the clear, the drawing and the hooks alike.
        if (area.width == 0 || area.height == 0) return;
        _targetWidth = width;
        _targetHeight = height;
        Rlgl.Viewport(area.x, area.y, area.width, area.height);
        Clear(camera, area);
        var projection = Rlgl.GetMatrixProjection();
        var view = Rlgl.GetMatrixModelview();
        Begin3D(camera);
        _list.Collect(camera);
        foreach (var item in _list.Opaque) _drawer.Draw(item.Renderer, camera);
        // Opaque sprites may still be queued and must write depth, so they are flushed before the
        // mask goes off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var item in _list.Transparent) _drawer.Draw(item.Renderer, camera);
        End3D(projection, view);
        Rlgl.Viewport(0, 0, width, height);
        if (Graphics.AfterCamera.Count == 0) return;
        // The scene's depth is spent; previews drawn over widgets then only hide each other.
        ClearDepth(area);
        foreach (var hook in Graphics.AfterCamera) hook(camera);
        Rlgl.DrawRenderBatchActive();
    }

    private static void Clear(Camera camera, RectInt area)
    {
        // Depth clears depth alone, SolidColor clears colour and depth, and other flags keep what
        // is there. The scissor is needed because a clear ignores the viewport and would wipe the
        // whole target.
        if (camera.clearFlags == CameraClearFlags.Depth) ClearDepth(area);
        if (camera.clearFlags != CameraClearFlags.SolidColor) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.x, area.y, area.width, area.height);
        Raylib.ClearBackground(ColorBytes.ToDevice(camera.backgroundColor));
        Rlgl.DisableScissorTest();
    }

    private static void ClearDepth(RectInt area)
    {
        // Quads still queued have to be tested against the old depth before it is erased.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.x, area.y, area.width, area.height);
        // With colour writes masked the clear touches depth only.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    private void Begin3D(Camera camera)
    {
        // ViewMath builds row-vector matrices and Raylib reads the column-vector layout, so both
        // are transposed.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(ViewMath.Projection(camera)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(ViewMath.View(camera)));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Quads are visible from both sides; DrawMesh turns culling on just for its own meshes.
        Rlgl.DisableBackfaceCulling();
        _meshShader.BeginCamera(camera);
        _namedShaders.BeginCamera(camera);
    }

    private static void End3D(Matrix4x4 projection, Matrix4x4 view)
    {
        // The batch uses the matrices and depth state in force when it is flushed, so this comes
        // before they are restored.
        Rlgl.DrawRenderBatchActive();
        // A depth clear obeys the depth mask, so writing must be on again before ClearDepth or the
        // next camera's clear.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
    }

    /// <summary>
    /// Writes every posed mesh some camera draws before the first draw of the frame: rewriting a buffer the device may still be
    /// drawing from makes it wait for that drawing to finish.
    /// </summary>
    private void PoseSkinnedMeshes()
    {
        if (_views.Length < _cameras.Count) _views = new Frustum[_cameras.Count];
        for (var i = 0; i < _cameras.Count; i++) _views[i] = Frustum.Of(_cameras[i]);
        // The returned mesh is ignored here; RendererDrawer calls GetPosed again when it draws.
        foreach (var r in Renderer.Active)
            if (r is SkinnedMeshRenderer { enabled: true, sharedMesh: { } mesh } skinned && SeenByAny(skinned)) _meshes.GetPosed(skinned, mesh);
    }

    /// <summary>A skinned mesh no camera draws this frame is not skinned at all.</summary>
    private bool SeenByAny(Renderer r)
    {
        for (var i = 0; i < _cameras.Count; i++)
            if (_list.Sees(_cameras[i], _views[i], r)) return true;
        return false;
    }

    private void SortCameras()
    {
        // Insertion sort: few cameras, and equal depths keep their enabling order.
        for (var i = 1; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            var j = i - 1;
            // Before is strict, so a camera stops behind one of equal depth: depths 2, 0, 2, 1
            // become 0, 1, 2, 2 with the first 2 still ahead.
            while (j >= 0 && Before(c, _cameras[j]))
            {
                _cameras[j + 1] = _cameras[j];
                j--;
            }
            _cameras[j + 1] = c;
        }
    }

    private static bool Before(Camera a, Camera b)
    {
        var at = a.targetTexture is not null;
        var bt = b.targetTexture is not null;
        // A target camera of depth 5 precedes a screen camera of depth 0, so its texture is filled
        // before the screen cameras can show it.
        if (at != bt) return at;
        return a.depth < b.depth;
    }
}
