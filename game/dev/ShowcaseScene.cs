/*
 * Composes a whole demonstration scene in one call to Build: main camera, fog, background, sand,
 * creature, plants, bubbles and three framed pictures. The helpers add their own objects, and
 * Build passes on what a later step needs: the creature's first bone for the mouth bubbles, the
 * portrait camera for the snapshot, the main camera's pose for the frosted pane. The pictures sit
 * on PortraitLayer, which the portrait and blur cameras mask out, so neither draws a surface that
 * shows its own texture. Later movement comes from attached components such as ShowcaseDrift and
 * ShowcaseCurrents.
 */
using System.Numerics;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Templates;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Templates.Water.Scenery;

namespace Aquagenesis.Dev;

/// <summary>
/// A drawing showcase: a lit, swimming creature over a sandy floor, weed and bubble sprites, drifting plankton
/// and mouth bubbles, and a portrait camera drawing the creature into a texture shown on a framed quad.
/// </summary>
public static class ShowcaseScene
{
    public const int PortraitLayer = 5;
    private static readonly Color Deep = new(0.015f, 0.09f, 0.16f);
    private static readonly Color Shallow = new(0.12f, 0.5f, 0.62f);

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 0.7f, -9f);
        cam.transform.localEulerAngles = new Vector3(2f, 0f, 0f);
        cam.AddComponent(new Camera { fieldOfView = 45f, backgroundColor = Deep, farClipPlane = 60f });

        Lighting.fogColor = new Color(0.05f, 0.25f, 0.34f);
        // The creature stands about 9 units from the camera, just past the start of the fog, so it
        // stays clear while the far sand fades.
        Lighting.fogStart = 6f;
        Lighting.fogEnd = 34f;
        Backdrop();
        Floor();
        var skin = new Material { name = "Skin", mainTexture = ProceduralTextures.Speckle(128, 8, 0.25f) };
        skin.SetColor("_Color", new Color(1f, 0.5f, 0.18f));
        skin.SetColor("_DopColor", new Color(1f, 0.88f, 0.62f));
        skin.SetTexture("_DecalTex", ProceduralTextures.Spots(128, 8));
        skin.SetColor("_Color2", new Color(0.55f, 0.12f, 0.1f));
        skin.SetColor("_Color3", new Color(1f, 0.8f, 0.6f));
        skin.SetTextureScale("_DecalTex", new Vector2(1f, 2f));
        var fin = new Material { name = "Fin" };
        fin.SetColor("_Color", new Color(1f, 0.68f, 0.3f, 0.85f));
        fin.SetColor("_Color3", new Color(1f, 0.9f, 0.6f));
        var white = new Material { name = "EyeWhite" };
        white.SetColor("_Color", new Color(0.97f, 0.97f, 0.95f));
        var pupil = new Material { name = "Pupil" };
        pupil.SetColor("_Color", new Color(0.04f, 0.03f, 0.06f));
        // A yaw of 115 degrees turns the head's +z direction to about (0.91, 0, -0.42): to the
        // right and partly towards the main camera at z = -9.
        var creature = ShowcaseCreature.Build("Creature", new Vector3(-0.6f, 0.3f, 0f), 115f, skin, fin, white, pupil);

        var catalogue = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        catalogue.Init();
        ShowcaseBodies.Build(catalogue);
        Weeds();
        Bubbles();
        Plankton();
        // Relies on the bone name that ShowcaseCreature gives, "Spine" plus the index; a rename
        // there must be repeated here.
        MouthBubbles(creature.transform.Find("Spine0")!);
        var portrait = Portrait();
        Snapshot(portrait);
        Frosted(cam.transform);
        ShowcaseCaption.Build();
    }

    /// <summary>Far water: a light gradient with two drifting layers of light, tinted like a level.</summary>
    private static void Backdrop()
    {
        var back = Quad("Backdrop", new Vector3(0f, 3f, 18f), 52f, 26f, Material.BackgroundShader);
        var material = back.GetComponent<MeshRenderer>()!.sharedMaterial!;
        material.mainTexture = ProceduralTextures.WaterBackdrop(64, 128, Deep, Shallow);
        material.SetTexture("_DecalTex0", ProceduralTextures.Glints(128, 4, new Color(0.55f, 0.85f, 0.95f, 0.25f)));
        material.SetTextureScale("_DecalTex0", new Vector2(2f, 1f));
        material.SetTexture("_DecalTex2", ProceduralTextures.Glints(128, 6, new Color(0.75f, 0.95f, 1f, 0.2f)));
        material.SetTextureScale("_DecalTex2", new Vector2(3f, 1.5f));
        material.SetColor("_LevelColor", new Color(0.9f, 1f, 1f));
        // Scrolls _DecalTex0 and _DecalTex2 of this quad's material, so the names set above must
        // match those in ShowcaseCurrents.
        back.AddComponent(new ShowcaseCurrents());
    }

    private static void Floor()
    {
        var ground = new GameObject("Sand");
        ground.transform.position = new Vector3(0f, -2.6f, 8f);
        // Sampling the noise at a quarter of the distance gives broad mounds, and 0.02 * z lifts
        // the sand slowly with depth, by 0.2 over 10 units.
        var mesh = ProceduralMeshes.Ground(48, 32, 60f, 36f, (x, z) => 0.35f * ProceduralTextures.Noise(x * 0.25f + 9f, z * 0.25f) + 0.02f * z);
        var sand = new Material { name = "Sand", mainTexture = ProceduralTextures.Speckle(128, 16, 0.35f) };
        sand.SetColor("_Color", new Color(0.62f, 0.55f, 0.4f));
        sand.SetTextureScale("_MainTex", new Vector2(6f, 4f));
        ground.AddComponent(new MeshFilter { sharedMesh = mesh });
        ground.AddComponent(new MeshRenderer { sharedMaterial = sand });
    }

    private static void Weeds()
    {
        var texture = ProceduralTextures.Weed(64, 256, new Color(0.2f, 0.6f, 0.32f));
        // At 64 pixels per unit the plant is 1 unit wide and 4 high. The pivot is at the bottom
        // middle, so swaying turns it about its root and the foot stays put.
        var sprite = Sprite.Create(texture, new Rect(0f, 0f, 64f, 256f), new Vector2(0.5f, 0f), 64f);
        ReadOnlySpan<Vector3> spots = [new(-5.2f, -2.5f, 2f), new(-4.4f, -2.5f, 3.5f), new(3.6f, -2.5f, 1.5f), new(4.5f, -2.5f, 4f), new(1.2f, -2.4f, 7f), new(-2f, -2.4f, 9f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var weed = new GameObject("Weed" + i);
            weed.transform.position = spots[i];
            weed.transform.localScale = Vector3.One * (0.8f + 0.1f * (i % 3));
            weed.AddComponent(new SpriteRenderer { sprite = sprite, color = new Color(0.85f + 0.05f * i, 1f, 0.9f), flipX = i % 2 == 1 });
            // With rise at 0 ShowcaseDrift leaves the position alone and swings the plant 6
            // degrees either way; the phase step of 1.7 radians keeps neighbours out of time.
            weed.AddComponent(new ShowcaseDrift { rise = 0f, sway = 6f, phase = i * 1.7f });
        }
    }

    private static void Bubbles()
    {
        var texture = ProceduralTextures.Bubble(64);
        var sprite = Sprite.Create(texture, new Rect(0f, 0f, 64f, 64f), new Vector2(0.5f, 0.5f), 160f);
        for (var i = 0; i < 16; i++)
        {
            var bubble = new GameObject("Bubble" + i);
            var x = -5.5f + 11f * ProceduralTextures.Noise(i * 3.1f, 0.5f);
            // The fraction of i * 0.37 scatters the heights in a repeatable way: i = 3 gives 0.11
            // and y = -2.23. The range from -3 to 4 matches ShowcaseDrift's default bottom and
            // top, so change them together.
            bubble.transform.position = new Vector3(x, -3f + 7f * ((i * 0.37f) % 1f), 1f + (i % 4));
            bubble.transform.localScale = Vector3.One * (0.6f + 0.8f * ProceduralTextures.Noise(i * 1.7f, 4f));
            bubble.AddComponent(new SpriteRenderer { sprite = sprite });
            bubble.AddComponent(new ShowcaseDrift { rise = 0.5f + 0.1f * (i % 3), phase = i });
        }
    }

    private static void Plankton()
        => PlanktonTemplate.Create(null, new Vector3(0f, 0.5f, 4f), new PlanktonTemplate.Look(7f, 0.07f, 0.7f, 7f, 0.12f, 40f, 180));

    private static void MouthBubbles(Transform head)
    {
        var go = new GameObject("MouthBubbles", head);
        go.transform.localPosition = new Vector3(0f, -0.05f, 0.75f);
        go.transform.localEulerAngles = new Vector3(-60f, 0f, 0f);
        var ps = go.AddComponent(new ParticleSystem());
        // World space leaves released bubbles on their own path while the emitter moves with the
        // head; in local space they would bob along with the creature.
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.main.startLifetime = 2.6f;
        ps.main.startSpeed = 0.7f;
        ps.main.startSize = 0.11f;
        ps.main.gravityModifier = -0.04f;
        ps.main.startColor = new Color(0.85f, 0.97f, 1f, 0.8f);
        ps.main.endSizeFactor = 1.8f;
        ps.main.endAlphaFactor = 0f;
        ps.shape.angle = 18f;
        ps.shape.radius = 0.05f;
        ps.emission.rateOverTime = 9f;
        ps.sharedMaterial = new Material(Material.SpriteShader) { mainTexture = ProceduralTextures.Bubble(32) };
    }

    private static Camera Portrait()
    {
        var target = new RenderTexture(256, 256) { name = "Portrait" };
        var cam = new GameObject("PortraitCamera");
        cam.transform.position = new Vector3(1.6f, 1.3f, -2.4f);
        cam.transform.LookAt(new Vector3(-0.3f, 0.3f, 0f));
        // The mask keeps all layers but PortraitLayer. A depth of -1 draws this camera ahead of
        // those with a higher depth, so their views show this frame's portrait.
        cam.AddComponent(new Camera { fieldOfView = 40f, backgroundColor = new Color(0.95f, 0.7f, 0.45f), targetTexture = target, cullingMask = ~(1 << PortraitLayer), depth = -1f });

        // The main camera looks along +z, so the frame lies 0.01 behind the picture; at equal
        // depth the two would flicker. Being 0.2 larger, it leaves a border of 0.1 all round.
        var frame = Quad("PortraitFrame", new Vector3(4.35f, 2.45f, 1.01f), 2.3f, 2.3f, Material.UnlitShader);
        frame.GetComponent<MeshRenderer>()!.sharedMaterial!.color = new Color(0.95f, 0.85f, 0.55f);
        frame.layer = PortraitLayer;
        var picture = Quad("Portrait", new Vector3(4.35f, 2.45f, 1f), 2.1f, 2.1f, Material.UnlitShader);
        picture.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture = target;
        picture.layer = PortraitLayer;
        return cam.GetComponent<Camera>()!;
    }

    /// <summary>A still read back from the portrait camera, shown as a sprite at the top left.</summary>
    private static void Snapshot(Camera source)
    {
        // Same size as the portrait texture, since ShowcaseSnapshot copies the target's full width
        // and height into it. That happens once, in the component's third update, and only if both
        // its fields are set by then.
        var photo = new Texture2D(256, 256) { name = "Photo", wrapMode = TextureWrapMode.Clamp };
        var go = new GameObject("Snapshot") { layer = PortraitLayer };
        go.transform.position = new Vector3(-4.35f, 2.45f, 1f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, 4f);
        // 256 pixels at 122 per unit make about 2.1 units, the size of the live portrait opposite.
        go.AddComponent(new SpriteRenderer { sprite = Sprite.Create(photo, new Rect(0f, 0f, 256f, 256f), new Vector2(0.5f, 0.5f), 122f) });
        go.AddComponent(new ShowcaseSnapshot { source = source, photo = photo });
        var frame = Quad("SnapshotFrame", new Vector3(-4.35f, 2.45f, 1.01f), 2.3f, 2.3f, Material.UnlitShader);
        frame.transform.localEulerAngles = new Vector3(0f, 0f, 4f);
        frame.GetComponent<MeshRenderer>()!.sharedMaterial!.color = new Color(0.96f, 0.96f, 0.92f);
        frame.layer = PortraitLayer;
    }

    /// <summary>
    /// A frosted pane at the bottom left, framed like the two pictures above: a blur camera sharing the main view
    /// draws behind it, as the pause screen's still is drawn.
    /// </summary>
    private static void Frosted(Transform main)
    {
        // Half the screen's size, read once here: a later resize leaves the texture as it is.
        var target = new RenderTexture(Screen.width / 2, Screen.height / 2, 0) { name = "Frosted" };
        var blur = new GameObject("BlurCamera");
        blur.transform.SetPositionAndRotation(main.position, main.rotation);
        // Field of view, background and far plane repeat the main camera's values from Build, and
        // the pose is copied just once; change them together, or the pane stops matching the view
        // behind it.
        blur.AddComponent(new Camera { fieldOfView = 45f, backgroundColor = Deep, farClipPlane = 60f, targetTexture = target, cullingMask = ~(1 << PortraitLayer) });
        blur.AddComponent(new BlurEffect { iterations = 4, spread = 2f });
        var pane = Quad("FrostedPane", new Vector3(-2.05f, -0.6f, -4f), 1.2f, 0.675f, Material.UnlitShader);
        var material = pane.GetComponent<MeshRenderer>()!.sharedMaterial!;
        material.mainTexture = target;
        // Shows the part of the blurred picture that lies behind the pane.
        material.SetTextureScale("_MainTex", new Vector2(0.27f, 0.27f));
        // With the scale above, the pane shows 0.07 to 0.34 across and 0.1 to 0.37 up the blurred
        // picture, a window near its bottom left. Moving the pane or the main camera calls for new
        // numbers.
        material.SetTextureOffset("_MainTex", new Vector2(0.07f, 0.1f));
        material.color = new Color(0.85f, 0.95f, 1f);
        pane.layer = PortraitLayer;
        var frame = Quad("FrostedFrame", new Vector3(-2.05f, -0.6f, -3.99f), 1.3f, 0.775f, Material.UnlitShader);
        frame.GetComponent<MeshRenderer>()!.sharedMaterial!.color = new Color(0.96f, 0.96f, 0.92f);
        frame.layer = PortraitLayer;
    }

    private static GameObject Quad(string name, Vector3 position, float width, float height, string shader)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(width, height) });
        // Each quad gets its own material, because callers set texture and tint through
        // sharedMaterial; a common one would change the other quads too.
        go.AddComponent(new MeshRenderer { sharedMaterial = new Material(shader) { name = name } });
        return go;
    }
}
