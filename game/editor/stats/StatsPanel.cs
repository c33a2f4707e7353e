using Aquagenesis.Creature;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform;

namespace Aquagenesis.Editor.Stats;

/// <summary>The creature's record in the editor: age, achievement rows sorted by level, diet from its mouths, and its name.</summary>
public sealed class StatsPanel : Component
{
    private const int YearsPerLevel = 5;

    public static int plot;
    public static int trav;

    public int planet;
    public Text? age;
    public Text? typeMob;
    public Text[] rows = [];
    public InputField? nameF;

    public override void Awake()
    {
        planet = Prefs.GetInt(CreatureKeys.Planet);
        var level = Prefs.GetInt("level." + planet, 1);
        if (age.Exists()) age.text = YearsPerLevel * level + " " + T("млн.лет");
        Rows();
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
