/*
 * Follows a part from selection to deletion and checks the panel's texts, its button positions,
 * the DNA balance and the sliders that act on the part. Svoistva fills the panel for a part and
 * Butt then shows the buttons and takes payment, while Select is the entry used where the sliders
 * or deletion need a shown part. Tests that need a part with a mirrored twin buy an eye from the
 * shop through PlacedEye; the others alter the fields of the first part already on the creature.
 * Balance and selection live in static members, so the tests set them or read them just before the
 * action they measure.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>A chosen part on the properties panel: its texts, its buttons, payment, and the part controls acting on it.</summary>
public sealed class SelectionTests : IDisposable
{
    /// <summary>
    /// Number passed to the body's Button method to make the shop preview of the eye.
    /// </summary>
    private const int Eye = 2;
    // Beside the body's right flank, facing it.
    private static readonly Vector3 Flank = new(1.37f, 0.3f, 0f);
    private readonly Harness _harness;

    public SelectionTests()
    {
        _harness = OpenEditor.On();
        _harness.StepSeconds(2f);
    }

    public void Dispose() => _harness.Dispose();

    private static Svoictva Panel => Svoictva.Find()!;

    /// <summary>
    /// Reads the expected wording from the same text store by key, so the checks do not depend on
    /// the language of the displayed text.
    /// </summary>
    private static string T(string key) => XmlIO.ReadString("texts", key, "text");

    private static string TextOf(string name) => GameObject.Find(name)!.GetComponent<Text>()!.text;

    /// <summary>An eye bought from the shop and dropped beside the body: attached, placed and paid, with its twin.</summary>
    private Cube PlacedEye()
    {
        var spawn = GameObject.Find("Monstr0")!.GetComponent<MonstrChange>()!.Button(Eye)!;
        _harness.Step();
        var part = spawn.Buy()!;
        // Lets go of the part, which Buy hands over as held. The position and angle are then set
        // by hand, and the second of simulated time that follows lets attachment, validity,
        // payment and the twin come about before the part is returned.
        part.nagatie = false;
        part.transform.localPosition = Flank;
        part.transform.localEulerAngles = AttachmentSweep.RightStart;
        _harness.StepSeconds(1f);
        return part;
    }

    /// <summary>
    /// The upgrade button needs a part that is paid, valid, placed and below its top level: level 1
    /// of 3 shows it, level 3 of 3 does not. An unpaid, invalid but placed part gets the hint, and
    /// the level line then carries the refusal text. An unpaid part that is valid but not yet
    /// placed gets neither line.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1, true, true, false)]
    [InlineData(true, true, true, 3, false, true, false)]
    [InlineData(true, true, false, 1, false, true, false)]
    [InlineData(false, false, true, 1, false, true, true)]
    [InlineData(false, true, false, 1, false, false, false)]
    public void ButtonsAndLinesFollowThePurchaseState(bool byuing, bool good, bool razmesh, int level, bool upgrade, bool levelLine, bool hint)
    {
        var part = AllObjects.objects[0];
        part.byuing = byuing;
        part.good = good;
        part.razmesh = razmesh;
        part.level = level;
        part.maxLvl = 3;

        part.Svoistva();
        part.Butt();

        Assert.Equal(upgrade ? PanelSpots.UpgradeShown : PanelSpots.UpgradeHidden, Panel.upgt!.transform.localPosition);
        Assert.Equal(PanelSpots.DeleteShown, Panel.delete!.transform.localPosition);
        Assert.Equal(levelLine, Panel.levelText!.gameObject.activeSelf);
        Assert.Equal(hint, Panel.treb!.activeSelf);
        // Butt hides the price line that Svoistva alone leaves visible.
        Assert.False(Panel.cenaText!.gameObject.activeSelf);
        if (hint) Assert.Equal(T("Невозможно купить деталь"), Panel.levelText.text);
    }

    [Fact]
    public void ThePanelTakesThePartsTextsWithThePriceAndWithoutTheLevel()
    {
        var part = AllObjects.objects[0];
        part.level = 2;

        // Called without Butt, so the panel is still in its price state. The fields below are
        // filled at once, whereas the visible name changes only after the panel has slid out,
        // which the raised smena flag announces.
        part.Svoistva();

        Assert.Equal(part.name0, Panel.name0);
        Assert.Equal(part.opisan, Panel.opisan);
        Assert.Equal(PartTexts.Abilities(part), Panel.sposob);
        Assert.Equal(T("Цена") + ": " + part.dnk, Panel.cena);
        Assert.Equal(T("Уровень") + ": 2", Panel.level);
        Assert.True(Panel.cenaText!.gameObject.activeSelf);
        Assert.False(Panel.levelText!.gameObject.activeSelf);
        Assert.False(Panel.treb!.activeSelf);
        Assert.Same(part, Panel.obj);
        Assert.Same(part, Updt.obj);
        Assert.True(Panel.smena);
    }

    [Fact]
    public void TheSellAndUpgradeButtonsShowTheRefundAndTheUpgradePrice()
    {
        var part = AllObjects.objects[0];
        (part.level, part.dnk, part.dnkUpdt) = (3, 10, 5);

        part.Butt();

        // The refund is the price plus one upgrade price for each level above the first: 10 + 2 *
        // 5 = 20 at level 3. The next upgrade costs a single upgrade price, 5.
        Assert.Equal(T("Удалить") + " (+20)", TextOf(EditorNames.SellText));
        Assert.Equal(T("Улучшить") + " (-5)", TextOf(EditorNames.UpgradeText));
    }

    [Fact]
    public void ShowingTheButtonsPaysForAPlacedBuyablePart()
    {
        var part = AllObjects.objects[0];
        (part.byuing, part.good, part.razmesh, part.dnk) = (false, true, true, 6);
        Spauwn.dnk = 20f;

        // Merely showing the buttons completes the purchase, because the part is unpaid, valid and
        // placed: 20 - 6 leaves 14. Calling it again on a paid part must therefore not be confused
        // with a fresh purchase.
        part.Butt();

        Assert.True(part.byuing);
        Assert.Equal(14f, Spauwn.dnk);
        Assert.Equal("14", TextOf(EditorNames.Balance));
        Assert.Equal(T("Удалить") + " (+6)", TextOf(EditorNames.SellText));
    }

    [Fact]
    public void PressingAPartChoosesItAndOpensTheParameterTab()
    {
        var eye = PlacedEye();
        var tab = GameObject.Find(PartSelection.ParamTab)!.GetComponent<Category>()!;
        // The pointer needs screen coordinates, so the eye's world position is projected through
        // the main camera.
        var at = Camera.main!.WorldToScreenPoint(eye.transform.position);

        Input.SimulateMousePosition(new Vector2(at.X, at.Y));
        Input.SimulateMouseButton(0, true);
        // The press has to last for a step of its own, so that the scene sees the button down
        // before it is released.
        _harness.Step();
        Input.SimulateMouseButton(0, false);
        // Held, its box was a trigger touching the body; back in place it is valid again a moment later.
        _harness.StepSeconds(0.5f);

        Assert.Same(eye.gameObject, MouseButton.obj);
        Assert.Same(eye, Panel.obj);
        Assert.Equal(Category.Param2, tab.obj!.name);
        Assert.Same(tab.obj, Category.oldObj);
        Assert.Equal(Vector3.Zero, tab.obj.transform.localPosition);
        Assert.Equal(PanelSpots.UpgradeShown, Panel.upgt!.transform.localPosition);
    }

    [Fact]
    public void AShownPartTurningInvalidTakesTheUpgradeButtonAwayUntilItIsValidAgain()
    {
        var eye = PlacedEye();
        eye.Select();

        // The flag marks the part invalid or valid again, and the button must follow inside the
        // call, as no step is taken before either check.
        eye.Svet(CubePlacement.Selected, true);
        Assert.Equal(PanelSpots.UpgradeHidden, Panel.upgt!.transform.localPosition);
        eye.Svet(CubePlacement.Selected, false);
        Assert.Equal(PanelSpots.UpgradeShown, Panel.upgt!.transform.localPosition);
    }

    /// <summary>
    /// Both inputs lie halfway between whole degrees and land on the even neighbour: 90.5 becomes
    /// 90 and 91.5 becomes 92. The twin gets 180 minus the rounded roll, so 92 gives 88, and 90
    /// gives 90 on both sides.
    /// </summary>
    [Theory]
    [InlineData(90.5f, 90f, 90f)]
    [InlineData(91.5f, 92f, 88f)]
    public void TheRollSliderRollsTheShownPartAndMirrorsItsTwin(float value, float roll, float twinRoll)
    {
        var eye = PlacedEye();
        eye.Select();

        Panel.slPow!.value = value;

        var twin = eye.Twin()!;
        Assert.Equal(roll, eye.pow);
        Assert.Equal(twinRoll, twin.pow);
        Assert.Equal(twinRoll, twin.child!.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void TheSizeSliderSizesTheShownPairAndFollowsAShrinkingPart()
    {
        var eye = PlacedEye();
        eye.Select();
        Panel.slR!.value = 0.5f;
        Assert.Equal(new Vector3(0.5f), eye.transform.localScale);
        Assert.Equal(new Vector3(0.5f), eye.Twin()!.transform.localScale);

        // Sets up the contact by hand: flagged as touching the body, the part loses 0.005 of its
        // size in one Touch, from 0.5 to 0.495, and the slider must show the new value.
        eye.telo = true;
        eye.GetComponent<CubePlacement>()!.Touch(GameObject.Find("Monstr")!.GetComponent<Collider>()!);

        Assert.Equal(0.495f, eye.transform.localScale.Z, 4);
        Assert.Equal(0.495f, Panel.slR.value, 4);
    }

    /// <summary>
    /// A paid part returns its price plus one upgrade price per level above the first, here 10 + 4
    /// = 14 at level 2. A part that was not paid for returns nothing, whatever its price.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 10, 4, 14)]
    [InlineData(false, 1, 10, 4, 0)]
    public void DeletingTheShownPartRefundsWhatWasPaidAndSendsThePanelAway(bool paid, int level, int price, int upgrade, int refund)
    {
        var part = AllObjects.objects[0];
        (part.byuing, part.good, part.level, part.dnk, part.dnkUpdt) = (paid, paid, level, price, upgrade);
        part.Select();
        _harness.StepSeconds(1f);
        // Created here under the name that Delete looks for, so that the test can see it being
        // switched off.
        var confirm = new GameObject(CubeC.DeleteConfirm);
        // Read after the selection has settled, so that only the refund can change the difference.
        var before = Spauwn.dnk;

        Camera.main!.GetComponent<CubeC>()!.Delete();
        _harness.Step();

        Assert.False(part.Exists());
        Assert.Equal(before + refund, Spauwn.dnk);
        Assert.False(confirm.activeSelf);
        Assert.Equal(PanelSpots.DeleteAway, Panel.delete!.transform.localPosition);
        Assert.Equal(PanelSpots.UpgradeAway, Panel.upgt!.transform.localPosition);
        // This is the position the panel is heading for, so it can be checked without waiting for
        // the slide.
        Assert.Equal(new Vector3(Svoictva.Out, 0f, 0f), Svoictva.pos);
    }

    [Fact]
    public void DeletingWithNoPartShownChangesNothing()
    {
        var before = Spauwn.dnk;
        var count = AllObjects.objects.Count;

        Camera.main!.GetComponent<CubeC>()!.Delete();
        _harness.Step();

        Assert.Equal(before, Spauwn.dnk);
        Assert.All(AllObjects.objects, p => Assert.True(p.Exists()));
        Assert.Equal(count, AllObjects.objects.Count);
    }

    [Theory]
    [InlineData(nameof(Sliders.CvetSush), 1)]
    [InlineData(nameof(Sliders.ParSush), 1)]
    [InlineData(nameof(Sliders.ParChast), 1)]
    public void TheSlotButtonsChooseTheFirstMeshGroup(string button, int group)
    {
        var sliders = GameObject.Find(Sliders.ObjectName)!.GetComponent<Sliders>()!;
        // Moves the choice away from group 1 first, so that the result cannot be a leftover value.
        sliders.CvetChast(3);
        Assert.Equal(3, Svoictva.svetNum);

        // The method is called by its name as text; the nameof in the test data makes a rename
        // show up at compile time.
        sliders.gameObject.SendMessage(button);

        Assert.Equal(group, Svoictva.svetNum);
    }
}
