using Aquagenesis.Ads;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.Catalogue;

/// <summary>
/// The body-part catalogue of a scene: part templates in id order (id = index + 1), the body and part
/// materials that generated materials copy, and the two caches that give one shared material per key.
/// It also carries the advert duties of every scene that holds it (<see cref="CatalogueAdverts"/>).
/// </summary>
public sealed class ChastiTela : Component
{
    public const string BodyModelTemplate = "BodyModelParameters";

    public Material[] materialTelo = [];
    public Material[] materialChasti = [];
    public Dictionary<MaterialCollectionKey, Material> materialCache = new(Comparer);
    public Dictionary<MaterialCollectionKey, Material> teloMaterialCache = new(Comparer);
    public Color[] dopTextures = [];
    public Texture2D? dopTextures0;
    public int[] decals = [];
    /// <summary>Editor templates until <see cref="GameInit"/>, play templates after it.</summary>
    public GameObject[] obj = [];
    public bool initial;
    public bool gameInitial;
    public Texture2D? exitTextures;
    public Color col2;
    public float k1, k2;
    public int min, max;

    /// <summary>The catalogue of the current scene, published by <see cref="Init"/>.</summary>
    public static ChastiTela? chasti;

    /// <summary>The advert services' permission request was made (once per process).</summary>
    public static bool permInit;

    private static readonly MaterialCollectionKeyEqualityComparer Comparer = new();

    private static readonly Color DefaultGold = new(1f, 0.8f, 0f, 1f);

    public override void Awake() => CatalogueAdverts.Wake();

    public override void OnEnable() => CatalogueAdverts.Enabled();

    public override void Update() => CatalogueAdverts.Frame();

    /// <summary>The banner-removal offer's button: a finished video sends the banner away for a while.</summary>
    public void ShowAdsToHideBunner() => CatalogueAdverts.ShowAdsToHideBunner();

    public void Init()
    {
        if (!BodyModelParamaters.modelParam.Exists()) LoadBodyModel();
        if (initial) return;
        chasti = this;
        var comparer = new MaterialCollectionKeyEqualityComparer();
        materialCache = new Dictionary<MaterialCollectionKey, Material>(comparer);
        teloMaterialCache = new Dictionary<MaterialCollectionKey, Material>(comparer);
        for (var k = 0; k < obj.Length; k++)
        {
            var c = obj[k].GetComponent<Cube>();
            if (c is not null) Overlay(c, k + 1);
        }
        initial = true;
    }

    public void GameInit()
    {
        Init();
        if (gameInitial) return;
        for (var k = 0; k < obj.Length; k++)
        {
            var c = obj[k].GetComponent<Cube>();
            if (c?.game is null) continue;
            var grad90 = c.grad90;
            obj[k] = c.game;
            var state = c.game.GetComponent<ChangeMaterial>();
            if (state is null) continue;
            state.grad90 = grad90;
            state.mater = c.MaterialNum;
            state.velichina = c.velichina;
            state.updateVel = c.deltaVelichina;
            state.dnk = c.dnk;
            state.dnkUpdate = c.dnkUpdt;
            state.monstrLevel = c.MonstrLevel;
            state.changeMater = c.changeMater;
            state.speed = c.dopSpeed;
            state.hp = c.dopHp;
            state.damage = c.dopDam;
            state.defeand = c.dopDef;
        }
        gameInitial = true;
    }

    /// <summary>The shared part material for a key, made on first request; none for no key.</summary>
    public Material? GetMaterial(MaterialCollectionKey? key)
    {
        if (key is null) return null;
        if (materialCache.TryGetValue(key, out var cached)) return cached;
        if (!InTable(materialChasti, key)) return null;
        var material = new Material(materialChasti[key.text1]);
        material.SetColor(MaterialProperties.Color, key.mainColor);
        material.SetColor(MaterialProperties.Color2, key.color2);
        material.SetColor(MaterialProperties.Color3, key.color3);
        if (key.decal) material.SetTexture(CreatureNames.DecalTexture, dopTextures0);
        materialCache.Add(key, material);
        return material;
    }

    /// <summary>The shared body material for a key; the third colour and the decal flag play no part.</summary>
    public Material? GetMaterialTelo(MaterialCollectionKey? key)
    {
        if (key is null) return null;
        if (teloMaterialCache.TryGetValue(key, out var cached)) return cached;
        if (!InTable(materialTelo, key)) return null;
        var material = new Material(materialTelo[key.text1]);
        material.SetColor(MaterialProperties.Color, key.mainColor);
        material.SetColor(MaterialProperties.DopColor, key.color2);
        teloMaterialCache.Add(key, material);
        return material;
    }

    /// <summary>A copy of <paramref name="text"/> with a band of <paramref name="dop"/> across its bottom rows.</summary>
    public Texture2D NewTexture(Texture2D text, Color dop)
    {
        col2 = new Color(dop.r, dop.g, dop.b, 1f);
        exitTextures = DecalBand.Paint(text, dop, k1, k2, min, max);
        return exitTextures;
    }

    private void LoadBodyModel()
    {
        var template = Resources.Load(BodyModelTemplate);
        if (template is null) return;
        BodyModelParamaters.modelParam = Instantiate(template).GetComponent<BodyModelParamaters>();
    }

    private static void Overlay(Cube c, int id)
    {
        var n = c.nameChast;
        c.id = id;
        for (var i = 0; i < c.velichina.Length; i++)
        {
            if (c.velichina[i] <= -0.5f) continue;
            c.velichina[i] = XmlIO.ReadValue(n, "value", c.velichina[i]);
            // A record with fewer increments than values keeps its values and gets no increment to overlay.
            if (i < c.deltaVelichina.Length) c.deltaVelichina[i] = XmlIO.ReadValue(n, "increaseInValue", c.deltaVelichina[i]);
        }
        c.MonstrLevel = (int)XmlIO.ReadValue(n, "requiredCreatureLevel", c.MonstrLevel);
        c.dnk = (int)XmlIO.ReadValue(n, "price", c.dnk);
        c.dnkUpdt = (int)XmlIO.ReadValue(n, "priceOfImprovement", c.dnkUpdt);
        c.maxLvl = (int)XmlIO.ReadValue(n, "maximumLevel", c.maxLvl);
        c.sposob = AbilityTexts(n);
        c.name0 = XmlIO.ReadString("details", n, "name");
        c.opisan = XmlIO.ReadString("details", n, "description");
        c.razm = XmlIO.ReadString("details", n, "units");
        if (c.mainColor.Length == 0)
        {
            c.mainColor = DefaultColors();
            c.mainColor2 = DefaultColors();
        }
    }

    private static List<string> AbilityTexts(string n)
    {
        var list = new List<string>(2);
        for (var i = 1; i <= 2; i++)
        {
            var text = XmlIO.ReadString("details", n, "ability" + i);
            if (text.Length == 0) break;
            list.Add(text);
        }
        return list;
    }

    private static Color[] DefaultColors() => [DefaultGold, Color.white, DefaultGold, DefaultGold];

    private static bool InTable(Material[] table, MaterialCollectionKey key)
    {
        if (key.text1 >= 0 && key.text1 < table.Length) return true;
        Debug.LogWarning("material index " + key.text1 + " is outside the material list");
        return false;
    }
}
