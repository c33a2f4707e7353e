using Aquagenesis.Creature.Body;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Npc;

/// <summary>
/// The one collider the part probes meet, reshaped to each bot's body in turn. A bot's own fresh collider
/// would build its triangle tree anew for every bot; one collider of the same topology is only refitted.
/// </summary>
internal sealed class ProbeBody
{
    private const string ObjectName = "BotProbeBody";

    private GameObject? _object;
    private MeshCollider? _collider;
    private Mesh? _mesh;

    /// <summary>Takes the bot body's shape and place; the bot's own collider stays out of the probes.</summary>
    public void Take(NewBehaviourScript1 body, int layer)
    {
        if (body.q is null) return;
        if (!_object.Exists() || _collider is null)
        {
            _object = new GameObject(ObjectName);
            _collider = _object.AddComponent<MeshCollider>();
            _mesh = null;
        }
        _object.layer = layer;
        if (_mesh is null || _mesh.vertexCount != body.q.vertexCount)
        {
            _mesh = body.q.Copy();
            _collider.sharedMesh = _mesh;
        }
        else _mesh.vertices = body.allVert;
        var from = body.transform;
        _object.transform.SetPositionAndRotation(from.position, from.rotation);
        _object.transform.localScale = from.lossyScale;
        _collider.enabled = true;
        if (body.meshCol.Exists()) body.meshCol.enabled = false;
    }

    /// <summary>Out of every ray once the bot's parts are placed.</summary>
    public void Release()
    {
        if (_collider.Exists()) _collider.enabled = false;
    }
}
