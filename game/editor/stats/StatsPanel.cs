using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Editor.Stats;

/// <summary>
/// The creature's record in the editor: age, achievement rows sorted by level, diet from its mouths, and its
/// name. The record panel slides down on its show button and up and away on its hide button.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The row template and the method that copies it are both named by the game.")]
public sealed class StatsPanel : Component
{
    private const int YearsPerLevel = 5;
    private const int MaxRows = 100;

    /// <summary>How far apart the sorted rows stand, from the template's place down.</summary>
    public const float RowStep = 50f;
    public const float Rate = 5.5f;

    /// <summary>Within this of its hidden place the record switches off.</summary>
    public const float OffWithin = 200f;

    public static readonly Vector3 Shown = new(0f, 0f, -630f);
    public static readonly Vector3 Waiting = new(0f, 600f, -630f);
    public static readonly Vector3 Gone = new(0f, 800f, -630f);

    public static int plot;
    public static int trav;

    public int planet;
    public Text? age;
    public Text? typeMob;
    /// <summary>The row template, switched off; each achievement gets a copy of it.</summary>
    public GameObject? panel;

    /// <summary>The rows made, in table order, and the level of each, for sorting.</summary>
    public GameObject?[] panels = [];
    public int[] levels = [];
    public int i;
    public InputField? nameF;

    /// <summary>The record panel that slides, and what is shown together with it.</summary>
    public RectTransform? rect;
    public GameObject? col;
    public Vector3 v = Waiting;
    public Vector3 v0;

    /// <summary>The panel is shown, or was already switched off after hiding.</summary>
    public bool en;

    public override void Awake()
    {
        // Each visit counts the mouths of its own creature; the parts are counted after this.
        plot = 0;
        trav = 0;
        v = Waiting;
        planet = Prefs.GetInt(ProgressKeys.Planet);
        var level = Prefs.GetInt(ProgressKeys.Level(planet), 1);
        if (age.Exists()) age.text = YearsPerLevel * level + " " + T("млн.лет");
        Rows();
        if (rect.Exists()) rect.gameObject.SetActive(false);
        en = false;
        if (!nameF.Exists()) return;
        nameF.characterLimit = StatRules.NameLimit;
        var name = Prefs.GetString(CreatureKeys.Name(planet));
        nameF.text = name.Length > 0 ? name : T("Монстр") + " " + planet;
        nameF.onEndEdit.Bind(this, nameof(NameMon));
    }

    public override void Update()
    {
        var diet = StatRules.Diet(plot, trav);
        if (diet is not null && typeMob.Exists()) typeMob.text = T(diet);
        if (!rect.Exists()) return;
        v0 = Vector3.Lerp(rect.localPosition, v, Math.Clamp(Rate * Time.deltaTime, 0f, 1f));
        if (v0 != rect.localPosition) rect.localPosition = v0;
        if (en || MathF.Abs(v0.Y - v.Y) >= OffWithin) return;
        en = true;
        rect.gameObject.SetActive(false);
    }

    public void on()
    {
        en = true;
        v = Shown;
        if (col.Exists()) col.SetActive(true);
        if (rect.Exists()) rect.gameObject.SetActive(true);
    }

    public void off()
    {
        if (col.Exists()) col.SetActive(false);
        en = false;
        v = Gone;
    }

    public void NameMon(string typed)
    {
        var name = StatRules.CleanName(typed);
        Prefs.SetString(CreatureKeys.Name(planet), name);
        if (nameF.Exists() && nameF.text != name) nameF.text = name;
    }

    /// <summary>Adds (sign 1) or removes (sign -1) a part's mouths from the diet counters.</summary>
    public static void Count(Cube part, int sign)
    {
        var (p, t) = MouthKind.Diet(part);
        plot += sign * p;
        trav += sign * t;
    }

    public static void ResetStatics()
    {
        plot = 0;
        trav = 0;
    }

    private void Rows()
    {
        i = 0;
        panels = new GameObject?[MaxRows];
        levels = new int[MaxRows];
        foreach (var a in Achievement.All)
        {
            var level = Prefs.GetInt(ProgressKeys.AchievementLevel(a.Name, planet));
            var count = ProgressKeys.AchievementCount(a.Name, planet);
            var value = Prefs.GetFloat(count, Prefs.GetInt(count));
            Panel(T(a.Label), value, level, a.Maximum(level));
        }
        Sort();
    }

    /// <summary>Adds a row from the template: name and level, progress against the maximum, and the bar's fill.</summary>
    public void Panel(string name, float value, int level, float maximum)
    {
        if (!panel.Exists() || i >= panels.Length) return;
        var row = Instantiate(panel, panel.transform.parent);
        row.SetActive(true);
        row.transform.localScale = panel.transform.localScale;
        row.transform.position = panel.transform.position;
        var dos = row.GetComponent<PanelDos>();
        if (dos is not null)
        {
            if (dos.LevelUkus.Exists()) dos.LevelUkus.text = name + ". " + T("Уровень") + " " + level;
            if (dos.NextUkus.Exists()) dos.NextUkus.text = StatRules.Progress(value, maximum);
            if (dos.MaskImg.Exists()) dos.MaskImg.fillAmount = StatRules.Fill(value, maximum);
        }
        panels[i] = row;
        levels[i] = level;
        i++;
    }

    /// <summary>Stands the rows under the template by level, highest first; equal levels keep the table order.</summary>
    public void Sort()
    {
        if (!panel.Exists()) return;
        var order = StatRules.Order(levels[..i]);
        var top = panel.transform.localPosition;
        for (var k = 0; k < order.Length; k++)
        {
            var row = panels[order[k]];
            if (row.Exists()) row.transform.localPosition = new Vector3(top.X, top.Y - RowStep * k, top.Z);
        }
    }

    private static string T(string key) => XmlIO.ReadString(CreatureNames.TextsGroup, key, CreatureNames.TextField);
}
