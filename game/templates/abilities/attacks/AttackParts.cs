using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Templates.Abilities.Attacks;

/// <summary>
/// Completes the play templates of the attack families: the part component, its tip marker on the part's
/// "Model" (in mesh space the part points along +y, in part space along its negated forward), the clip and
/// the clip's relay. The catalogue calls it for every part.
/// </summary>
public static class AttackParts
{
    public const string TipName = "Tip";

    // The tip faces as the part does: its negated forward runs out along the model's +y.
    private static readonly Vector3 TipTurn = new(90f, 0f, 0f);

    // The launcher's mesh groups 2 and 3: the dart and its fletching.
    private const string Dart = CreatureNames.Mesh2;
    private const string Fletching = CreatureNames.Mesh3;

    private const float SpikeTip = 1f;
    private const float DartTip = 0.95f;
    private const float Nozzle = 0.91f;
    private const float OrganCore = 0.3f;

    public static void AddTo(GameObject play, PartFamily family)
    {
        switch (family)
        {
            case PartFamily.Spike:
                AddSpike(play);
                break;
            case PartFamily.Arrow:
                AddArrow(play);
                break;
            case PartFamily.Poison:
                AddGland(play);
                break;
            case PartFamily.Electric:
                AddOrgan(play);
                break;
        }
    }

    public static Ship AddSpike(GameObject play)
    {
        var model = Model(play);
        var spike = play.AddComponent(new Ship { box = Tip(model, SpikeTip), l = AttackLayers.TargetMask });
        var animation = model.AddComponent(new Animation { playAutomatically = false });
        animation.clip = AttackClips.Thrust();
        spike.anim = model.AddComponent(new AnimationControll { an = animation });
        model.AddComponent(new DopShip { sh = spike });
        return spike;
    }

    public static Strela AddArrow(GameObject play)
    {
        var model = Model(play);
        var animation = model.AddComponent(new Animation { playAutomatically = false });
        animation.clip = AttackClips.Arrow(Dart, Fletching);
        var arrow = play.AddComponent(new Strela { an = animation, box = Tip(model, DartTip), l = AttackLayers.TargetMask, dart = Pieces(model, Dart, Fletching) });
        model.AddComponent(new DopStr { str = arrow });
        return arrow;
    }

    public static Yad AddGland(GameObject play)
    {
        var model = Model(play);
        var animation = model.AddComponent(new Animation { playAutomatically = false });
        animation.clip = AttackClips.Gland(CreatureNames.Mesh1, CreatureNames.Mesh3);
        var gland = play.AddComponent(new Yad { an = animation, box = Tip(model, Nozzle), obj = AttackEffects.Jet(), damage0 = 1f });
        model.AddComponent(new DopYad { ya = gland });
        return gland;
    }

    public static Razriad AddOrgan(GameObject play)
        => play.AddComponent(new Razriad { box = Tip(Model(play), OrganCore), l = AttackLayers.TargetMask });

    private static Transform[] Pieces(GameObject model, params string[] names)
    {
        var found = new List<Transform>();
        foreach (var name in names)
        {
            var piece = model.transform.Find(name);
            if (piece is not null) found.Add(piece);
        }
        return [.. found];
    }

    private static GameObject Model(GameObject play)
        => play.transform.Find(CreatureNames.Model)?.gameObject ?? new GameObject(CreatureNames.Model, play.transform);

    private static GameObject Tip(GameObject model, float along)
    {
        var tip = new GameObject(TipName, model.transform);
        tip.transform.localPosition = new Vector3(0f, along, 0f);
        tip.transform.localEulerAngles = TipTurn;
        return tip;
    }
}
