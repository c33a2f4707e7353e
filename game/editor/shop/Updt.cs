/*
 * Runs the upgrade, sell and requirements panels for the part held in the static obj, which must
 * be set before a button has any effect on a part. Upd0 and Delete0 fill and open a panel, while
 * Upd and Sell carry out the action it offers. Figures gathers the part's numbers for PanelTexts
 * to format, and the balance is the shared Spauwn.dnk.
 */
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Editor.Shop;

/// <summary>The upgrade, sell and requirements panels of the selected part, and their buttons.</summary>
public sealed class Updt : Component
{
    /// <summary>The selected part, set whenever a part's properties are shown.</summary>
    public static Cube? obj;

    public GameObject? panel, panel2, panel3;
    public Text? t1, t2, t3, td, tname, topis, tcena;
    public Text? t12, tname2, topis2, tcena2;
    public Text[] treb = [];
    public Text? trebN, trebOpis;
    public Color colR = new(1f, 0.42f, 0.38f, 1f);
    public Color colG = new(0.45f, 0.95f, 0.55f, 1f);
    public int planet;

    public override void Start() => planet = Prefs.GetInt(ProgressKeys.Planet);

    public void Upd0()
    {
        // Only the level cap is tested here; the bought state and the balance wait until Upd.
        if (!obj.Exists() || obj.level >= obj.maxLvl) return;
        var p = Figures(obj);
        panel?.SetActive(true);
        Set(t1, PanelTexts.Names(p));
        Set(t3, PanelTexts.Values(p, p.Level));
        Set(t2, PanelTexts.Values(p, p.Level + 1));
        Set(td, PanelTexts.Steps(p));
        Set(tname, p.Name);
        Set(topis, p.Description);
        Set(tcena, PanelTexts.UpgradePrice(p, T));
    }

    /// <summary>Pays an upgrade: checked against the level cap, the bought state and the balance.</summary>
    public void Upd()
    {
        // Closed before the checks, so a refused upgrade closes the panel too.
        panel?.SetActive(false);
        var part = obj;
        if (!part.Exists() || !Economy.CanUpgrade(part.level, part.maxLvl, part.byuing)) return;
        if (!Economy.Affords(Spauwn.dnk, part.dnkUpdt))
        {
            NoDNK.Show(T("Недостаточно очков"));
            return;
        }
        Spauwn.dnk -= part.dnkUpdt;
        // The order matters: the part leaves the bars while it still has its old level and returns
        // with the new one, so the removal matches what was added before.
        StatBars.Apply(part, false);
        part.level++;
        StatBars.Apply(part, true);
        // The twin copies the level without a second payment: one price covers the pair.
        if (part.Twin() is { } twin) twin.level = part.level;
        Prefs.SetFloat(ProgressKeys.UpgradeBalance, Spauwn.dnk);
        Svoictva.Find()?.Reshow(part);
    }

    public void Delete0()
    {
        if (!obj.Exists()) return;
        // An unbought part refunds nothing, so it goes at once without the confirm panel.
        if (!obj.byuing)
        {
            Sell();
            return;
        }
        var p = Figures(obj);
        panel2?.SetActive(true);
        Set(t12, PanelTexts.SellAbilities(p, T));
        Set(tname2, p.Name);
        Set(topis2, p.Description);
        Set(tcena2, PanelTexts.SellRefund(p, T));
    }

    /// <summary>The sell panel's confirm: the sale by the camera's part controls, and the panel closed.</summary>
    public void Sell()
    {
        // The part in obj is not passed on; CubeC.Delete works from its own selection. Without a
        // main camera or CubeC the call is skipped, yet obj is still cleared and the panels close.
        Camera.main?.GetComponent<CubeC>()?.Delete();
        obj = null;
        Net();
    }

    public void Net()
    {
        panel?.SetActive(false);
        panel2?.SetActive(false);
    }

    public void Trebovania()
    {
        if (!obj.Exists()) return;
        panel3?.SetActive(true);
        // Build returns a varying number of lines, so labels beyond them would otherwise keep the
        // previous part's text.
        foreach (var line in treb) line.text = "";
        var s = planet;
        var needs = new Requirements(obj.PlavecLevel, obj.ZadiraLevel, obj.MertvecLevel, obj.ObzhoraLevel, obj.MonstrLevel, obj.PlotoyadLevel, obj.TravoyadLevel);
        var lines = RequirementLines.Build(obj.dnk, Spauwn.dnk, needs, s, i => Prefs.GetInt(RequirementKeys.Key(i, s)), T);
        // Stops at the shorter of the two: 5 lines with 4 labels show the first 4.
        for (var i = 0; i < lines.Count && i < treb.Length; i++)
        {
            treb[i].text = lines[i].Text;
            treb[i].color = lines[i].Met ? colG : colR;
        }
        Set(trebN, obj.name0);
        Set(trebOpis, obj.opisan);
    }

    public void TrebovaniaBack() => panel3?.SetActive(false);

    public static void ResetStatics() => obj = null;

    /// <summary>
    /// A level below 1 counts as 1, the same floor PartSale.Sell uses, so the refund shown agrees
    /// with the one it computes.
    /// </summary>
    private static PartFigures Figures(Cube c)
        => new(c.name0, c.opisan, c.razm, c.sposob, c.velichina, c.deltaVelichina, c.dnk, c.dnkUpdt, Math.Max(c.level, 1));

    private static void Set(Text? text, string value)
    {
        if (text.Exists()) text.text = value;
    }

    private static string T(string key) => XmlIO.ReadString(CreatureNames.TextsGroup, key, CreatureNames.TextField);
}
