/*
 * Checks how a stage camera turns a planet's saved or freshly drawn colours into the shared stage
 * colours, and how it follows a target. A test opens a Harness, writes the preferences it needs,
 * builds a camera with StageCamera and steps frames so that the component runs. Results are read
 * from static members of CamContrl and Specifications, from the saved colours and from the camera
 * object. Preferences must be written before the step, since the first frame already settles the
 * colours.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Random;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class CamContrlTests
{
    /// <summary>
    /// The camera sits at z = -10 so that a test can tell whether following keeps the depth. With
    /// follow left null there is no target.
    /// </summary>
    private static CamContrl StageCamera(bool multi = false, GameObject? follow = null)
    {
        var obj = new GameObject("Main Camera");
        obj.transform.position = new Vector3(0f, 0f, -10f);
        var cam = obj.AddComponent<Camera>();
        return obj.AddComponent(new CamContrl { cam1 = cam, multi = multi, obj = follow, trava = new Material() });
    }

    [Fact]
    public void SavedGreenWaterAtLevelSixGivesADimGreenStage()
    {
        using var h = new Harness();
        Prefs.SetInt("Planet", 1);
        Prefs.SetInt("level.1", 6);
        SavesManager.SaveColor("Planet.waterColor", new Color(0.2f, 0.6f, 0.3f, 1f), 1);
        SavesManager.SaveColor("Planet.travaColor", new Color(0.2f, 0.6f, 0.3f, 1f), 1);
        var cam = StageCamera();

        h.Step();

        // Green is the largest water channel, so the tint is (0.5, 1, 0.5). Level 6 gives
        // brightness 0.7, hence 0.35, 0.7 and 0.35 in mainColor. The saved grass is doubled and
        // capped, 0.6 becoming 1.2 and then 1, and takes alpha 0.8.
        Assert.Equal(new Color(0.5f, 1f, 0.5f, 1f), CamContrl.mainColor0);
        Assert.Equal(new Color(0.35f, 0.7f, 0.35f, 1f), CamContrl.mainColor);
        Assert.Equal(new Color(0.4f, 1f, 0.6f, 0.8f), CamContrl.travaColor);
        Assert.Equal(CamContrl.travaColor, cam.trava!.color);
        Assert.Equal(new Color(0.75f, 1f, 0.75f, 1f), cam.cam1!.backgroundColor);
        Assert.Equal(Color.green, Specifications.levelColor);
        Assert.Equal((false, true, false), (Specifications.red, Specifications.green, Specifications.blue));
    }

    [Fact]
    public void UnsavedPlanetWithoutLevelIsDimBlue()
    {
        using var h = new Harness();
        StageCamera();

        h.Step();

        // The blue tint (0.5, 0.5, 1) times the level 1 brightness of 0.4 gives 0.2, 0.2 and 0.4.
        Assert.Equal(new Color(0.2f, 0.2f, 0.4f, 1f), CamContrl.mainColor);
        Assert.True(Specifications.blue);
    }

    [Fact]
    public void MultiplayerUsesFixedColoursAndTouchesNoCamera()
    {
        using var h = new Harness();
        SavesManager.SaveColor("Planet.travaColor", new Color(0.2f, 0.6f, 0.3f, 1f), 0);
        var cam = StageCamera(multi: true);
        var before = cam.cam1!.backgroundColor;

        h.Step();

        // Multiplayer uses the undimmed blue background shade as mainColor, and the grass gets
        // alpha 1 where single play gives it 0.8.
        Assert.Equal(new Color(0.75f, 0.75f, 1f, 1f), CamContrl.mainColor);
        Assert.Equal(new Color(0.4f, 1f, 0.6f, 1f), CamContrl.travaColor);
        Assert.Equal(before, cam.cam1.backgroundColor);
    }

    [Fact]
    public void FollowsThePlayerInXAndYAndKeepsItsDepth()
    {
        using var h = new Harness(0.1f);
        var player = new GameObject(CreatureNames.Monstr);
        player.transform.position = new Vector3(10f, -10f, 0f);
        var cam = StageCamera(follow: player);

        h.Step();

        var p = cam.transform.position;
        // One step closes three tenths of the gap: 10 becomes 3 and -10 becomes -3, while z stays
        // at -10 although the player is at 0.
        Assert.Equal(3f, p.X, 3);
        Assert.Equal(-3f, p.Y, 3);
        Assert.Equal(-10f, p.Z);
    }

    // Palettes whose only entries make the first visit of any planet green water and dark red grass.
    private static SphereTest Palettes(CamContrl cam, bool empty = false)
        => cam.gameObject.AddComponent(empty
            ? new SphereTest()
            : new SphereTest { waterColor = [new Color(0.2f, 0.9f, 0.3f, 1f)], travaColor = [new Color(0.4f, 0.1f, 0.1f, 1f)] });

    [Fact]
    public void AFirstVisitDrawsThePlanetsColoursFromTheCameraPalettesAndKeepsThem()
    {
        using var h = new Harness();
        Prefs.SetInt("Planet", 4);
        RandomGenerate.SetSeed(11);
        // A twin generator with the same seed shows what the shared stream must yield next if
        // drawing the planet's colours leaves it untouched.
        var expected = new MyRandom(11);
        Palettes(StageCamera());

        h.Step();

        var water = SavesManager.LoadColor0("Planet.waterColor", 4);
        var grass = SavesManager.LoadColor0("Planet.travaColor", 4);
        // The drawn colour may be darker than its palette entry but not brighter, so green lies
        // between 0.54 and 0.9.
        Assert.InRange(water.g, 0.9f * 0.6f, 0.9f);
        Assert.InRange(grass.r, 0.4f * 0.6f, 0.4f);
        Assert.True(Specifications.green);
        Assert.Equal(new Color(0.5f, 1f, 0.5f, 1f), CamContrl.mainColor0);
        Assert.Equal(PlanetColours.Grass(grass, 0.8f), CamContrl.travaColor);
        Assert.Equal((float)expected.Sample(), RandomGenerate.Value());

        // Saved colours are read back, never drawn again, even from other palettes.
        SavesManager.SaveColor("Planet.travaColor", new Color(0.1f, 0.1f, 0.1f, 1f), 4);
        var second = StageCamera();
        second.gameObject.AddComponent(new SphereTest { waterColor = [new Color(0.9f, 0.1f, 0.1f, 1f)], travaColor = [Color.white] });
        h.Step();

        Assert.Equal(water, SavesManager.LoadColor0("Planet.waterColor", 4));
        Assert.Equal(new Color(0.1f, 0.1f, 0.1f, 1f), SavesManager.LoadColor0("Planet.travaColor", 4));
    }

    [Fact]
    public void EmptyPalettesLeaveTheUnsavedPlanetDimBlue()
    {
        using var h = new Harness();
        Palettes(StageCamera(), empty: true);

        h.Step();

        // Channels are stored under separate keys ending in the planet number, so the absent red
        // key of planet 0 shows that no water colour was saved.
        Assert.False(Prefs.HasKey("Planet.waterColor.r.0"));
        Assert.Equal(new Color(0.2f, 0.2f, 0.4f, 1f), CamContrl.mainColor);
    }

    [Fact]
    public void StaysStillWithNoOneToFollow()
    {
        using var h = new Harness();
        var cam = StageCamera();

        h.Step(5);

        Assert.Equal(new Vector3(0f, 0f, -10f), cam.transform.position);
    }
}
