using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Colors;

/// <summary>
/// The colour pickers' slide: a picker comes in from the right while the two stat panels make room for it and
/// the camera steps aside; it runs only until everything stands at its target. Both pickers start hidden.
/// </summary>
public sealed class ChooseColorPerehod : Component
{
    /// <summary>World units the stat panels move right while a picker is shown.</summary>
    public const float StatsShift = 4f;
    public const float CameraShift = 0.26f;
    public const float StatsSpeed = 8f;
    public const float PickerSpeed = 1200f;
    public const float CameraSpeed = 0.5f;

    /// <summary>The slide of the scene, published for the colour tabs.</summary>
    public static ChooseColorPerehod? chooseColorPerehod;

    public RectTransform?[] stats = new RectTransform?[2];
    public RectTransform?[] colors = new RectTransform?[2];

    /// <summary>How far right of its shown place a hidden picker waits.</summary>
    public float n = 400f;

    public Vector3[] posStats0 = new Vector3[2];
    public Vector3[] cellStats = new Vector3[2];
    public Vector3[] cellColors = new Vector3[2];
    public Vector3 posColors0;
    public Vector3 camPos0;
    public Vector3 camCell;
    public Transform? camTrans;

    public override void Awake() => chooseColorPerehod = this;

    /// <summary>The rest places are taken once the scene's camera and canvas stand where they will stay.</summary>
    public override void Start()
    {
        camTrans = Camera.main?.transform;
        if (colors[0].Exists()) posColors0 = colors[0]!.localPosition;
        for (var k = 0; k < 2; k++)
        {
            if (stats[k].Exists()) posStats0[k] = cellStats[k] = stats[k]!.position;
            cellColors[k] = posColors0 + new Vector3(n, 0f, 0f);
            if (colors[k].Exists()) colors[k]!.localPosition = cellColors[k];
        }
        if (camTrans is not null) camPos0 = camCell = camTrans.position;
        enabled = false;
    }

    /// <summary>Picker 0 (<paramref name="b10"/>) or picker 1 (<paramref name="b20"/>) comes in; the other goes out.</summary>
    public void OnColor(bool b10, bool b20)
    {
        for (var k = 0; k < 2; k++) cellStats[k] = posStats0[k] + new Vector3(StatsShift, 0f, 0f);
        var hiddenX = posColors0.X + n;
        if (b10)
        {
            cellColors[0] = posColors0;
            cellColors[1] = cellColors[1] with { X = hiddenX };
        }
        else if (b20)
        {
            cellColors[1] = posColors0;
            cellColors[0] = cellColors[0] with { X = hiddenX };
        }
        camCell = camPos0 with { X = camPos0.X + CameraShift };
        enabled = true;
    }

    /// <summary>Both pickers go out; the stat panels and the camera come back.</summary>
    public void OffColor()
    {
        for (var k = 0; k < 2; k++)
        {
            cellStats[k] = posStats0[k];
            cellColors[k] = cellColors[k] with { X = posColors0.X + n };
        }
        camCell = camPos0;
        enabled = true;
    }

    public override void Update()
    {
        var dt = Time.deltaTime;
        var still = true;
        for (var k = 0; k < 2; k++)
        {
            if (stats[k].Exists()) still &= Step(stats[k]!.transform, cellStats[k], StatsSpeed * dt, world: true);
            if (colors[k].Exists()) still &= Step(colors[k]!.transform, cellColors[k], PickerSpeed * dt, world: false);
        }
        if (camTrans is not null) still &= Step(camTrans, camCell, CameraSpeed * dt, world: true);
        if (still) enabled = false;
    }

    public static void ResetStatics() => chooseColorPerehod = null;

    /// <summary>Moves at most <paramref name="step"/> towards the target; true once there.</summary>
    private static bool Step(Transform t, Vector3 target, float step, bool world)
    {
        var now = world ? t.position : t.localPosition;
        var next = Vec.MoveTowards(now, target, step);
        if (next != now)
        {
            if (world) t.position = next;
            else t.localPosition = next;
        }
        return next == target;
    }
}
