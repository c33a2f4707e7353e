/*
 * Runs the parts catalogue through its two passes: Init, which numbers the part templates and lays
 * text records over them, and GameInit, which swaps each editor template for its play template.
 * The CreatureScene constructor already calls Init, so text assets must be written before a scene
 * is opened. Tests that call Init again check that a repeat neither piles up data nor places a
 * second model. Part builds the linked pair of templates that both passes work on.
 */
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Tests.Creature.Xml;

namespace Aquagenesis.Tests.Creature;

public sealed class ChastiTelaTests
{
    /// <summary>
    /// The fractions show how whole-number fields are read: 3.9 becomes 3, 12.7 becomes 12 and -4.5
    /// becomes -4, so the fraction is cut off towards zero, not rounded down.
    /// </summary>
    private const string Characteristics =
        "<i name=\"Rot\"><value>7</value><increaseInValue>0.5</increaseInValue><requiredCreatureLevel>3.9</requiredCreatureLevel>"
        + "<price>12.7</price><priceOfImprovement>-4.5</priceOfImprovement><maximumLevel>5</maximumLevel></i>";

    /// <summary>
    /// Only Rot has an ability; Glaz has just a name, which covers a record with most fields
    /// absent.
    /// </summary>
    private const string Details =
        "<details><i name=\"Rot\"><name>Рот</name><description>Ест траву</description><units>ед.</units>"
        + "<ability1>Укус</ability1></i><i name=\"Glaz\"><name>Глаз</name></i></details>";

    [Fact]
    public void InitNumbersPartsByPositionAndOverlaysTheirRecords()
    {
        using var assets = new TextAssetsFolder();
        assets.WriteCharacteristics(Characteristics);
        assets.WriteLanguage("ru", Details);
        // The ids 7, 7 and 0 contain a duplicate and a zero; after Init they are 1, 2 and 3, taken
        // from the order of the templates.
        var rot = Part("Rot", id: 7, velichina: [5f, -1f], delta: [0.1f, 0.2f]);
        var glaz = Part("Glaz", id: 7, velichina: [2f], delta: [0.3f]);
        var empty = Part("Nothing", id: 0, velichina: [], delta: []);

        using var scene = new CreatureScene(rot, glaz, empty);

        var record = rot.GetComponent<Cube>()!;
        Assert.Equal([1, 2, 3], new[] { record.id, glaz.GetComponent<Cube>()!.id, empty.GetComponent<Cube>()!.id });
        // A record replaces only the first value and the first increase; the second entries, -1
        // and 0.2, stay as the template gave them.
        Assert.Equal([7f, -1f], record.velichina);
        Assert.Equal([0.5f, 0.2f], record.deltaVelichina);
        Assert.Equal((3, 12, -4, 5), (record.MonstrLevel, record.dnk, record.dnkUpdt, record.maxLvl));
        Assert.Equal(("Рот", "Ест траву", "ед."), (record.name0, record.opisan, record.razm));
        Assert.Equal(["Укус"], record.sposob);
        Assert.Empty(glaz.GetComponent<Cube>()!.sposob);
        // Glaz has no characteristics record, so its own value stays and Rot's maximum level of 5
        // does not reach it.
        Assert.Equal([2f], glaz.GetComponent<Cube>()!.velichina);
        Assert.Equal(3, glaz.GetComponent<Cube>()!.maxLvl);
        Assert.Same(scene.Catalogue, ChastiTela.chasti);
    }

    [Fact]
    public void InitInASecondSceneReplacesTheAbilityTexts()
    {
        using var assets = new TextAssetsFolder();
        assets.WriteCharacteristics(Characteristics);
        assets.WriteLanguage("ru", Details);
        var rot = Part("Rot", id: 0, velichina: [5f], delta: [0f]);
        // The templates outlive this scene. With the second scene's constructor and the explicit
        // call below, Init runs three times over the same Cube, yet the ability list must hold one
        // text, not three.
        using (new CreatureScene(rot)) { }

        using var second = new CreatureScene(rot);
        second.Catalogue.Init();

        Assert.Equal(["Укус"], rot.GetComponent<Cube>()!.sposob);
        Assert.Equal([7f], rot.GetComponent<Cube>()!.velichina);
    }

