/*
 * Creates the body's width bars and length markers under one frame object, then hands all of them
 * to the MonstrChange component, which keeps the references. The bars share one mesh and two
 * materials, and so do the markers share theirs, so an edit to a shared mesh or material shows on
 * the whole set. Array positions carry meaning: index i matches control point i, while the object
 * names count from 1.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The body's shape handles: the frame "Skelet" with six width bars and the four length markers "Sphere1".."Sphere4".</summary>
public static class EditorBodyHandles
{
    /// <summary>
    /// The six control points' heights on a body of length 1, whose lines run from y 1 down to -1; the frame's
    /// own rise as the body shortens keeps the bars near the points.
    /// </summary>
    private static readonly float[] Heights = [1f, 0.78f, 0.26f, -0.26f, -0.78f, -1f];
    private const float BarLength = 1.5f;
    private const float BarHeight = 0.09f;
    private static readonly Color HandleColor = new(0.55f, 0.85f, 1f, 0.55f);
    private static readonly Color SelectedColor = new(1f, 0.8f, 0.3f, 0.9f);
    private static readonly Color MarkerColor = new(1f, 1f, 1f, 0.8f);

    public static void Build(MonstrChange body)
    {
        var root = body.transform;
        var frame = new GameObject(CreatureNames.HandleFrame, root);
        // Parks the frame 90000 units to the side, so the handles are active yet out of any
        // ordinary view until the frame is moved. The z of -2 sets it off the body's own plane.
        frame.transform.localPosition = new Vector3(90000f, 0f, -2f);
        var normal = Unlit(HandleColor);
        var selected = Unlit(SelectedColor);
        var bar = ProceduralMeshes.Quad(BarLength, BarHeight);
        var handles = new GameObject[Heights.Length];
        for (var i = 0; i < Heights.Length; i++)
        {
            var h = new GameObject("Shirina" + (i + 1), frame.transform) { layer = HandleLayers.Handle };
            h.transform.localPosition = new Vector3(0f, Heights[i], 0f);
            h.AddComponent(new MeshFilter { sharedMesh = bar });
            h.AddComponent(new MeshRenderer { sharedMaterial = normal });
            // The collider is three times the bar's height, 0.27 against 0.09, so a thin bar is
            // easier to hit.
            h.AddComponent(new BoxCollider { size = new Vector3(BarLength, BarHeight * 3f, 0.1f) });
            h.AddComponent(new HandleLayers { normalLook = normal, selectedLook = selected });
            handles[i] = h;
        }
        var marker = ProceduralMeshes.Quad(0.16f, 0.16f);
        var look = Unlit(MarkerColor);
        var lengths = new GameObject?[LengthBands.Handles];
        for (var i = 0; i < lengths.Length; i++)
        {
            var m = new GameObject("Sphere" + (i + 1), frame.transform);
            // The shift is 1.5 * 0.5 + 0.2 = 0.95. Bars end at x 0.75 and a marker is 0.16 wide,
            // so a marker whose own x is 0 clears them by 0.12.
            m.transform.localPosition = LengthBands.Shown(i) + new Vector3(BarLength * 0.5f + 0.2f, 0f, 0f);
            m.AddComponent(new MeshFilter { sharedMesh = marker });
            m.AddComponent(new MeshRenderer { sharedMaterial = look });
            lengths[i] = m;
        }
        body.skelet = frame;
        body.sk = handles;
        body.lengthHandles = lengths;
    }

    private static Material Unlit(Color c)
    {
        var m = new Material(Material.UnlitShader);
        m.SetColor("_Color", c);
        return m;
    }
}
