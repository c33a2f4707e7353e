/*
 * Plays one editor visit from start to finish and compares the stored creature with the one on
 * screen. The starters are sold, a tail and an eye are bought and placed, the tail is upgraded,
 * the eye sold and the body recoloured before Go saves. Stepping after each stage matters, because
 * previews, payment and attachment are handled in frames.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Editor.Startup;

/// <summary>A whole visit: open slot 0, buy and place two parts, upgrade one, sell one, recolour, finish, read the save back.</summary>
public sealed class EndToEndTests
{
    private static readonly Vector3 RightSide = new(0f, 270f, 180f);

    /// <summary>
    /// Writes the pose directly in place of a drag. The height keeps the two parts apart, with the
    /// tail at −0.6 and the eye at 0.6.
    /// </summary>
    private static void PlaceOnSide(Cube part, float y)
    {
        part.nagatie = false;
        part.transform.localPosition = new Vector3(0.95f, y, 0f);
        part.transform.localEulerAngles = RightSide;
    }

    [Fact]
    public void AVisitIsSavedAsTheCreatureOnScreen()
    {
        using var harness = OpenEditor.On();
        harness.StepSeconds(2f);
        // The starter parts count as bought, so selling them gives their price back.
        var starters = 0;
        // Loops over a copy, so a sale can alter the list without breaking the iteration.
        foreach (var starter in AllObjects.objects.ToArray()) starters += PartSale.Sell(starter);
        var body = GameObject.Find("Monstr0")!.GetComponent<MonstrChange>()!;

        var kept = body.Button(1)!;
        harness.Step();
        var tail = kept.Buy()!;
        PlaceOnSide(tail, -0.6f);
        var sold = body.Button(2)!;
        harness.Step();
        var eye = sold.Buy()!;
        PlaceOnSide(eye, 0.6f);
        harness.StepSeconds(3f);

        Assert.True(tail.byuing, "the tail was not paid");
        Assert.True(eye.byuing, "the eye was not paid");
        Updt.obj = tail;
        GameObject.Find("Canvas")!.GetComponent<Updt>()!.Upd();
        PartSale.Sell(eye);
        GameObject.Find("ColorsM")!.GetComponent<ColorGenerator>()!.ChangeText(0.5f);
        harness.Step();
        // Read after the last purchase, sale and frame but before finishing, so it can be compared
        // with what the save stores.
        var balance = Spauwn.dnk;
        var finishing = GameObject.Find(EditorSceneContent.CameraName)!.GetComponent<AllObjects>()!;
        // The starter mouth was sold, so the no-mouth warning has to be accepted beforehand or Go
        // would not save.
        finishing.noRotCont = true;
        finishing.Go();

        Assert.True(finishing.end, "finishing refused: red " + tail.redCvet + " bought " + tail.byuing);
        var saved = SavedCreature.Read(0, 90, 8, 9);
        Assert.Equal(balance, Prefs.GetFloat("dnk.0"));
        // The eye does not appear in the sum: it was sold for exactly what it cost.
        Assert.Equal(15f + starters - tail.dnk - tail.dnkUpdt, balance);
        Assert.Equal(new Color(0f, 1f, 1f), saved.Color1);
        // Finding a single tail also proves that the sold starter tail, which has the same id, was
        // not saved.
        var part = Assert.Single(saved.Parts, p => p.Id == 2);
        Assert.Equal(2, part.Level);
        Assert.Equal(tail.transform.localPosition, part.Position);
        Assert.DoesNotContain(saved.Parts, p => p.Id == 3);
    }
}
