using Aquagenesis.Abilities.Food;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>
/// A biting jaw: a creature in the outer zone opens it, one in the inner zone is bitten at each close of its
/// clip, and food is swallowed at the next close. After each swallow or kill: food, then inner, then outer.
/// </summary>
public class RotActive : Rot
{
    public List<GameObject> enterObj1 = new();
    public List<GameObject> enterObj2 = new();
    public AnimationControll? anim;
    public Specifications? celSpec;
    public bool openRot;
    public float damage;
    public bool hishnik = true;

    public override void RotBonus()
    {
        anim = GetComponentInChildren<AnimationControll>();
        damage = change.Exists() ? change.PartValue(0) : 0f;
    }

    public override void DisObjects()
    {
        enterObj1.Clear();
        enterObj2.Clear();
    }

    public override void Find1()
    {
        var found = FirstExisting(enterObj1);
        if (found is not null) SetObj1(found);
        if (enter1 != openRot) return;
        Speed(1f);
        openRot = false;
    }

    public override void Find2()
    {
        var found = FirstExisting(enterObj2);
        if (found is not null) SetObj2(found);
        if (enter2) RunToBite();
    }

    public override void SetEda(Eda eda0)
    {
        base.SetEda(eda0);
        Speed(openRot ? 2f : 1f);
    }

    public void AddObject1(GameObject obj)
    {
        if (!IsPrey(obj)) return;
        enterObj1.Add(obj);
        if (enter1 || enter2) return;
        SetObj1(obj);
        Speed(1f);
        // Met first by the inner zone (it appeared within reach): bite rather than wait open for an entry that came.
        if (enterObj2.Contains(obj)) SetObj2(obj);
    }

    public void DeleteObj1(GameObject obj)
    {
        enterObj1.Remove(obj);
        if (obj == celObject) FindNew();
    }

    public void AddObject2(GameObject obj)
    {
        if (!IsPrey(obj)) return;
        enterObj2.Add(obj);
        if (enter2 || !enter1) return;
        SetObj2(obj);
        if (openRot) RunToBite();
    }

    public void DeleteObj2(GameObject obj)
    {
        enterObj2.Remove(obj);
        if (obj == celObject) FindNew();
    }

    /// <summary>The clip's open pose: hold there while the creature is only in sight.</summary>
    public void Open()
    {
        openRot = true;
        if (enter1)
        {
            Speed(0f);
            return;
        }
        openRot = false;
        Speed(enter2 ? 2f : 1f);
    }

    /// <summary>The clip's closed pose: swallow the food, swallow weak prey whole, or bite.</summary>
    public void Close()
    {
        if (!rodSpec.Exists() || rodSpec.hp <= 0f) return;
        if (!enter2)
        {
            Speed(enter1 && IsLive(celObject) ? 1f : 0f);
            return;
        }
        if (eat) Eat();
        else if (celSpec.Exists())
        {
            if (!SwallowRule.Swallows(rodSpec.isMonstr, rodSpec.multiplayer, rodSpec.level, celSpec.level))
            {
                JawBite.Ukus(this, rodSpec, celSpec);
                Speed(1f);
                return;
            }
            JawBite.LowLevelUkus(this, rodSpec, celSpec);
        }
        enter2 = enter1 = false;
        FindNew();
        Speed(enter1 || enter2 ? 1f : 0f);
    }

    protected void Speed(float sp)
    {
        if (anim.Exists()) anim.AnimSpeed(sp);
    }

    private void SetObj1(GameObject obj)
    {
        Target(obj);
        enter1 = true;
        enter2 = eat = false;
    }

    private void SetObj2(GameObject obj)
    {
        Target(obj);
        enter2 = true;
        enter1 = eat = false;
        celSpec = obj.GetComponent<Specifications>();
    }

    private void Target(GameObject obj)
    {
        celObject = obj;
        celTransform = obj.transform;
        enabled = true;
    }

    /// <summary>An open jaw snaps shut on the prey at double speed; a closed one just runs on.</summary>
    private void RunToBite()
    {
        if (!openRot)
        {
            Speed(1f);
            return;
        }
        Speed(2f);
        openRot = false;
    }

    /// <summary>Only other creatures with a state are prey; a stray contact would have no level nor health.</summary>
    private bool IsPrey(GameObject obj) => obj != rod && obj.GetComponent<Specifications>().Exists();

    private static GameObject? FirstExisting(List<GameObject> list)
    {
        foreach (var obj in list)
            if (IsLive(obj)) return obj;
        return null;
    }
}
