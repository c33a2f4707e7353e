/*
 * Sets up a play stage on the test harness so that the creature builder NewSpawn can run against
 * known parts, bones and materials. The constructor starts the harness, diverts Debug.Sink into
 * Log and stores the slot; Build then creates the catalogue, the generator and the creature
 * hierarchy, and the stage properties stay null or empty until it has run. Once the harness has
 * stepped, Parts and PartsOfKind look up what the builder made under Root. Debug.Sink is shared
 * static state, so a test has to call Dispose to put the earlier sink back.
 */
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Creature.Builder;

/// <summary>
/// A play stage with the creature root "Monstr" and its builder, a catalogue of three small kinds (a plain
/// part, a jaw with a trigger, a turned and inverted part), seven bones and the portrait camera.
/// </summary>
public sealed class PlayScene : IDisposable
{
    /// <summary>
    /// Kind numbers count from 1 in the order of the catalogue's obj list in Build: entry 0 is
    /// Plain, so PlainKind is 1. Reordering that list means changing these too.
    /// </summary>
    public const int PlainKind = 1;
    public const int JawKind = 2;
    public const int InvertedKind = 3;
    public const int BodyMaterials = 3;
    public const int PartMaterials = 6;

    /// <summary>Bone heights on the body, top to bottom; bone 0 is the presence test.</summary>
    private static readonly float[] BoneHeights = [0f, 1f, 0.5f, 0f, -0.5f, -1f, -1.5f];

    /// <summary>
    /// Captured by the field initialiser, before the constructor body creates the harness and
    /// replaces the sink.
    /// </summary>
    private readonly Action<string> _previousSink = Debug.Sink;

    /// <summary>
    /// The slot is stored under Planet before Build makes any object, so code that reads it at
    /// start-up finds it.
    /// </summary>
    public PlayScene(int slot = 0)
    {
        Harness = new Harness();
        Debug.Sink = Log.Add;
        Prefs.SetInt("Planet", slot);
        BodyModelTemplate.Register();
    }

    public Harness Harness { get; }
    public List<string> Log { get; } = new();
    public ChastiTela Catalogue { get; private set; } = null!;
    public GameObject Root { get; private set; } = null!;
    public NewSpawn Builder { get; private set; } = null!;
    public Transform Rod { get; private set; } = null!;
    public Transform[] Bones { get; private set; } = [];
    public Renderer Body { get; private set; } = null!;
    public RawImage Portrait { get; private set; } = null!;
    public GenerationMobs Generator { get; private set; } = null!;

    /// <summary>
    /// Filters lazily, so each enumeration sees the log as it stands at that moment.
    /// </summary>
    public IEnumerable<string> Warnings => Log.Where(line => line.StartsWith("warning:", StringComparison.Ordinal));

    /// <summary>Builds the stage objects; the builder starts on the next step.</summary>
    public PlayScene Build(bool withTemplate = true, bool withCamera = true)
    {
        Catalogue = new GameObject("ChastiTela").AddComponent(new ChastiTela
        {
            obj = [EditorPart("Plain", Plain(), changeMater: 2), EditorPart("Jaw", Jaw()), EditorPart("Turned", Inverted(), grad90: true)],
            materialTelo = Materials("body", BodyMaterials),
            materialChasti = Materials("part", PartMaterials),
        });
        _ = new GameObject(CreatureNames.HandleFrame);
        Generator = new GameObject(WaterNames.Resp).AddComponent<GenerationMobs>();
        // Disabled so that the component exists on the stage without running its own updates.
        Generator.enabled = false;
        Portrait = new GameObject("Portrait").AddComponent<RawImage>();

        Root = new GameObject("Monstr");
        // Root stays inactive while children and components are added, and SetActive(true) at the
        // end brings up the finished hierarchy at once. Activating it earlier would let components
        // start on a half-built creature.
        Root.SetActive(false);
        var telo = new GameObject(NewSpawn.BodyObject, Root.transform);
        Body = telo.AddComponent(new SkinnedMeshRenderer { sharedMesh = BodyModelTemplate.BodyMesh });
        telo.AddComponent<NewBehaviourScript1>();
        Rod = new GameObject("Chasti", Root.transform).transform;
        // Bone i sits at BoneHeights[i] on the Y axis, directly under Root and not chained to the
        // bone before it: Kost4 is at -0.5.
        Bones = new Transform[BoneHeights.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            Bones[i] = new GameObject("Kost" + i, Root.transform).transform;
            Bones[i].localPosition = new Vector3(0f, BoneHeights[i], 0f);
        }
        // Without a camera the builder's rendT is null, so a test can run it with no portrait
        // camera; withTemplate does the same for the collider template.
        var camera = withCamera ? new GameObject("PortraitCamera").AddComponent<Camera>() : null;
        Builder = Root.AddComponent(new NewSpawn
        {
            rod = Rod.gameObject,
            telo = telo,
            skelet = Bones,
            template = withTemplate ? ColliderTemplate() : null,
            rendT = camera,
            im = Portrait,
        });
        Root.AddComponent<ChangeMaterial>();
        Root.AddComponent(new CapsuleCollider2D { size = new Vector2(1f, 1f) });
        var animator = Root.AddComponent<Animator>();
        animator.runtimeAnimatorController = BodyStates();
        // Disabled like the generator; activating Root later does not enable it.
        Root.AddComponent<Specifications>().enabled = false;
        Root.SetActive(true);
        return this;
    }

