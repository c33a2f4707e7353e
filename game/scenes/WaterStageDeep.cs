using System.Numerics;
using Aquagenesis.Dev;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates;

namespace Aquagenesis.Scenes;

/// <summary>
/// What the deep background draws: a second camera far below the stage and a few dim creatures parked
/// beside it, one of which at a time is drawn into the background's texture as it crosses the deep.
/// </summary>
public static class WaterStageDeep
{
    public const float ParkedZ = -500f;
    public const float CameraSize = 12f;
    private static readonly Color[] Hues = [new(0.2f, 0.42f, 0.5f), new(0.32f, 0.36f, 0.52f), new(0.22f, 0.48f, 0.4f)];

    public static GameObject BuildCamera(Color water)
    {
        var go = new GameObject("DeepCamera");
        go.transform.position = new Vector3(0f, 0f, ParkedZ - 5f);
        go.AddComponent(new Camera { orthographic = true, orthographicSize = CameraSize, backgroundColor = water, depth = -3f, farClipPlane = 20f });
        go.SetActive(false);
        return go;
    }

    /// <summary>Far creatures: soft, dim and lit only a little, so they read as deep below the stage.</summary>
    public static GameObject[] BuildCreatures()
    {
        var creatures = new GameObject[Hues.Length];
        for (var i = 0; i < creatures.Length; i++)
        {
            var skin = new Material { name = "DeepSkin" + i, mainTexture = ProceduralTextures.Speckle(64, 6, 0.2f) };
            skin.SetColor("_Color", Hues[i]);
            skin.SetColor("_DopColor", Hues[i] * 1.3f);
            skin.SetColor("_Color3", new Color(0.5f, 0.7f, 0.8f));
            var fin = new Material { name = "DeepFin" + i };
            fin.SetColor("_Color", Hues[i] * 1.15f);
            var eye = new Material { name = "DeepEye" + i };
            eye.SetColor("_Color", new Color(0.55f, 0.62f, 0.66f));
            var pupil = new Material { name = "DeepPupil" + i };
            pupil.SetColor("_Color", new Color(0.05f, 0.08f, 0.1f));
            var root = new GameObject("DecorBot" + i);
            root.transform.position = new Vector3(300f, 300f, ParkedZ);
            var body = ShowcaseCreature.Build("Body", Vector3.Zero, 0f, skin, fin, eye, pupil);
            body.transform.SetParent(root.transform, false);
            body.transform.localEulerAngles = new Vector3(-90f, 0f, 0f);
            body.transform.localScale = new Vector3(1.4f + 0.3f * i);
            root.SetActive(false);
            creatures[i] = root;
        }
        return creatures;
    }
}