    [Fact]
    public void EmptyColourListsGetTheDefaultsAndOthersKeepTheirOwn()
    {
        using var assets = new TextAssetsFolder();
        // Only mainColor is emptied below; mainColor2 is left as the Cube has it and must receive
        // the same four defaults.
        var bare = Part("A", 0, [], []);
        bare.GetComponent<Cube>()!.mainColor = [];
        var coloured = Part("B", 0, [], []);
        coloured.GetComponent<Cube>()!.mainColor = [Color.red];

        using var scene = new CreatureScene(bare, coloured);

        var gold = new Color(1f, 0.8f, 0f);
        Assert.Equal([gold, Color.white, gold, gold], bare.GetComponent<Cube>()!.mainColor);
        Assert.Equal([gold, Color.white, gold, gold], bare.GetComponent<Cube>()!.mainColor2);
        Assert.Equal([Color.red], coloured.GetComponent<Cube>()!.mainColor);
    }

    [Fact]
    public void GameInitSwapsToPlayTemplatesOnceAndCopiesTheRecordNumbers()
    {
        using var assets = new TextAssetsFolder();
        assets.WriteCharacteristics(Characteristics);
        var rot = Part("Rot", 0, [5f, -1f], [0f, 0f]);
        var record = rot.GetComponent<Cube>()!;
        record.grad90 = true;
        record.MaterialNum = [1, 0, 1, 0];
        record.changeMater = 2;
        record.dopDam = 0.5f;
        using var scene = new CreatureScene(rot);

        // After the first call the slot holds the play template, which carries no Cube, so the
        // second call must leave it in place.
        scene.Catalogue.GameInit();
        scene.Catalogue.GameInit();

        Assert.Same(record.game, scene.Catalogue.obj[0]);
        var state = record.game!.GetComponent<ChangeMaterial>()!;
        // The state shares these arrays with the record instead of copying them, so a change made
        // through one is seen through the other.
        Assert.Same(record.velichina, state.velichina);
        Assert.Same(record.deltaVelichina, state.updateVel);
        Assert.Same(record.MaterialNum, state.mater);
        // The numbers 12, -4 and 3 come from the characteristics by way of the record; the rest
        // were set on the record above.
        Assert.Equal((true, 12, -4, 3, 2, 0.5f), (state.grad90, state.dnk, state.dnkUpdate, state.monstrLevel, state.changeMater, state.damage));
        // The play template keeps its own maximum of 3, although the record's was raised to 5.
        Assert.Equal(3, state.maxLevel);
    }

    [Fact]
    public void InitPlacesOneBodyModelPerScene()
    {
        using var scene = new CreatureScene();
        var model = BodyModelParamaters.modelParam;

        // The constructor has already run Init once, so this second run must find the placed model
        // and keep it.
        scene.Catalogue.Init();

        Assert.True(model.Exists());
        Assert.Same(model, BodyModelParamaters.modelParam);
        Assert.NotNull(GameObject.Find("BodyModelParameters(Clone)"));
    }

    /// <summary>
    /// The editor template's Cube points to the play template through game, the link GameInit
    /// follows. The play side starts with a maximum level of 3, which tells it apart from a
    /// record's value.
    /// </summary>
    internal static GameObject Part(string name, int id, float[] velichina, float[] delta)
    {
        var play = GameObject.CreateTemplate(name + "Game");
        play.AddComponent(new ChangeMaterial { maxLevel = 3 });
        var editor = GameObject.CreateTemplate(name);
        editor.AddComponent(new Cube { nameChast = name, id = id, velichina = velichina, deltaVelichina = delta, game = play });
        return editor;
    }
}
