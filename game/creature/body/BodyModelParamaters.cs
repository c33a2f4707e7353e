using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Creature.Body;

/// <summary>
/// The one body model every creature body shares: its vertex lines, the six control points and how they slide
/// when the body shortens, the forces of the body being built and the per-line working factors.
/// </summary>
public sealed class BodyModelParamaters : Component
{
    /// <summary>Developer file that <see cref="WriteParams"/> and <see cref="ReadParams"/> move the line data through.</summary>
    public const string ParamsFile = "file.txt";

    /// <summary>The shared instance, made by the catalogue set-up; gone with its scene.</summary>
    public static BodyModelParamaters? modelParam;

    public ModelLineParam[] bodyLines = [];
    public ModelLineParam[] topLines = [];
    public ModelLineParam[] bottomLines = [];

    public static float[] forceKoefsBody = [];
    public static float[] forceKoefsTop = [];
    public static float[] forceKoefsBottom = [];

    public float[] koefs = [0f, 0.11f, 0.37f, 0.63f, 0.89f, 1f];
    public float[] koefDl1 = [2f, 1f, 0.9f, 0f, -0.1f, 0f];
    public float[] koefDl2 = [4f, 2f, 1f, 2f, 1.5155f, 0f];

    /// <summary>Scratch forces of the body being built (1 = neutral), filled by every builder.</summary>
    public float[] force = new float[ControlPoints];

    /// <summary>Control-point positions for the length last given to <see cref="SetDl"/>.</summary>
    public float[] koefNow = new float[ControlPoints];

    public float dl;

    private const int ControlPoints = 6;

    /// <summary>Every line factor back to 1; the tables follow the line counts if another model replaced them.</summary>
    public void InitBodyKoefs()
    {
        forceKoefsBody = Sized(forceKoefsBody, bodyLines.Length);
        forceKoefsTop = Sized(forceKoefsTop, topLines.Length);
        forceKoefsBottom = Sized(forceKoefsBottom, bottomLines.Length);
        Array.Fill(forceKoefsBody, 1f);
        Array.Fill(forceKoefsTop, 1f);
        Array.Fill(forceKoefsBottom, 1f);
    }

    public void SetDl(float dl0)
    {
        dl = dl0;
        float a = 1f - dl0;
        float a2 = a * a;
        for (var i = 0; i < ControlPoints; i++)
        {
            float shifted = koefs[i] - a * koefDl1[i];
            koefNow[i] = shifted - a2 * koefDl2[i];
        }
    }

    public void WriteParams()
    {
        File.WriteAllText(ParamsFile, BodyModelText.Write(bodyLines, topLines, bottomLines));
        Debug.Log("end");
    }

    /// <summary>Replaces the three line arrays from the developer file; a missing or broken file changes nothing.</summary>
    public void ReadParams()
    {
        if (!File.Exists(ParamsFile)) return;
        var text = File.ReadAllText(ParamsFile);
        Debug.Log(text.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var tokens = text.Split(' ');
        Debug.Log(tokens.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!BodyModelText.TryRead(tokens, out var body, out var top, out var bottom)) return;
        bodyLines = body;
        topLines = top;
        bottomLines = bottom;
        Debug.Log("end");
    }

    private static float[] Sized(float[] table, int length) => table.Length == length ? table : new float[length];

    /// <summary>One vertex line of the body mesh: rest positions and the indices of those vertices.</summary>
    [Serializable]
    public sealed class ModelLineParam
    {
        public Vector3[] vertArray = [];
        public int[] numArray = [];
    }
}
