using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water.World;

public sealed class CamContrlTests
{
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

        Assert.Equal(new Color(0.75f, 0.75f, 1f, 1f), CamContrl.mainColor);
        Assert.Equal(new Color(0.4f, 1f, 0.6f, 1f), CamContrl.travaColor);
        Assert.Equal(before, cam.cam1.backgroundColor);
    }

    [Fact]
    public void FollowsThePlayerInXAndYAndKeepsItsDepth()
    {
        using var h = new Harness(0.1f);
        var player = new GameObject(WaterNames.Monstr);
        player.transform.position = new Vector3(10f, -10f, 0f);
        var cam = StageCamera(follow: player);

        h.Step();

        var p = cam.transform.position;
        Assert.Equal(3f, p.X, 3);
        Assert.Equal(-3f, p.Y, 3);
        Assert.Equal(-10f, p.Z);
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