    /// <summary>Every built part: the part states under the root other than the root's own.</summary>
    public List<ChangeMaterial> Parts()
        => Root.GetComponentsInChildren<ChangeMaterial>().Where(c => c.gameObject != Root).ToList();

    /// <summary>
    /// A name such as Jaw is matched against JawGame(Clone), the play template's name plus the
    /// suffix that instantiation adds. Parts of InvertedKind go by Turned, and a kind with nothing
    /// built gives an empty list.
    /// </summary>
    public List<ChangeMaterial> PartsOfKind(string kindName)
        => Parts().Where(c => c.gameObject.name == kindName + "Game(Clone)").ToList();

    /// <summary>
    /// The sink is restored first, so a message logged while the harness shuts down goes to the
    /// earlier sink and not to Log.
    /// </summary>
    public void Dispose()
    {
        Debug.Sink = _previousSink;
        Harness.Dispose();
    }

    /// <summary>The record carries what the play set-up copies onto the play template: turn, decal group, materials.</summary>
    private static GameObject EditorPart(string name, GameObject play, bool grad90 = false, int changeMater = 0)
    {
        var record = GameObject.CreateTemplate(name);
        // The four MaterialNum entries match the four mesh groups of ChangeMaterial, and 1 to 4
        // fall inside the list of six part materials.
        record.AddComponent(new Cube { nameChast = name, game = play, grad90 = grad90, changeMater = changeMater, MaterialNum = [1, 2, 3, 4] });
        return record;
    }

    private static GameObject Plain() => PlayPart("PlainGame", groups: 2, markerY: 0.3f);

    /// <summary>
    /// The solid circle's centre lies 0.6 from the part's origin, 0.5 for the Jaw object plus the
    /// 0.1 offset. It reaches 0.85 at most, so the trigger of radius 1 around the origin encloses
    /// it.
    /// </summary>
    private static GameObject Jaw()
    {
        var play = PlayPart("JawGame", groups: 1, markerY: 0.6f);
        var jaw = new GameObject("Jaw", play.transform);
        jaw.transform.localPosition = new Vector3(0.5f, 0f, 0f);
        jaw.AddComponent(new CircleCollider2D { radius = 0.25f, offset = new Vector2(0.1f, 0f) });
        jaw.AddComponent<Chelust2>();
        var sense = new GameObject("Sense", play.transform);
        sense.AddComponent(new CircleCollider2D { radius = 1f, isTrigger = true });
        return play;
    }

    /// <summary>
    /// Fills all four mesh groups, puts the bone marker below the origin and sets invers. The turn
    /// that goes with it, grad90, is set on the catalogue record in Build and not here.
    /// </summary>
    private static GameObject Inverted()
    {
        var play = PlayPart("TurnedGame", groups: 4, markerY: -0.2f);
        play.GetComponent<ChangeMaterial>()!.invers = true;
        return play;
    }

    /// <summary>
    /// Fills the first mesh groups with one mesh each, as many as the groups argument says: with 2,
    /// o1 holds Mesh1, o2 holds Mesh2, and o3 and o4 are empty.
    /// </summary>
    private static GameObject PlayPart(string name, int groups, float markerY)
    {
        var play = GameObject.CreateTemplate(name);
        var objects = new GameObject[4][];
        for (var g = 0; g < 4; g++)
        {
            if (g >= groups)
            {
                // An empty array rather than null, so code that loops over a group needs no null
                // test.
                objects[g] = [];
                continue;
            }
            var mesh = new GameObject("Mesh" + (g + 1), play.transform);
            mesh.AddComponent<MeshRenderer>();
            objects[g] = [mesh];
        }
        play.AddComponent(new ChangeMaterial { o1 = objects[0], o2 = objects[1], o3 = objects[2], o4 = objects[3] });
        var marker = new GameObject(CreatureNames.BoneMarker, play.transform);
        marker.transform.localPosition = new Vector3(0f, markerY, 0f);
        return play;
    }

    private static GameObject ColliderTemplate()
    {
        var template = GameObject.CreateTemplate("ColliderTemplate");
        template.AddComponent<CircleCollider2D>();
        return template;
    }

    /// <summary>
    /// Names carry the list index, body0 to body2, so a test can tell from a material's name which
    /// entry was applied.
    /// </summary>
    private static Material[] Materials(string prefix, int count)
    {
        var list = new Material[count];
        for (var i = 0; i < count; i++) list[i] = new Material { name = prefix + i };
        return list;
    }

    /// <summary>
    /// Adds five states named by BodyLength.StatePrefix plus 1 to 5, each with null as its second
    /// argument, so a state can be found by name without any animation data.
    /// </summary>
    private static AnimatorController BodyStates()
    {
        var controller = new AnimatorController();
        for (var n = 1; n <= 5; n++) controller.AddState(BodyLength.StatePrefix + n, null);
        return controller;
    }
}
