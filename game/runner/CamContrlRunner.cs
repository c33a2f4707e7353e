using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Runner;

/// <summary>
/// The runner's camera: it keeps the creature at a third of the screen width, sliding after it, and puts the
/// two walls on the screen's upper and lower edges.
/// </summary>
public sealed class CamContrlRunner : Component
{
    private const float CreatureShare = 0.33f;
    private const float FollowRate = 3f;

    public GameObject? obj;
    public Transform? up;
    public Transform? down;
    public Transform? camTransform;
    public Transform? objTransform;
    public Vector3 sdvig;

    public override void Start()
    {
        camTransform = transform;
        var camera = GetComponent<Camera>();
        if (!obj.Exists() || !camera.Exists()) return;
        objTransform = obj.transform;
        sdvig = objTransform.localPosition;
        sdvig.X = camera.ScreenToWorldPoint(new Vector3(Screen.width * CreatureShare, Screen.height * 0.5f, 0f)).X;
        var edge = camera.ScreenToWorldPoint(new Vector3(Screen.width * CreatureShare, 0f, 0f));
        if (up.Exists()) up.position = up.position with { Y = edge.Y };
        if (down.Exists()) down.position = down.position with { Y = -edge.Y };
    }

    public override void LateUpdate()
    {
        if (!camTransform.Exists() || !objTransform.Exists()) return;
        var at = camTransform.position;
        at.X = Mathf.Lerp(at.X, objTransform.position.X - sdvig.X, FollowRate * Time.deltaTime);
        camTransform.position = at;
    }

    /// <summary>The camera back where a creature at the origin sits at a third of the width.</summary>
    public void Reset()
    {
        var cam = camTransform.Exists() ? camTransform : transform;
        cam.position = cam.position with { X = -sdvig.X };
    }
}
