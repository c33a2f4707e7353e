/*
 * Checks the menu controller's colour and sliding rules. MulColor and DvigX are static and tested
 * on plain values, while SetColors runs on a MainMenu component that is never stepped, so its
 * results come from that call alone. It reads the chosen planet's saved colour and writes to
 * statics on CamContrl and Specifications.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Menu.Mainmenu;

/// <summary>The menu controller's small rules: colours of the background world and the panel slide.</summary>
public sealed class MainMenuRulesTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// In the first row, doubling gives 0.8, 1.2 cut to 1, and 0.2, and the alpha stays 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.6f, 0.1f, 0.5f, 2f, 0.8f, 1f, 0.2f, 0.5f)]
    [InlineData(0f, 1f, 0f, 1f, 2f, 0f, 1f, 0f, 1f)]
    [InlineData(0.2f, 0.9f, 0.7f, 1f, 0.5f, 0.1f, 0.45f, 0.35f, 1f)]
    public void MulColorScalesTheChannelsUpToOneAndKeepsAlpha(float r, float g, float b, float a, float k, float er, float eg, float eb, float ea)
    {
        var c = MainMenu.mulColor(new Color(r, g, b, a), k);

        Assert.Equal(new[] { er, eg, eb, ea }, new[] { c.r, c.g, c.b, c.a });
    }

    /// <summary>
    /// The target height is taken only when the step would pass the target: from 10 toward 9 by 3
    /// lands on 9 with height 5. Already being there, or reaching it exactly as from 0 to 3, keeps
    /// the old height 2.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f, 0f, 5f, 3f, 7f, 2f)]
    [InlineData(10f, 2f, 9f, 5f, 3f, 9f, 5f)]
    [InlineData(-4f, 2f, 0f, 5f, 3f, -1f, 2f)]
    [InlineData(-4f, 2f, -2f, 5f, 3f, -2f, 5f)]
    [InlineData(1f, 2f, 1f, 5f, 3f, 1f, 2f)]
    [InlineData(0f, 2f, 3f, 5f, 3f, 3f, 2f)]
    public void APanelSlidesAlongXAndTakesTheTargetHeightWhenItArrives(float px, float py, float qx, float qy, float step, float ex, float ey)
    {
        var moved = MainMenu.DvigX(new Vector2(px, py), new Vector2(qx, qy), step);

        Assert.Equal(new Vector2(ex, ey), moved);
    }

    [Fact]
    public void TheMenuWaterIsBlueAndItsGrassIsTheSlotsGrassDoubled()
    {
        Prefs.SetInt("Planet", 4);
        // Saved under slot 4, the same number as Planet, since SetColors looks the grass up by the
        // chosen planet.
        SavesManager.SaveColor("Planet.travaColor", new Color(0.4f, 0.6f, 0.1f, 1f), 4);
        var menu = new GameObject("Main Camera").AddComponent<MainMenu>();

        menu.SetColors();

        Assert.Equal(new Color(0.5f, 0.5f, 1f, 1f), CamContrl.mainColor0);
        // 0.4, 0.6 and 0.1 doubled, with the green 1.2 cut to 1.
        Assert.Equal(new Color(0.8f, 1f, 0.2f, 1f), CamContrl.travaColor);
        Assert.True(Specifications.blue && !Specifications.red && !Specifications.green);
    }

    [Fact]
    public void ASlotWithoutSavedGrassGetsPureGreen()
    {
        var menu = new GameObject("Main Camera").AddComponent<MainMenu>();

        menu.SetColors();

        Assert.Equal(new Color(0f, 1f, 0f, 1f), CamContrl.travaColor);
    }
}
