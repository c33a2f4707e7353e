/*
 * Plays whole editor rounds through simulated taps and drags, and checks the creature, the DNA
 * balance, the panels and the saved preferences. EditorPlayer opens the scene and supplies the
 * gestures; waits between taps let panels slide into place before their buttons are pressed. The
 * balance lives in the static Spauwn.dnk, so each stage reads or sets it before the action whose
 * cost it checks.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using static Aquagenesis.Tests.Editor.Panels.EditorPlayer;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>A part from the wheel played through the pointer: bought, placed, chosen, sized, upgraded and sold.</summary>
public sealed class EditorRoundTests : IDisposable
{
    /// <summary>
    /// Index into the catalogue's obj array. The saved key counts from one, so this part is stored
    /// under t3.0.
    /// </summary>
    private const int Eye = 2;
    private readonly EditorPlayer _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AWheelPartIsBoughtPlacedChosenSizedUpgradedAndSold()
    {
        // The price comes from the catalogue entry, so the test holds when prices change.
        var price = GameObject.Find("ChastiTela")!.GetComponent<ChastiTela>()!.obj[Eye].GetComponent<Cube>()!.dnk;
        var start = Spauwn.dnk;

        var part = _player.BoughtEye();

        Assert.True(part.razmesh && part.byuing, "the eye was not placed and paid");
        Assert.Equal(start - price, Spauwn.dnk);
        // The eye is let go beside the flank, away from the centre line, so it must have a twin.
        Assert.True(part.Twin().Exists());

        _player.Tap(ScreenPoint(part.transform.position));
        _player.Harness.StepSeconds(0.5f);
        Assert.Same(part, Panel.obj);
        Assert.Equal(Category.Param2, Category.oldObj!.name);
        Assert.True(OnScreen(_player.ScreenPoint(Panel.slR!.gameObject)), "the size slider is out of view");

        Panel.slR.value = 0.6f;
        Assert.Equal(new Vector3(0.6f), part.transform.localScale);
        Assert.Equal(0.6f, part.Twin()!.transform.localScale.Z, 5);

        // A known balance covers the upgrade and makes the expected remainder 100 − dnkUpdt.
        Spauwn.dnk = 100f;
        _player.Tap(EditorNames.Upgrade);
        _player.Tap("PanelUpdt", "Yes");
        Assert.Equal(2, part.level);
        Assert.Equal(100f - part.dnkUpdt, Spauwn.dnk);

        // The panel slides out and back to show the new level.
        _player.Harness.StepSeconds(0.5f);
        var afterUpgrade = Spauwn.dnk;
        _player.Tap(EditorNames.Delete);
        _player.Tap("PanelDelete", "Yes");
        _player.Harness.Step();
        Assert.False(part.Exists());
        // At level 2 one upgrade has been paid, so the sale returns the price plus one dnkUpdt.
        // The fields of the removed part can still be read.
        Assert.Equal(afterUpgrade + price + part.dnkUpdt, Spauwn.dnk);
    }

    [Fact]
    public void FinishingACreatureWithoutAMouthAsksFirstAndSavesItOnConfirm()
    {
        // Walks a copy, because the loop deletes the very parts it goes through.
        foreach (var starter in AllObjects.objects.ToArray())
        {
            starter.Select();
            _player.Harness.StepSeconds(0.5f);
            _player.Tap(EditorNames.Delete);
            _player.Tap("PanelDelete", "Yes");
            _player.Harness.Step();
        }
        _player.BoughtEye();

        _player.Tap("Go");
        Assert.True(GameObject.Find("NoRotObj") is { activeSelf: true }, "no warning about the missing mouth");
        // Until the warning is confirmed, nothing may have been saved.
        Assert.False(Prefs.HasKey("DlinaS.0"));
        _player.Tap("NoRotObj", "Yes");

        Assert.True(Prefs.GetFloat("DlinaS.0") > 0f);
        Assert.Equal(1, Prefs.GetInt("t" + (Eye + 1) + ".0"));
    }

    [Fact]
    public void TheShopWindowComesInWithAPreviewBeforeItsBackdropAndLeavesOnceItIsBought()
    {
        var window = Panel.toblack!.gameObject;
        Assert.False(OnScreen(_player.ScreenPoint(window)));

        var preview = _player.EyePreview();
        Assert.True(OnScreen(_player.ScreenPoint(window)), "the shop window did not come in");
        // Both points are in screen pixels, so the preview must sit within one pixel of the
        // window's centre.
        Assert.True(Vector2.Distance(_player.ScreenPoint(window), ScreenPoint(preview.transform.position)) < 1f, "the preview is not in its window");
        // A smaller Z is nearer the camera, which keeps the backdrop from covering the preview.
        Assert.True(preview.transform.position.Z < Panel.black!.transform.position.Z, "the backdrop stands before the preview");
        Assert.All(Panel.butt, b => Assert.False(b!.activeSelf));

        // A press on the preview takes the part out of the shop, which leaves the window empty.
        _player.Tap(ScreenPoint(preview.transform.position));
        _player.Harness.StepSeconds(0.5f);

        Assert.False(OnScreen(_player.ScreenPoint(window)), "the shop window stayed without a preview");
    }

    [Fact]
    public void ChoosingAPartSendsTheBodyHandlesAwayAndChoosingTheBodySendsThePanelAway()
    {
        var body = GameObject.Find(CreatureNames.Monstr)!;
        var frame = GameObject.Find(CreatureNames.HandleFrame)!;
        var part = _player.BoughtEye();
        // Choosing the body first brings its handles into view, so their later absence is a real
        // change.
        _player.Tap(ScreenPoint(body.transform.position));
        _player.Harness.StepSeconds(0.5f);
        Assert.True(OnScreen(ScreenPoint(frame.transform.position)), "the body's handles are not shown");
        Assert.Equal(Svoictva.Out, Svoictva.pos.X);

        part.Select();
        // One frame is enough: the handles jump to their away position and do not slide.
        _player.Harness.Step();

        Assert.Equal(Svoictva.HandlesAwayX, frame.transform.position.X);
    }
}
