using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Templates.Food;

/// <summary>
/// Completes a mouth part's play template with its working parts: the mouth component, the point food is pulled
/// to, the zone triggers with their relays and, on biting mouths, the bite clip on "Model" with its event relay.
/// The catalogue calls the method of each part's family.
/// </summary>
public static class MouthParts
{
    public const string PointChild = "Point";
    public const string OuterZone = "Zone1";
    public const string InnerZone = "Zone2";
    public const string FoodZone = "ZoneEda";

    /// <summary>The layer of the zone triggers: they meet food, creature roots and collider children.</summary>
    public const int ZoneLayer = 13;

    public const float OuterRadius = 1.6f;
    public const float InnerRadius = 0.6f;
    public const float FoodRadius = 0.9f;
    public const float SolidRadius = 0.3f;
    private static readonly Vector3 PointAt = new(0f, 0.15f, 0f);

    /// <summary>Adds the working parts of a mouth family to its play template; other families are left alone.</summary>
    public static void AddTo(GameObject play, PartFamily family)
    {
        switch (family)
        {
            case PartFamily.HerbivoreMouth or PartFamily.Proboscis:
                AddProboscis(play);
                break;
            case PartFamily.CarnivoreJaw:
                AddCarnivoreJaw(play);
                break;
            case PartFamily.OmnivoreJaw:
                AddOmnivoreJaw(play);
                break;
            case PartFamily.ActiveProboscis:
                AddActiveProboscis(play);
                break;
        }
    }

    /// <summary>The herbivore mouth and the passive proboscis: a food zone, no bite.</summary>
    public static Hobotok AddProboscis(GameObject play)
    {
        var mouth = play.AddComponent(new Hobotok { pointTransform = Point(play) });
        AddSolid(play);
        var zone = Zone(play, FoodZone, FoodRadius);
        zone.AddComponent(new HobotokEnter1 { hob = mouth });
        mouth.pointTransform!.gameObject.AddComponent<HobotokEnter2>();
        return mouth;
    }

    public static Chelust2 AddCarnivoreJaw(GameObject play)
    {
        var jaw = AddJaw<Chelust2, ChelColEnter1, ChelColEnter2>(play, MouthClips.Jaw());
        AddSolid(play);
        Model(play).AddComponent(new Del { chel = jaw });
        return jaw;
    }

    public static ChelustVseyadnaya AddOmnivoreJaw(GameObject play)
    {
        var jaw = AddJaw<ChelustVseyadnaya, VseadColEnter1, VseyadColEnter2>(play, MouthClips.Beak());
        Model(play).AddComponent(new Del { chelV = jaw });
        return jaw;
    }

    public static Hobotok2 AddActiveProboscis(GameObject play)
    {
        var jaw = AddJaw<Hobotok2, Hobotok2Enter1, Hobotok2Enter2>(play, MouthClips.Strike());
        AddSolid(play);
        Model(play).AddComponent(new DubHob2 { hob = jaw });
        return jaw;
    }

    private static TJaw AddJaw<TJaw, TOuter, TInner>(GameObject play, AnimationClip clip)
        where TJaw : RotActive, new()
        where TOuter : ChelColEnter1, new()
        where TInner : ChelColEnter2, new()
    {
        var jaw = play.AddComponent(new TJaw { pointTransform = Point(play) });
        var model = Model(play);
        var animation = model.AddComponent(new Animation { playAutomatically = false });
        animation.clip = clip;
        model.AddComponent(new AnimationControll { an = animation });
        Zone(play, OuterZone, OuterRadius).AddComponent(new TOuter { rot = jaw });
        Zone(play, InnerZone, InnerRadius).AddComponent(new TInner { rot = jaw });
        return jaw;
    }

    private static GameObject Model(GameObject play)
        => play.transform.Find(CreatureNames.Model)?.gameObject ?? new GameObject(CreatureNames.Model, play.transform);

    private static Transform Point(GameObject play)
    {
        var point = new GameObject(PointChild, play.transform);
        point.transform.localPosition = PointAt;
        return point.transform;
    }

    private static GameObject Zone(GameObject play, string name, float radius)
    {
        var zone = new GameObject(name, play.transform) { layer = ZoneLayer };
        zone.AddComponent(new CircleCollider2D { isTrigger = true, radius = radius });
        return zone;
    }

    // The solid circle the creature builders keep on these mouths.
    private static void AddSolid(GameObject play) => play.AddComponent(new CircleCollider2D { radius = SolidRadius });
}
