/*
 * Chooses and places the parts of one creature and spends its budget on them. Chasti starts an
 * empty grid, places mouth, eye and tail, then lets Extras fill further rows and Upgrades raise
 * the levels of what was placed. Every placement goes through Try, which records the part and its
 * twin in the next row. Budget and eye count live on the generator, while positions, scales and
 * kinds come from the seeded stream, so the order and number of draws decide what a seed produces.
 */
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Npc;

/// <summary>
/// A bot's parts: the mandatory mouth, eye and tail, then extra parts and upgrades bought from its DNK budget.
/// Rows of the grid hold a part and its twin in placement order.
/// </summary>
internal sealed class PartLayout
{
    private const int MaxEyes = 4;
    private const int UpgradeTurns = 30;
    private const int KindMouth = 1;
    private const int KindEye = 2;
    private const int KindTail = 3;

    private readonly BotGenerator _g;
    private readonly PartPlacer _placer;
    /// <summary>
    /// Row r keeps its part at index 2r and its twin, if there is one, at 2r + 1.
    /// </summary>
    private GameObject?[] _grid = [];
    /// <summary>
    /// The next free row, and so also the number of rows in use.
    /// </summary>
    private int _next;

    public PartLayout(BotGenerator g, PartPlacer placer)
    {
        _g = g;
        _placer = placer;
    }

    /// <summary>Rows used so far.</summary>
    public int Rows => _next;

    /// <summary>
    /// Null for a first row left empty by a missing mouth. The row must lie inside the grid.
    /// </summary>
    public GameObject? PartAt(int row) => _grid[row * 2];

    public void Chasti(GameObject creature)
    {
        _grid = new GameObject?[_g.GridRows * 2];
        _next = 0;
        var reach = GenerationRules.Reach(_g.dl);

        var mouth = _g.GetChast(_g.GetRot());
        // Position and angle are multiplied by zero below, so the mouth sits at 1.15 · reach with
        // no angle. The draws still have to be made, or every later value of the seed would shift.
        var a = BotDraws.Value("mouth position");
        var b = BotDraws.Value("mouth angle");
        var c = BotDraws.Value("mouth scale");
        if (Try(creature, mouth, (0f * a + 1.15f) * reach, (2f * b - 1f) * 0f, 0.45f * c + 0.55f, true, null) is { } m) Diet(creature, m);
        else _next = 1;

        // The first eye always takes the first entry of the list, without a pick draw or a level
        // check.
        var eye = _g.glaza.Length > 0 ? _g.glaza[0] : -1;
        a = BotDraws.Value("eye position");
        b = BotDraws.Value("eye offset");
        c = BotDraws.Value("eye angle");
        var d = BotDraws.Value("eye scale");
        if (Try(creature, eye, (0.4f * a - 0.2f) * reach, (2f * c - 1f) * 20f, 0.35000002f * d + 0.65f, true, (2f * b - 1f) * 0.2f) is not null) _g.numGlaz++;

        var tail = _g.GetChast(_g.GetPeredvig());
        a = BotDraws.Value("tail position");
        b = BotDraws.Value("tail angle");
        c = BotDraws.Value("tail scale");
        Try(creature, tail, (0f * a - 1.15f) * reach, (2f * b - 1f) * 0f, 0.5f * c + 0.5f, true, null);

        if (Extras(creature, reach)) Upgrades();
        var vitals = creature.GetComponent<Specifications>();
        if (vitals.Exists() && _g.KeepsFreeDnk) vitals.freeDnk = _g.dnk;
    }

    /// <summary>False when the budget ran out, which also rules out the upgrades.</summary>
    private bool Extras(GameObject creature, float reach)
    {
        var (last, turns) = _g.ExtraLimits;
        // A turn counts even when it places nothing, so the loop ends although parts keep failing.
        // At level 3 the last row is 4, which leaves two rows for extras after a full mandatory
        // set.
        for (var turn = 0; turn < turns && _next <= last; turn++)
        {
            if (_g.dnk < 1) return false;
            // For example, 0.1 gives a mouth, 0.4 an eye, 0.7 a tail and 0.9 a defence. Eye and
            // tail cover twice the range of the other two.
            switch (GenerationRules.ExtraKind(BotDraws.Value("kind")))
            {
                case KindMouth: Extra(creature, KindMouth, _g.GetRot(), reach); break;
                case KindEye: ExtraEye(creature, reach); break;
                case KindTail: Extra(creature, KindTail, _g.GetPeredvig(), reach); break;
                default: Extra(creature, 0, _g.GetZashita(), reach); break;
            }
        }
        return true;
    }

