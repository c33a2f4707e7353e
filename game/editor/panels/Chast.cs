using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// A details entry of the shop list. Its button asks for the details; once the panel "Panel" has slid far
/// enough out, the entry fills the details texts and sends the part buttons away. An entry with a price that
/// depends on an existing part writes that price into the part's catalogue record while it runs.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The flag and the button are both named by the game.")]
public sealed class Chast : Component
{
    public const string DetailsPanel = "Panel";

    /// <summary>Past this local x the details panel is out of view and may be refilled.</summary>
    public const float RefillPast = 249f;

    /// <summary>How far the properties panel steps aside for the details.</summary>
    public static readonly Vector3 Aside = new(270f, 0f, 0f);

    private const float AwayX = 9999f;
    private static readonly Vector3 JawsAway = new(0f, 9000f, 0f);

    public static bool smena;
    public static Chast? obj;
    public static Chast? obj0;

    public string sposobn = "";
    public string special = "";
    public bool chel;
    public int level1 = 1;
    public GameObject? chast;
    public bool obz;
    public int dnk0;
    public string cena = "";
    public string ll = "";

    public override void Start()
    {
        smena = false;
        enabled = false;
    }

    public override void Update()
    {
        if (obz) Price();
        if (!smena || obj != this) return;
        var panel = GameObject.Find(DetailsPanel);
        if (panel is null || panel.transform.localPosition.X <= RefillPast) return;
        smena = false;
        obj0 = obj;
        obj = null;
        ll = T("Уровень") + ": " + level1;
        Svoictva.pos = Vector3.Zero;
        SetText("Name", name);
        SetText("Sposobn", sposobn);
        SetText("Cena", cena);
        SetText("Level0", ll);
        Away("Cansel");
        Away(EditorNames.Delete);
        Away(EditorNames.Upgrade);
        Updt.obj = GetComponent<Cube>();
        var jaws = GameObject.Find("Chelusti");
        if (jaws is null) return;
        jaws.transform.localPosition = chel ? Vector3.Zero : JawsAway;
        if (chel) SetText("Special", special);
    }

    /// <summary>The entry's button: asks for its details unless they are shown already.</summary>
    public void Chel()
    {
        if (obj0 == this) return;
        smena = true;
        obj = this;
        if (Svoictva.pos.X == 0f) Svoictva.pos = Aside;
    }

    public static void ResetStatics()
    {
        smena = false;
        obj = null;
        obj0 = null;
    }

    // The price is the entry's only while the part it depends on is on the creature.
    private void Price()
    {
        if (!chast.Exists()) return;
        var price = GameObject.Find(chast.name + "1(Clone)") is not null ? dnk0 : 0;
        var record = chast.GetComponent<Spawn>() is { obj: { } template } ? template.GetComponent<Cube>() : null;
        if (record is not null) record.dnk = price;
        cena = T("Цена") + ": " + price;
        if (obj0 == this) SetText("Cena", cena);
    }

    private static void Away(string objectName)
    {
        var o = GameObject.Find(objectName);
        if (o is null) return;
        var p = o.transform.localPosition;
        o.transform.localPosition = new Vector3(AwayX, p.Y, p.Z);
    }

    private static void SetText(string objectName, string value)
    {
        var text = GameObject.Find(objectName)?.GetComponent<Text>();
        if (text is not null) text.text = value;
    }

    private static string T(string key) => XmlIO.ReadString(CreatureNames.TextsGroup, key, CreatureNames.TextField);
}
