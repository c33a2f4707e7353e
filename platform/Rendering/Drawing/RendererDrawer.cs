/*
 * Sends a renderer down the path for its kind: meshes are drawn at once with a shader per part,
 * sprites and particles are queued through QuadBatch, and other kinds draw themselves. Draw wraps
 * DrawKind so that one broken renderer cannot stop the frame. It expects RaylibDevice to have set
 * the camera's matrices, depth state and shaders beforehand, with culling off.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;
using Raylib_cs;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>Draws one renderer in the current camera pass: meshes through the mesh shader or a named one, sprites and particles as quads.</summary>
internal sealed class RendererDrawer(GpuTextures textures, GpuMeshes meshes, MeshShader meshShader, NamedShaders namedShaders)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// Compared by reference; an entry stays as long as this drawer does.
    /// </summary>
    private readonly HashSet<Renderer> _failed = new(ReferenceEqualityComparer.Instance);

    /// <summary>Draws the renderer; one that fails is reported once and left out from then on, and the frame goes on.</summary>
    public void Draw(Renderer renderer, Camera camera)
    {
        if (_failed.Count > 0 && _failed.Contains(renderer)) return;
        try
        {
            DrawKind(renderer, camera);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException or InvalidOperationException or NullReferenceException)
        {
            _failed.Add(renderer);
            Debug.LogError($"Drawing {renderer.name} failed and it is no longer drawn: {e.Message}");
        }
    }

    private void DrawKind(Renderer renderer, Camera camera)
    {
        switch (renderer)
        {
            case MeshRenderer mr when mr.GetComponent<MeshFilter>()?.sharedMesh is { } mesh:
                DrawMesh(meshes.Get(mesh), mesh, mr);
                break;
            case SkinnedMeshRenderer sr when sr.sharedMesh is { } mesh:
                DrawMesh(meshes.GetPosed(sr, mesh), mesh, sr);
                break;
            case SpriteRenderer sprite:
                QuadBatch.Sprite(sprite, textures);
                break;
            case ParticleSystem particles:
                QuadBatch.Particles(particles, camera, textures);
                break;
            // Mesh renderers without a mesh land here and draw nothing, instead of falling through
            // to DrawCustom.
            case MeshRenderer or SkinnedMeshRenderer:
                break;
            default:
                // Custom drawing may change device state, so quads queued before it are flushed
                // first and its own are flushed straight after.
                Rlgl.DrawRenderBatchActive();
                renderer.DrawCustom(camera);
                Rlgl.DrawRenderBatchActive();
                break;
        }
    }

    private void DrawMesh(GpuMesh gpu, Mesh mesh, Renderer renderer)
    {
        if (mesh.vertexCount == 0 || gpu.PartCount == 0) return;
        var materials = renderer.MaterialsSpan;
        if (materials.Length == 0) return;
        // DrawMesh draws immediately, so earlier quads go out first to keep the order and to
        // escape the culling set below.
        Rlgl.DrawRenderBatchActive();
        var world = renderer.transform.localToWorldMatrix;
        Rlgl.EnableBackfaceCulling();
        // Our front faces wind clockwise, the device's counter-clockwise; a mirroring matrix swaps them back.
        Rlgl.SetCullFace(ViewMath.FlipsWinding(world) ? CullBack : CullFront);
        var deviceWorld = Matrix4x4.Transpose(world);
        for (var s = 0; s < gpu.PartCount; s++)
        {
            // Parts pair with materials by index: with three parts and two materials, the third
            // part is not drawn.
            if (s >= materials.Length) break;
            var material = materials[s];
            if (material is null || gpu.Part(s).TriangleCount == 0) continue;
            // Find also gives null for an unregistered name, and the part then falls back to the
            // standard mesh shader.
            var device = Material.IsBuiltIn(material.shader) ? null : namedShaders.Find(material.shader);
            Raylib.DrawMesh(gpu.Part(s), device?.Bind(material, textures) ?? meshShader.Bind(material, textures), deviceWorld);
        }
        // Returns to the state Begin3D set, which later quads need to show both sides.
        Rlgl.DisableBackfaceCulling();
    }
}