    /// <summary>An extra mouth on the front half, a tail on the rear half, a defence anywhere along the body.</summary>
    private void Extra(GameObject creature, int kind, int[] list, float reach)
    {
        var part = _g.GetChast(list);
        var a = BotDraws.Value("extra position");
        var b = BotDraws.Value("extra angle");
        var scale = 0.5f * BotDraws.Value("extra scale") + 0.5f;
        // A draw of 0 to 1 puts a mouth at 0.5 to 1 times reach with 22.5 to 45 degrees, a tail at
        // −1 to 0 with −45 to −22.5, and a defence at −0.8 to 0.8 with −20 to 20.
        var (position, angle) = kind switch
        {
            KindMouth => ((0.5f * a + 0.5f) * reach, (0.5f * b + 0.5f) * 45f),
            KindTail => ((a - 1f) * reach, (0.5f * b - 1f) * 45f),
            _ => ((1.6f * a - 0.8f) * reach, (2f * b - 1f) * 20f),
        };
        Try(creature, part, position, angle, scale, false, null);
    }

    private void ExtraEye(GameObject creature, float reach)
    {
        // Leaves before any draw of its own, so with four eyes the turn costs only the kind draw.
        if (_g.numGlaz >= MaxEyes) return;
        var part = _g.GetChast(_g.GetGlaza());
        var position = (1.3f * BotDraws.Value("extra position") - 0.65f) * reach;
        var b = 2f * BotDraws.Value("extra offset") - 1f;
        var c = BotDraws.Value("extra angle");
        GameObject? placed;
        // A grad90 eye is set on the face and needs a fourth draw for its scale. For other eyes b
        // becomes the angle and c the scale, so the two branches use up different numbers of
        // draws.
        if (_placer.Template(part) is { grad90: true })
        {
            var d = BotDraws.Value("extra scale");
            placed = Try(creature, part, position, (2f * c - 1f) * 20f, 0.35000002f * d + 0.65f, false, b * 0.8f);
        }
        else
        {
            placed = Try(creature, part, position, b * 10f, 0.35000002f * c + 0.65f, false, null);
            if (placed is not null && placed.GetComponent<ChangeMaterial>()!.invers)
                placed.transform.localScale = placed.transform.localScale with { Y = -placed.transform.localScale.Y };
        }
        if (placed is not null) _g.numGlaz++;
    }

    /// <summary>Places a part into the next row: on the face with a side offset, else around the body.</summary>
    private GameObject? Try(GameObject creature, int index, float position, float angle, float scale, bool mandatory, float? offset)
    {
        // An empty part list arrives here as −1 and places nothing.
        if (index < 0) return null;
        var (part, twin) = offset is { } side
            ? _placer.ChastXY(creature, index, position, side, angle, scale, mandatory)
            : _placer.Chast(creature, index, position, angle, scale, mandatory);
        // The row number has not moved yet, so the next part takes this row.
        if (part is null) return null;
        part.GetComponent<ChangeMaterial>()!.decorBot = _g.decorBot;
        if (twin is not null) twin.GetComponent<ChangeMaterial>()!.decorBot = _g.decorBot;
        _grid[_next * 2] = part;
        _grid[_next * 2 + 1] = twin;
        _next++;
        return part;
    }

    /// <summary>Every behaviour of the creature takes the diet: the stage's, and the menu's that drives it there.</summary>
    private static void Diet(GameObject creature, GameObject mouth)
    {
        // A jaw of either type makes the creature a carnivore, even if the mouth also holds a
        // Hobotok2. Inactive children are searched too.
        var carnivore = mouth.GetComponentInChildren<Chelust2>(true) is not null || mouth.GetComponentInChildren<ChelustVseyadnaya>(true) is not null;
        var active = !carnivore && mouth.GetComponentInChildren<Hobotok2>(true) is not null;
        foreach (var behaviour in creature.GetComponents<BotBehaviour>())
        {
            behaviour.hishnik = carnivore;
            if (active) behaviour.sdacha = true;
        }
    }

    private void Upgrades()
    {
        // Skipped rows and parts already at their top level use up turns as well, so there are at
        // most 30 draws even if the budget is never spent.
        for (var turn = 0; turn < UpgradeTurns && _g.dnk > 0; turn++)
        {
            var k = (int)MathF.Round(BotDraws.Value("upgrade") * (_next - 1));
            if (k < 0 || k >= _next) continue;
            var p = _grid[k * 2]?.GetComponent<ChangeMaterial>();
            // With 10 left and a price of 10 the stage refuses, since nothing would remain. The
            // menu buys, and may even go from 10 to −2 at a price of 12.
            if (p is null || (_g.PaysWithinBudget && _g.dnk - p.dnkUpdate <= 0)) continue;
            if (p.level < p.maxLevel)
            {
                p.level++;
                _g.dnk -= p.dnkUpdate;
            }
            // The twin rises without a charge of its own, and still does so when the part itself
            // is already at its maximum.
            var twin = _grid[k * 2 + 1]?.GetComponent<ChangeMaterial>();
            if (twin is not null && twin.level < twin.maxLevel) twin.level++;
        }
    }
}
