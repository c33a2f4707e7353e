using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Scenes;
using Aquagenesis.Water.Fade;
using Aquagenesis.Water.Pause;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Window;

/// <summary>Scene 2 built headless: what the stage's parts find by name, and the road through it on an empty slot.</summary>
public sealed class WaterStageSceneTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public WaterStageSceneTests()
    {
        SceneList.RegisterAll();
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("ControllChange", 1);
        // A returning player who answered the advert question; no video is to be had, so the offer's error path shows.
        Prefs.SetInt("GDPRAnswer", 1);
        StandInServices.Configure(new AdSettings { RewardedFill = AdFill.Never, LoadDelay = 0f });
        _harness.LoadScene(2);
        _harness.Step(2);
    }

    public void Dispose() => _harness.Dispose();

    private static Specifications Player => GameObject.Find("Monstr")!.GetComponent<Specifications>()!;

    [Theory]
    [InlineData("Monstr")]
    [InlineData("Resp")]
    [InlineData("ChastiTela")]
    [InlineData("Main Camera")]
    [InlineData("Canvas")]
    [InlineData("ImHp")]
    [InlineData("ExpH")]
    [InlineData("DNK")]
    [InlineData("LevelT")]
    [InlineData("PlaneMove")]
    [InlineData("Pause")]
    [InlineData("black")]
    [InlineData("BonusButt")]
    [InlineData("DnkBonus")]
    [InlineData("NewLevel")]
    public void EveryObjectTheStageLooksUpIsThere(string name) => Assert.NotNull(GameObject.Find(name));

    // An empty slot: the default creature with its parts, level 1, full health and the starting DNK.
    [Fact]
    public void EmptySlotSwimsWithTheDefaultCreature()
    {
        var player = Player;

        Assert.True(player.isMonstr);
        Assert.NotEmpty(GameObject.Find("Chasti")!.transform.GetChild(0).gameObject.name);
        Assert.Equal((1, 15f), (player.level, player.dnk));
        Assert.Equal(player.maxHp, player.hp);
        Assert.Equal("15", GameObject.Find("DNK")!.GetComponent<Text>()!.text);
        Assert.Same(player, Specifications.gamerSpec);
    }

    // The builder's portrait hands over to the generator, whose end starts the spawner filling the world.
    [Fact]
    public void TheWorldFillsWithGrassSceneryAndLightOnceTheCreatureIsBuilt()
    {
        _harness.StepSeconds(5f);

        Assert.True(GameObject.Find("Resp")!.GetComponent<Respaun>()!.enabled);
        Assert.True(Respaun.num_trav > 0 && Respaun.num_bubble > 0 && Respaun.num_pyatno > 0);
    }

    // A first visit draws the planet's colours from the camera's palettes: slot 0's sea is blue.
    [Fact]
    public void ANewPlanetGetsItsOwnSavedWaterAndGrassColours()
    {
        var water = Aquagenesis.Creature.SavesManager.LoadColor0("Planet.waterColor", 0);
        var grass = Aquagenesis.Creature.SavesManager.LoadColor0("Planet.travaColor", 0);

        Assert.False(PlanetColours.IsUnsaved(water));
        Assert.True(Specifications.blue);
        Assert.Equal(PlanetColours.Grass(grass, 0.8f), CamContrl.travaColor);
    }

    // The water is painted in the planet's own colour, which the camera settled before the deep background drew.
    [Fact]
    public void TheWaterTakesThePlanetsColour()
    {
        var water = Aquagenesis.Creature.SavesManager.LoadColor0("Planet.waterColor", 0);
        var light = GameObject.Find("Main Camera")!.GetComponent<Aquagenesis.Water.Background.WaterLight>()!;

        Assert.Equal(new Aquagenesis.Platform.Mathematics.Color(water.r, water.g, water.b, 1f), light.water);
        Assert.Equal(light.water * Aquagenesis.Water.Background.WaterLight.DeepShade, light.deep!.backgroundColor);
        Assert.NotNull(GameObject.Find("WaterHaze")!.GetComponent<Aquagenesis.Platform.Rendering.Renderer>()!.sharedMaterial!.mainTexture);
    }

    // Two bots of the player's own kind and the generated ones come out of the pool and swim around the player.
    [Fact]
    public void GeneratedAndPlayerSpeciesCreaturesSwimAroundThePlayer()
    {
        _harness.StepSeconds(5f);
        var resp = GameObject.Find("Resp")!.GetComponent<Respaun>()!;
        var player = Player.transform.position;

        Assert.Equal("Monstr(Clone)(Clone)", resp.bots[0]!.name);
        Assert.True(resp.bots[1]!.GetComponent<Specifications>()!.gamerRasa);
        Assert.Equal(12, Respaun.numberMob);
        var swimming = 0;
        foreach (var bot in resp.bots)
        {
            if (bot is null || !bot.activeSelf) continue;
            var p = bot.transform.position;
            Assert.True(MathF.Abs(p.X - player.X) < 50f && MathF.Abs(p.Y - player.Y) < 50f && p.Z > -1f, $"{bot.name} at {p}");
            // A creature killed in a fight stays where it fell until its death has played.
            if (bot.GetComponent<Specifications>()!.hp <= 0f) continue;
            if (bot.GetComponent<Rigidbody2D>()!.velocity.Length() > 0.05f) swimming++;
        }
        Assert.True(swimming > 6, $"{swimming} creatures swim");
    }

    [Fact]
    public void EscapePausesTheStageAndTheSecondPressResumes()
    {
        // The spawner's start sets time running as the stage begins; pause after that, as a player would.
        _harness.StepSeconds(1f);
        Input.SimulateKey(KeyCode.Escape, true);
        _harness.Step();
        Input.SimulateKey(KeyCode.Escape, false);
        _harness.Step();

        Assert.Equal(0.0001f, Time.timeScale);
        Assert.NotNull(GameObject.Find("PauseMenu"));
        Assert.NotNull(GameObject.Find("Tips"));
        Assert.Null(GameObject.Find("Status"));

        Input.SimulateKey(KeyCode.Escape, true);
        _harness.Step();

        Assert.Equal(1f, Time.timeScale);
        Assert.Null(GameObject.Find("PauseMenu"));
        Assert.Null(GameObject.Find("Tips"));
        Assert.NotNull(GameObject.Find("Status"));
    }

    // Opening fade, a level gained, then the way out: the offer shows this visit's DNK, and the video's
    // error path saves nothing beyond what play saved.
    [Fact]
    public void LevelGainedThenLeavingOffersTheVisitsDnk()
    {
        _harness.StepSeconds(3f);
        Assert.Null(GameObject.Find("black"));

        Player.Exper(16f);

        Assert.Equal(2, Prefs.GetInt("level.0"));
        Assert.Equal(31f, Prefs.GetFloat("dnk.0"));

        GameObject.Find("Canvas")!.GetComponent<Bddg>()!.asddf();
        _harness.StepSeconds(2f);

        Assert.Equal("Посмотрите видео и получите 16 бонусных очков", GameObject.Find("DnkBonus")!.GetComponent<Text>()!.text);

        GameObject.Find("Resp")!.GetComponent<StageFade>()!.RedBonus();

        Assert.NotNull(GameObject.Find("ErrorAds"));
        Assert.Equal(31f, Prefs.GetFloat("dnk.0"));
    }

    // The rising line of a new level stands whole on the screen, not past its right edge.
    [Fact]
    public void TheNewLevelLineRisesWithinTheScreen()
    {
        _harness.StepSeconds(3f);
        Player.Exper(16f);
        var line = GameObject.Find("NewLevelText")!.GetComponent<Text>()!;
        for (var t = 0f; t < 5f && line.text.Length == 0; t += _harness.FrameTime) _harness.Step();
        _harness.StepSeconds(1f);

        var corners = new System.Numerics.Vector3[4];
        GameObject.Find("NewLevel")!.GetComponent<RectTransform>()!.GetScreenCorners(corners);
        Assert.Equal("Новый уровень", line.text);
        Assert.InRange(corners[0].X, 0f, Screen.width);
        Assert.InRange(corners[2].X, 0f, Screen.width);
        Assert.InRange(corners[0].Y, 0f, Screen.height);
    }

    // Played through the pointer: the offer stands over the black of the fade, so its buttons take the tap.
    [Fact]
    public void TheOffersButtonTakesATapOverTheFadeAndOpensTheEditor()
    {
        _harness.StepSeconds(3f);
        Player.Exper(16f);

        Tap("ToEditor");
        _harness.StepSeconds(2f);
        Assert.NotEqual("", GameObject.Find("DnkBonus")!.GetComponent<Text>()!.text);
        Tap("NoThanks");
        _harness.StepSeconds(3f);

        Assert.NotNull(GameObject.Find(CreatureNames.PartsRoot));
    }

    private void Tap(string name)
    {
        var corners = new System.Numerics.Vector3[4];
        GameObject.Find(name)!.GetComponent<RectTransform>()!.GetScreenCorners(corners);
        var at = (corners[0] + corners[2]) * 0.5f;
        Input.SimulateMousePosition(new System.Numerics.Vector2(at.X, at.Y));
        Input.SimulateMouseButton(0, true);
        _harness.Step();
        Input.SimulateMouseButton(0, false);
        _harness.Step();
    }

    [Fact]
    public void GivingUpRespawnsThePlayerWithItsProgress()
    {
        // The spawner's start re-enables the player, which would end a death routine begun before it.
        _harness.Step(5);
        var player = Player;
        player.Exper(16f);
        var died = player.transform.position;

        GameObject.Find("Pause")!.GetComponent<Pause>()!.Dead();
        _harness.StepSeconds(1.6f);

        Assert.Equal(player.maxHp0, player.hp);
        Assert.Equal(2, player.level);
        Assert.True(System.Numerics.Vector3.Distance(died, player.transform.position) > 95f);
        Assert.Equal(1, Prefs.GetInt("mertvec.0"));
    }

    // The screen's edges flush red at the player's death and gold at the respawn, then clear.
    [Fact]
    public void ThePlayersDeathAndRespawnFlashTheScreen()
    {
        _harness.Step(5);
        var flash = GameObject.Find("DeathFlash")!.GetComponent<Image>()!;
        Assert.False(flash.enabled);

        GameObject.Find("Pause")!.GetComponent<Pause>()!.Dead();
        _harness.StepSeconds(0.2f);
        Assert.True(flash.enabled && flash.color.r > 0.5f && flash.color.b < 0.2f && flash.color.a > 0.4f, $"death flash {flash.color}");

        _harness.StepSeconds(1.4f);
        Assert.True(flash.enabled && flash.color.g > 0.8f && flash.color.b < 0.7f, $"respawn flash {flash.color}");

        _harness.StepSeconds(2f);
        Assert.False(flash.enabled);
    }

    // Every swim state has a clip; the skinned body follows the six bones, and the bones at rest leave it as modelled.
    [Fact]
    public void TheBodyIsSkinnedToTheBonesTheSwimClipsMove()
    {
        var body = GameObject.Find("Monstr")!.transform.Find("Monstr00")!;
        var skin = body.gameObject.GetComponent<Aquagenesis.Platform.Rendering.SkinnedMeshRenderer>()!;
        var mesh = skin.sharedMesh!;

        Assert.Equal(6, skin.BonesSpan.Length);
        Assert.Equal(mesh.vertexCount, mesh.BoneWeightsSpan.Length);
        Assert.Equal(mesh.vertexCount, mesh.BoneWeightsSpan.ToArray().Count(w => MathF.Abs(w.weight0 + w.weight1 - 1f) < 1e-4f));
        var heights = new[] { 1f, 0.5f, 0f, -0.5f, -1f, -1.5f };
        var vertex = mesh.VerticesSpan[mesh.vertexCount / 2];
        for (var i = 0; i < heights.Length; i++)
        {
            var rest = System.Numerics.Matrix4x4.CreateTranslation(0f, heights[i], 0f) * body.parent!.localToWorldMatrix * body.worldToLocalMatrix;
            var posed = System.Numerics.Vector3.Transform(vertex, mesh.BindposesSpan[i] * rest);
            Assert.True(System.Numerics.Vector3.Distance(vertex, posed) < 1e-3f * vertex.Length() + 1e-4f, $"bone {i} at rest moves the body: {vertex} to {posed}");
        }
        var controller = GameObject.Find("Monstr")!.GetComponent<Aquagenesis.Platform.Animations.Animator>()!.runtimeAnimatorController!;
        foreach (var state in controller.states) Assert.NotNull(state.clip);
        Assert.Equal(["telo1", "telo2", "telo3", "telo4", "telo5"], controller.states.Select(st => st.name));
    }
}
