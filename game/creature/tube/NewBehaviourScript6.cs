/*
 * Reshapes a tube mesh by changing the X coordinate, here the width, of the vertices on its eight
 * lines. Start2 prepares the mesh data once, and the operations that depend on it call it first.
 * Deform1 scales widths from the _current tables and ShirinaReset copies them back from _rest,
 * both working on the _vertices array in memory. Operations that need showing set p, and the next
 * Update uploads the array and refreshes the collider.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.Tube;

/// <summary>
/// Widens or narrows a fixed tube mesh around a ring of its eight vertex lines with a smooth fall-off, stretches
/// it by scale and resets its widths. Scene controls bind to the public operations; the mesh is uploaded at most
/// once per frame. It lives beside the editor's creature and switches itself off when that is gone.
/// </summary>
public sealed class NewBehaviourScript6 : Component
{

    private const float PresenceInterval = 3f;
    /// <summary>
    /// The cap applies only to factors of 1 and up. A rest width of 2 stops at 2.98, and on the
    /// opposite side -2 stops at -2.98.
    /// </summary>
    private const float Cap = 1.49f;
    private const float Reach = 0.05f;
    private const float Unit = 0.005f;
    private const int MaxSteps = 100;
    private const float NudgeStep = 0.01f;
    private const float WidthScale = 98.5f;
    private const float LengthScale = 100f;

    /// <summary>
    /// Rest widths per line, then current widths per line. _rest and _current hold these same
    /// arrays, so changing an element here changes the caps or the base of the next deformation.
    /// </summary>
    public float[] vert0 = [], vert1 = [], vert2 = [], vert3 = [], vert4 = [], vert5 = [], vert6 = [], vert7 = [];
    public float[] vert00 = [], vert01 = [], vert02 = [], vert03 = [], vert04 = [], vert05 = [], vert06 = [], vert07 = [];
    /// <summary>
    /// Stretches the fall-off of Deform1: a larger value reaches more rings.
    /// </summary>
    public float dl;
    public bool p;
    public bool st;
    public float time;
    public float q0;
    public float pr;

    private Mesh? _mesh;
    private Vector3[] _vertices = [];
    private int[][] _lines = [];
    private float[][] _rest = [];
    private float[][] _current = [];
    private MeshCollider? _collider;
    /// <summary>
    /// Holds new widths until Commit: the first eight for the ring at a0 + d, the last eight for
    /// the ring at a0 - d.
    /// </summary>
    private readonly float[] _changed = new float[TubeLines.Lines * 2];

    public override void Start()
    {
        Start2();
        dl = 1f;
    }

    public override void Update()
    {
        if (p)
        {
            p = false;
            Upload();
        }
        // Start2 also resets time, so each Deform1 or Dlina call puts this check off by another 3
        // seconds.
        if (Time.time - time <= PresenceInterval) return;
        if (GameObject.Find(CreatureNames.PartsRoot) is null) enabled = false;
        time = Time.time;
    }

    public void Deform(int a0, float q000) => Deform1(a0, q000);

    /// <summary>
    /// Scales ring a0 by the size of q000 and its neighbours by factors that approach 1 with the
    /// square of their distance. Calls accumulate, since each starts from the current widths. After
    /// a factor of 0 the ring stays at 0 until ShirinaReset, because later factors multiply that 0.
    /// </summary>
    public void Deform1(int a0, float q000)
    {
        Start2();
        if (_lines.Length == 0) return;
        float f0 = MathF.Abs(q000);
        float b = Reach * dl;
        float b2 = b * b;
        for (var d = 0; d <= MaxSteps; d++)
        {
            // With dl = 1, b2 is 0.0025. A factor of 0.9 gives 0.99 at d = 6 and 1.0225 at d = 7,
            // where the loop breaks, so six rings on either side follow. Stopping at 1 keeps a
            // narrowing from turning into a widening further out, and the reverse.
            float f = f0 < 1f ? f0 + b2 * d * d : f0 - b2 * d * d;
            q0 = f;
            pr = f * Unit;
            if (f0 < 1f ? pr >= Unit : pr <= Unit) break;
            DeformRing(a0 + d, f, 0);
            if (d > 0) DeformRing(a0 - d, f, TubeLines.Lines);
            Commit(a0 + d, 0);
            if (d > 0) Commit(a0 - d, TubeLines.Lines);
        }
        p = true;
    }

    /// <summary>Every line vertex back at its rest width; shows with the next operation that uploads.</summary>
    public void ShirinaReset()
    {
        if (_lines.Length == 0) return;
        for (var l = 0; l < TubeLines.Lines; l++)
        {
            for (var r = 0; r < TubeLines.Rings; r++)
            {
                _vertices[_lines[l][r]].X = _rest[l][r];
                _current[l][r] = _rest[l][r];
            }
        }
    }

    /// <summary>
    /// Changes only the vertex array, not _current, so a later Deform1 over a line vertex
    /// recomputes it without this nudge.
    /// </summary>
    public void def(int a)
    {
        if (a < 0 || a >= _vertices.Length) return;
        _vertices[a].X -= NudgeStep;
        p = true;
    }

    /// <summary>
    /// Sets the length outright through the Z scale, so calls do not accumulate: 0.8 gives 80.
    /// </summary>
    public void Dlina(float q000)
    {
        Start2();
        transform.localScale = new Vector3(WidthScale, WidthScale, LengthScale * q000);
        p = true;
    }

    /// <summary>
    /// The time and the collider are renewed on every call, the rest runs once. st is set before
    /// the mesh is looked up, so a missing mesh is not tried again. _lines stays empty if setup
    /// stops early, which is what Deform1 and ShirinaReset test.
    /// </summary>
    public void Start2()
    {
        time = Time.time;
        _collider = GetComponent<MeshCollider>();
        if (st) return;
        st = true;
        _mesh = GetComponent<MeshFilter>()?.mesh;
        if (_mesh is null) return;
        _vertices = _mesh.vertices;
        if (_collider is not null) Refresh(_collider, _mesh);
        // A mesh without the tube's numbering is left alone rather than indexed past its end.
        if (_vertices.Length < TubeLines.VertexCount) return;
        _lines = TubeLines.Build();
        // Widths builds a new array per call, so the rest widths stay fixed while the current ones
        // change.
        vert0 = Widths(0); vert1 = Widths(1); vert2 = Widths(2); vert3 = Widths(3);
        vert4 = Widths(4); vert5 = Widths(5); vert6 = Widths(6); vert7 = Widths(7);
        vert00 = Widths(0); vert01 = Widths(1); vert02 = Widths(2); vert03 = Widths(3);
        vert04 = Widths(4); vert05 = Widths(5); vert06 = Widths(6); vert07 = Widths(7);
        _rest = [vert0, vert1, vert2, vert3, vert4, vert5, vert6, vert7];
        _current = [vert00, vert01, vert02, vert03, vert04, vert05, vert06, vert07];
    }

    /// <summary>Lines 0 to 3 never grow past 1.49 times their rest width.</summary>
    private float Edit(int line, int ring, float f)
    {
        float x = _current[line][ring] * f;
        float cap = Cap * _rest[line][ring];
        return f >= 1f && x > cap ? cap : x;
    }

    /// <summary>Lines 4 to 7 lie on the other side, so their cap bounds them from below.</summary>
    private float Edit2(int line, int ring, float f)
    {
        float x = _current[line][ring] * f;
        float cap = Cap * _rest[line][ring];
        return f >= 1f && x < cap ? cap : x;
    }

    /// <summary>
    /// Rings beyond either end are ignored here and in Commit alike, so a deformation near an end
    /// simply loses that side and no stale widths are stored.
    /// </summary>
    private void DeformRing(int ring, float f, int slot)
    {
        if (ring < 0 || ring >= TubeLines.Rings) return;
        for (var l = 0; l < TubeLines.Lines; l++)
        {
            float x = l < 4 ? Edit(l, ring, f) : Edit2(l, ring, f);
            _vertices[_lines[l][ring]].X = x;
            _changed[slot + l] = x;
        }
    }

    private void Commit(int ring, int slot)
    {
        if (ring < 0 || ring >= TubeLines.Rings) return;
        for (var l = 0; l < TubeLines.Lines; l++) _current[l][ring] = _changed[slot + l];
    }

    /// <summary>
    /// A collider found only now is kept for the next upload; this one does not refresh it.
    /// </summary>
    private void Upload()
    {
        if (_mesh is null) return;
        _mesh.vertices = _vertices;
        var filter = GetComponent<MeshFilter>();
        if (filter is not null) filter.mesh = _mesh;
        if (_collider is not null) Refresh(_collider, _mesh);
        else _collider = GetComponent<MeshCollider>();
    }

    private static void Refresh(MeshCollider collider, Mesh mesh)
    {
        collider.sharedMesh = mesh;
        collider.enabled = false;
        collider.enabled = true;
    }

    private float[] Widths(int line)
    {
        var widths = new float[TubeLines.Rings];
        for (var r = 0; r < TubeLines.Rings; r++) widths[r] = _vertices[_lines[line][r]].X;
        return widths;
    }
}
