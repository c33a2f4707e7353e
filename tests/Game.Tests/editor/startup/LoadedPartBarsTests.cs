/*
 * Checks that stat bars and the diet label come out the same however often a creature is reopened.
 * A creature is written to slot 0 before the scene opens, then three seconds let its parts be
 * rebuilt and counted. Bars are read by object name and compared before and after saving and
 * reloading. The part lookups and diet counters are static, so values carried from one visit into
 * the next would show up here.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Editor.Startup;

/// <summary>Parts rebuilt from the save feed the stat bars as bought parts do, so leaving and coming back changes nothing.</summary>
public sealed class LoadedPartBarsTests
{
    private const int Mouth = 1;
    private const int Tail = 2;
    private const int Spikes = 8;

    // A level 1 creature: health 2 × 1 + 8 and the mouth's 0.5; the level 2 tail 1 + 0.3; the level 2 spikes 3 + 1.
    private static readonly (string Bar, float Value)[] Expected =
    [
        (StatBars.Health, 10.5f),
        (StatBars.Speed, 1.3f),
        (StatBars.Damage, 4f),
        (StatBars.Defence, 0f),
    ];

    /// <summary>
    /// Runs as the arrange step, before the scene loads. The spikes have a twin, yet the expected
    /// damage is 4 and not 8, so the pair counts once. The balance of 30 pays for the later
    /// upgrade.
    /// </summary>
    private static void SaveCreature()
    {
        var creature = new SavedCreature { Length = 0.6f };
        creature.Parts.Add(new SavedPart { Id = Mouth, Position = new Vector3(0f, 0f, -1.7f), Angles = new Vector3(270f, 90f, 0f), Scale = new Vector3(0.6f) });
        creature.Parts.Add(new SavedPart { Id = Tail, Position = new Vector3(0f, -1.35f, 0f), Angles = new Vector3(270f, 90f, 0f), Scale = new Vector3(0.5f), Level = 2 });
        creature.Parts.Add(new SavedPart { Id = Spikes, Position = new Vector3(0.95f, 0.1f, 0f), Angles = new Vector3(0f, 270f, 180f), Roll = 90f, Scale = new Vector3(0.5f), Level = 2, HasTwin = true });
        creature.Write(0, 30f);
    }

    private static float Bar(string name) => GameObject.Find(name)!.GetComponent<RamVelichina>()!.p;

    /// <summary>
    /// Single throws if the id matches no live part or more than one, so it also guards against a
    /// part being rebuilt twice or a twin being listed as a part of its own.
    /// </summary>
    private static Cube Live(int id) => AllObjects.objects.Single(p => p.Exists() && p.id == id);

    [Fact]
    public void AReopenedCreatureShowsItsBarsAsItLeftThemAndUpgradesAndSalesMoveOnlyTheirOwnShare()
    {
        using var harness = OpenEditor.On(0, SaveCreature);
        harness.StepSeconds(3f);
        // Values such as 1 + 0.3 are not exact in floating point, hence the small tolerance.
        foreach (var (bar, value) in Expected) Assert.True(MathF.Abs(Bar(bar) - value) < 1e-4f, $"{bar} reads {Bar(bar)} on the first visit");
        var finishing = GameObject.Find(EditorSceneContent.CameraName)!.GetComponent<AllObjects>()!;

        finishing.Go();
        Assert.True(finishing.end, "the creature was not saved");
        harness.LoadScene(EditorSceneBuilder.Index);
        harness.StepSeconds(3f);

        // A part that failed to feed its bar, or fed it twice on the way back, would differ from
        // the same table here.
        foreach (var (bar, value) in Expected) Assert.True(MathF.Abs(Bar(bar) - value) < 1e-4f, $"{bar} reads {Bar(bar)} after coming back");
        Assert.Equal("1.3", GameObject.Find(StatBars.Speed)!.GetComponent<RamVelichina>()!.t!.text);
        Assert.Same(Live(Spikes), CubeC.obj0);

        Updt.obj = Live(Spikes);
        GameObject.Find("Canvas")!.GetComponent<Updt>()!.Upd();
        Assert.Equal(3, Live(Spikes).level);
        // The third level adds another 1 to the 4 from before, and nothing else moves.
        Assert.Equal(5f, Bar(StatBars.Damage));

        // The sale has to take away the base and the upgrade together, 1.3 in all; removing the
        // base alone would leave 0.3 on the speed bar.
        PartSale.Sell(Live(Tail));

        Assert.Equal(0f, Bar(StatBars.Speed));
        Assert.Equal(10.5f, Bar(StatBars.Health));
        Assert.Equal(5f, Bar(StatBars.Damage));
    }

    [Fact]
    public void ThreeVisitsOfACarnivoreKeepItACarnivore()
    {
        using var harness = OpenEditor.On(0, () =>
        {
            var creature = new SavedCreature { Length = 0.6f };
            creature.Parts.Add(new SavedPart { Id = 4, Position = new Vector3(0f, 0f, -1.7f), Angles = new Vector3(270f, 90f, 0f), Scale = new Vector3(0.6f) });
            creature.Write(0, 30f);
        });
        for (var visit = 1; visit <= 3; visit++)
        {
            // The first visit uses the scene that is already open; later ones reload it without
            // finishing, so the same save is read each time.
            if (visit > 1) harness.LoadScene(EditorSceneBuilder.Index);
            harness.StepSeconds(3f);

            // Both counters are static. Without a reset on loading, plot would read 2 on the
            // second visit and 3 on the third.
            Assert.Equal((1, 0), (StatsPanel.plot, StatsPanel.trav));
            Assert.Equal("Плотоядное", GameObject.Find("Canvas")!.GetComponent<StatsPanel>()!.typeMob!.text);
        }
    }
}
