using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Food;
using Aquagenesis.Templates.Npc;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The menu's live background: the generator of its five creatures, the creature template they are copied
/// from (its water-stage behaviour off, the menu's on), and grass for the grazers scattered over the seabed.
/// </summary>
public static class MenuCreaturesTemplate
{
    public const int IdTemp = 1000;
    public const float CreatureScale = 1f;
    public const float SwimForce = 1.25f;
    private const float GrassDepth = 15f;

    private static readonly Vector2[] GrassAt =
    [
        new(-11f, -5.8f), new(-7.5f, -6.2f), new(-3f, -5.6f), new(2.5f, -6.1f), new(6.5f, -5.7f), new(10.5f, -6f),
        new(-13f, 4f), new(12.5f, 3.5f),
    ];

    public static GenerationMobsForMainMenu Create()
    {
        var collider = GameObject.CreateTemplate(CreatureNames.KeptCollider);
        collider.AddComponent<CircleCollider2D>();
        var go = new GameObject("MenuCreatures");
        var generator = go.AddComponent(new GenerationMobsForMainMenu
        {
            obj0 = Creature(),
            idTemp = IdTemp,
            lMonstr = 1 << BotTemplate.BodyLayer,
            lChast = (1 << GenerationMobsTemplate.PartLayer) | (1 << GenerationMobsTemplate.PartRootLayer),
            template = collider,
            chelusti = [.. PartCatalogue.IndicesOf(PartFamily.HerbivoreMouth), .. PartCatalogue.IndicesOf(PartFamily.CarnivoreJaw), .. PartCatalogue.IndicesOf(PartFamily.OmnivoreJaw)],
            glaza = [.. PartCatalogue.IndicesOf(PartFamily.Eye), .. PartCatalogue.IndicesOf(PartFamily.StalkEye)],
            hvosti = [.. PartCatalogue.IndicesOf(PartFamily.Tail), .. PartCatalogue.IndicesOf(PartFamily.Accelerator)],
            zashita = [.. PartCatalogue.IndicesOf(PartFamily.Spike), .. PartCatalogue.IndicesOf(PartFamily.Poison), .. PartCatalogue.IndicesOf(PartFamily.Electric)],
        });
        Grass();
        return generator;
    }

    /// <summary>The water stage's creature with the menu's behaviour in charge and its own kept for its speeds.</summary>
    private static GameObject Creature()
    {
        var root = BotTemplate.Create();
        root.transform.localScale = new Vector3(CreatureScale);
        // The shader name lets the menu fade the creature's materials.
        root.GetComponent<ChangeMaterial>()!.ss = Material.CreatureShader;
        var move = root.GetComponent<BotMove>()!;
        move.enabled = false;
        move.fMax = SwimForce;
        root.AddComponent(new BotMoveMenu { lT = move.lT, lS = move.lS });
        return root;
    }

    private static void Grass()
    {
        var template = FoodTemplates.Trava(1);
        foreach (var at in GrassAt)
        {
            var grass = EngineObject.Instantiate(template);
            grass.transform.position = new Vector3(at, GrassDepth);
            grass.SetActive(true);
        }
    }
}
