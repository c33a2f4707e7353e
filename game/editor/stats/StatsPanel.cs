using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Stats;

/// <summary>
/// The creature's record in the editor: age, achievement rows sorted by level, diet from its mouths, and its
/// name. The record panel slides down on its show button and up and away on its hide button.
/// </summary>
public sealed class StatsPanel : Component
{
    private const int YearsPerLevel = 5;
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
    public Text[] rows = [];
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
        v = Waiting;
        planet = Prefs.GetInt(CreatureKeys.Planet);
        var level = Prefs.GetInt("level." + planet, 1);
        if (age.Exists()) age.text = YearsPerLevel * level + " " + T("млн.лет");
        Rows();
        if (rect.Exists()) rect.gameObject.SetActive(false);
        en = false;
        if (!nameF.Exists()) return;
        nameF.characterLimit = StatRules.NameLimit;
        var name = Prefs.GetString(NameKey(planet));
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
        Prefs.SetString(NameKey(planet), name);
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

    public static string NameKey(int slot) => "MonstrName." + slot;

    private void Rows()
    {
        var all = Achievement.All;
        var levels = new int[all.Length];
        for (var i = 0; i < all.Length; i++) levels[i] = Prefs.GetInt(all[i].Level + planet);
        var order = StatRules.Order(levels);
        for (var k = 0; k < order.Length && k < rows.Length; k++)
        {
            var a = all[order[k]];
            var level = levels[order[k]];
            var value = Prefs.GetFloat(a.Progress + planet, Prefs.GetInt(a.Progress + planet));
            rows[k].text = T(a.Label) + ". " + T("Уровень") + " " + level + "   " + StatRules.Progress(value, a.Maximum(level));
        }
    }

    private static string T(string key) => XmlIO.ReadString("texts", key, "text");
}
