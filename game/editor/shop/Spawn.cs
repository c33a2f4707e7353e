using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Editor.Shop;

/// <summary>
/// The shop preview of a catalogue part. A press on it withdraws the previous new part unless that one is
/// placed and paid, and makes a new unpaid part under the pointer, ready to be dragged onto the body.
/// </summary>
[RunOrder(Order)]
public sealed class Spawn : Component
{
    /// <summary>After the pointer state, before the parts.</summary>
    public const int Order = -500;

    private const float Size1 = 0.3f;
    private const float Size2 = 0.2f;
    private const float NewPartDepth = -8.2f;
    private const float StartSize = 0.4f;
    private const float StartRoll = 90f;
    private static readonly Vector3 Upright = new(90f, 90f, 0f);

    public GameObject? obj;
    public GameObject? rod;
    public int planet;
    public int PlavecLevel, ZadiraLevel, MertvecLevel, ObzhoraLevel, MonstrLevel, PlotoyadLevel, TravoyadLevel;

    public override void Start()
    {
        planet = Prefs.GetInt(ProgressKeys.Planet);
        rod ??= GameObject.Find(CreatureNames.PartsRoot);
        var record = obj.Exists() ? obj.GetComponent<Cube>() : null;
        if (record is null) return;
        if (record.size1) transform.localScale = new Vector3(Size1);
        else if (record.size2) transform.localScale = new Vector3(Size2);
        if (record.grad90) transform.localEulerAngles = Upright;
    }

    public override void Update()
    {
        if (MouseButton.push && MouseButton.obj == gameObject) Buy();
    }

    public Requirements Needs => new(PlavecLevel, ZadiraLevel, MertvecLevel, ObzhoraLevel, MonstrLevel, PlotoyadLevel, TravoyadLevel);

    /// <summary>Makes the new part; buying never refuses, a part that cannot be bought stays unpaid.</summary>
    public Cube? Buy()
    {
        if (!obj.Exists() || !rod.Exists() || obj.GetComponent<Cube>() is not { } record) return null;
        Withdraw();
        var s = planet;
        var test = Purchase.Test(Spauwn.dnk, record.dnk, Needs, s, i => Prefs.GetInt(RequirementKeys.Key(i, s)));
        var panel = Svoictva.Find();
        if (!test.Good && panel.Exists()) panel.ShowRed();
        Cansel.dnk = record.dnk;

        var o = Instantiate(obj, rod.transform);
        var part = o.GetComponent<Cube>()!;
        part.byuing = false;
        part.nodnk = test.Nodnk;
        part.good = test.Good;
        Cube.lastSpawn = part;
        if (part.box.Exists()) part.box.isTrigger = true;
        StatsPanel.Count(part, 1);
        Cansel.obj = part;
        AllObjects.Addd(o);
        o.transform.position = new Vector3(transform.position.X, transform.position.Y, NewPartDepth);
        o.transform.localEulerAngles = part.grad90 ? Upright : transform.localEulerAngles;
        part.level = 1;
        part.nagatie = true;
        MouseButton.obj = o;
        CubeC.obj0 = part;
        CubeC.obj = part.child;
        part.MaterialNum = (int[])part.textureNum.Clone();
        part.SetColor(Shape.MonstrChange.Color1);
        part.Svoistva();
        part.Butt();
        SetSlider(EditorNames.SizeSlider, StartSize);
        SetSlider(EditorNames.RollSlider, StartRoll);
        Destroy(gameObject);
        return part;
    }

    /// <summary>The previous new part stays only when it is placed and paid; otherwise it goes, with its refund.</summary>
    private static void Withdraw()
    {
        var last = Cube.lastSpawn;
        Cube.lastSpawn = null;
        if (!last.Exists() || (last.razmesh && last.byuing)) return;
        PartSale.Sell(last);
        Cansel.dnk = 0;
    }

    private static void SetSlider(string name, float value)
    {
        var slider = GameObject.Find(name)?.GetComponent<Slider>();
        if (slider is not null) slider.value = value;
    }
}
