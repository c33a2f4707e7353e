/*
 * Places one pupil each frame at its rest point plus the look offset that the creature's Glaz0
 * computes. Start finds the root's components, adds the part's health and joins the controller's
 * pupil list. From then on Glaz0 switches this component on and off as the creature wakes and
 * sleeps, and the blink object follows that switch. In the runner, Start disables the pupil and
 * adds no health.
 */
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>One pupil of an eye part: adds the part's health to its creature and leans as the eye controller looks.</summary>
public sealed class Glaz : Component
{
    private const string GlazSpriteName = "GlazSprite";
    private const float TravelPerScale = 0.9f / 33.6f;
    private const int HpEntry = 1;

    /// <summary>The hint sprite the player's first eye removes.</summary>
    public static GameObject? glazSprite;

    public GameObject? rod;
    public Transform? trans0;
    public GameObject? blink;
    public GameObject? rod0;
    public Glaz0? gl;
    public ChangeMaterial? change;
    public Specifications? vitals;
    public Transform? trans;
    public float r;

    /// <summary>Back to a fresh process: the hint sprite of a past scene is forgotten.</summary>
    public static void ResetState() => glazSprite = null;

    public override void OnEnable()
    {
        if (blink.Exists()) blink.SetActive(true);
    }

    public override void Start()
    {
        trans = transform;
        if (rod.Exists())
        {
            var collider = rod.GetComponent<CircleCollider2D>();
            if (collider.Exists()) Destroy(collider);
        }
        rod0 = transform.root.gameObject;
        var partState = rod.Exists() ? rod.GetComponent<ChangeMaterial>() : null;
        if (partState.Exists() && partState.decorBot)
        {
            // A decorative creature's pupil leaves here, before it can add health or join the
            // controller's list.
            Destroy(this);
            return;
        }
        change = partState;
        vitals = rod0.GetComponent<Specifications>();
        if (rod0.name == CreatureNames.Monstr) RemoveHintSprite();
        // The level is raised to at least 1 before AddHealth asks the part for its value.
        if (change.Exists() && change.level < 1) change.level = 1;
        bool inRunner = EyeStage.InRunner();
        if (!inRunner) AddHealth();
        gl = rod0.GetComponent<Glaz0>();
        if (gl.Exists())
        {
            gl.gl.Add(this);
            if (!gl.enabled) enabled = false;
        }
        if (inRunner) enabled = false;
        // At a world scale of 33.6 this is 0.9, so a full look offset of 0.08 moves the pupil
        // 0.072.
        r = transform.lossyScale.X * TravelPerScale;
    }

    public override void Update()
    {
        if (!gl.Exists() || trans0 is null) return;
        // Measured from the rest point, not the current position, so offsets do not add up over
        // frames.
        transform.position = trans0.position + gl.sdvig * r;
    }

    public override void OnDisable()
    {
        if (blink.Exists()) blink.SetActive(false);
    }

    private void AddHealth()
    {
        if (!change.Exists() || !vitals.Exists() || vitals.hp <= 0f) return;
        float x = change.PartValue(HpEntry);
        // A part value of 20 raises both maxima by 20, then goes in as damage of -20.
        vitals.maxHp += x;
        vitals.maxHp0 += x;
        vitals.Damage(-x, vitals);
    }

    private static void RemoveHintSprite()
    {
        if (glazSprite.Exists()) return;
        glazSprite = GameObject.Find(GlazSpriteName);
        if (glazSprite.Exists()) Destroy(glazSprite);
    }
}
