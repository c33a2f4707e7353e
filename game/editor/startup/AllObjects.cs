/*
 * Parts register through Addd in a static list, and Go turns the surviving ones into checks for
 * FinishCheck.Judge, which decides between selecting a part, showing the no-mouth panel and
 * saving. NoRotCont accepts the missing mouth and runs Go again. Saving sets end, after which
 * Update darkens the screen and calls Leave. OnEnable has to run before Go, because it reads the
 * planet and sets the loaded flag that Judge requires.
 */
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Editor.Startup;

/// <summary>
/// The editor's finishing, on the main camera: owns the part list, fades the scene in once the saved parts are
/// rebuilt, and on finish validates the creature, saves it, fades out and opens the next scene.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The flag and the button that sets it are both named by the game.")]
public sealed class AllObjects : Component
{
    /// <summary>Every part of the creature in the order it was added; destroyed entries are skipped.</summary>
    public static readonly List<Cube> objects = new();
    public static int i;
    public static int planet;

    public bool end;
    public bool new0;
    public Image? black;
    public Color v;
    public bool noRotCont;
    public GameObject? NoRotObj;

    private readonly List<PartCheck> _checks = new();
    private readonly List<Cube> _live = new();
    private bool _loaded;

    public static void Addd(GameObject obj)
    {
        var part = obj.GetComponent<Cube>();
        if (part is null) return;
        // The number matches the part's index in objects as long as the list and i restart
        // together, as they do in ResetStatics.
        part.numder = i;
        objects.Add(part);
        i++;
    }

    /// <summary>The list restarts with each visit; earlier visits' parts are destroyed anyway.</summary>
    public static void ResetStatics()
    {
        objects.Clear();
        i = 0;
        planet = 0;
    }

    public override void OnEnable()
    {
        // Enabling again neither rereads the planet nor restarts the fade.
        if (_loaded) return;
        _loaded = true;
        planet = Prefs.GetInt(ProgressKeys.Planet);
        end = false;
        new0 = true;
        if (!black.Exists()) return;
        black.enabled = true;
        // Starting from the current colour leaves only alpha different, so the lerp in Update
        // keeps the tint.
        v = black.color;
        v.a = Fade.InTarget;
    }

    public override void Update()
    {
        if (!black.Exists()) return;
        var dt = Time.deltaTime;
        var c = black.color;
        if (end)
        {
            // Aiming at 2 rather than 1 ends the fade sooner: from alpha 0 at rate 1 it passes
            // 0.99 after about 0.7 seconds instead of about 4.6.
            if (c.a > Fade.Black) Leave();
            c = Color.Lerp(c, v, Fade.OutRate * dt);
        }
        if (new0)
        {
            if (c.a < Fade.Clear)
            {
                new0 = false;
                black.enabled = false;
            }
            c = Color.Lerp(c, v, Fade.InRate * dt);
        }
        black.color = c;
    }

    public void Go()
    {
        LiveParts();
        var (verdict, bad) = FinishCheck.Judge(_checks, _loaded && enabled, end, noRotCont);
        switch (verdict)
        {
            case FinishVerdict.SelectPart:
                // The index counts live parts only: if objects holds a destroyed entry, A and a
                // red B, bad is 1 and _live gives B.
                Select(_live[bad]);
                return;
            case FinishVerdict.WarnNoMouth:
                NoRotObj?.SetActive(true);
                return;
            case FinishVerdict.Save:
                Save();
                return;
        }
    }

    public void NoRotCont()
    {
        // Nothing here clears the flag, so later presses skip the warning too; red or unbought
        // parts still block saving.
        noRotCont = true;
        NoRotObj?.SetActive(false);
        Go();
    }

    public void CanselNoRot() => NoRotObj?.SetActive(false);

    public static void SaveColor(string nameColor, Color col, int slot) => SavesManager.SaveColor(nameColor, col, slot);

    private void LiveParts()
    {
        _checks.Clear();
        _live.Clear();
        foreach (var part in objects)
        {
            if (!part.Exists()) continue;
            var placement = part.GetComponent<CubePlacement>();
            if (placement.Exists())
            {
                // These calls come before redCvet is copied into the check, so a change they make
                // to it reaches the verdict.
                placement.ProverkaTela();
                placement.Povorot();
                part.Svet(CubePlacement.Selected, part.telo ? part.trigger : true);
            }
            _live.Add(part);
            _checks.Add(new PartCheck(MouthKind.IsMouth(part), part.redCvet, part.byuing));
        }
    }

    private static void Select(Cube part)
    {
        part.glav = true;
        var twin = part.Twin();
        if (twin is not null) twin.glav = false;
        MouseButton.obj = part.gameObject;
        part.Svoistva();
        part.Butt();
    }

    private void Save()
    {
        // Writing comes before end is set, so if it throws, finish can be pressed again.
        CreatureRecord.FromEditor(_live).Write(planet, Spauwn.dnk);
        end = true;
        if (!black.Exists()) return;
        black.enabled = true;
        v = black.color;
        v.a = Fade.OutTarget;
    }

    private void Leave()
    {
        var scene = NextScene.For(planet);
        if (SceneManager.HasScene(scene)) SceneManager.LoadScene(scene);
        else Debug.Log($"scene {scene} is not built yet; the editor stays");
        enabled = false;
    }
}
