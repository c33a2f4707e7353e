using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Mouths;

/// <summary>
/// The food side of every mouth part: the food in its zone in order of arrival, the one it holds and pulls in,
/// and eating it, which grows, rewards and heals the player's creature. Jaws and proboscises derive from it.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "Eat and eat are both names the game uses.")]
public class Rot : Component
{
    public const float PullRate = 15f;

    public GameObject? rod;
    public Specifications? rodSpec;
    public Transform? pointTransform;
    public bool enter1;
    public bool enter2;
    public bool eat;
    public GameObject? celObject;
    public Eda? eda;
    public Transform? celTransform;
    public List<Eda> enterEda = new();
    public ChangeMaterial? change;
    public AudioManager? audioManager;

    public override void Start()
    {
        change = GetComponent<ChangeMaterial>();
        if (change.Exists() && change.decorBot) Destroy(this);
        rod = transform.root.gameObject;
        rodSpec = rod.GetComponent<Specifications>();
        audioManager = rod.GetComponent<AudioManager>();
        if (change.Exists() && change.level <= 0) change.level = 1;
        RotBonus();
    }

    public override void Update()
    {
        if (!rodSpec.Exists() || rodSpec.hp <= 0f) return;
        if ((!enter1 && !enter2) || !IsLive(celObject))
        {
            FindNew();
            return;
        }
        if (enter2 && eat && eda.Exists() && MayDecide()) UpdateEda();
    }

    public virtual void RotBonus()
    {
    }

    public virtual void DisObjects()
    {
    }

    public virtual void Find1()
    {
    }

    public virtual void Find2()
    {
    }

    public virtual void SetEda(Eda eda0)
    {
        eda = eda0;
        celObject = eda0.gameObject;
        celTransform = eda0.transform;
        eda0.Use();
        eat = true;
        enter2 = true;
        enter1 = false;
        if (!enabled) enabled = true;
    }

    public virtual void UpdateEda()
    {
        if (MayDecide()) CelTarget();
    }

    /// <summary>Takes the first food still there, else a creature in the inner zone, else one in the outer zone.</summary>
    public void FindNew()
    {
        eat = enter2 = enter1 = false;
        for (var i = 0; i < enterEda.Count; i++)
        {
            var food = enterEda[i];
            // Food destroyed elsewhere sends no leave event; it leaves the list here.
            if (!food.Exists())
            {
                enterEda.RemoveAt(i--);
                continue;
            }
            if (!IsFree(food)) continue;
            SetEda(food);
            return;
        }
        Find2();
        if (enter2) return;
        Find1();
        if (!enter1 && enabled) enabled = false;
    }

    /// <summary>Pulls the target toward the inside of the mouth.</summary>
    public void CelTarget()
    {
        if (!celTransform.Exists() || !pointTransform.Exists()) return;
        celTransform.position = Vector3.Lerp(celTransform.position, pointTransform.position, MathF.Min(PullRate * Time.deltaTime, 1f));
    }

    /// <summary>Swallows the held food; a food already gone or being deleted pays nothing.</summary>
    public void Eat()
    {
        eat = enter2 = enter1 = false;
        var food = eda;
        if (!food.Exists() || food.deleted) return;
        enterEda.Remove(food);
        MouthReward.Pay(this, food);
        food.Delete();
    }

    /// <summary>Drops everything; held food never floats free again, so it goes.</summary>
    public void Dis()
    {
        DisObjects();
        if (eat && eda.Exists()) eda.Delete();
        enterEda.Clear();
        eat = enter2 = enter1 = false;
        celObject = null;
        eda = null;
        celTransform = null;
    }

    public void AddEda(Eda obj0)
    {
        // Food another mouth holds or that is going is not offered again, so one food pays once.
        if (!IsFree(obj0) || enterEda.Contains(obj0)) return;
        enterEda.Add(obj0);
        if (!enter2) SetEda(obj0);
    }

    public void DeleteEda(Eda obj0)
    {
        enterEda.Remove(obj0);
        if (!obj0.multiplayer || Net.IsMasterClient || obj0 != eda) return;
        celObject = null;
        eda = null;
        celTransform = null;
        FindNew();
    }

    /// <summary>A target still in play: not destroyed, and not parked inactive in a pool.</summary>
    protected static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] GameObject? target)
        => target.Exists() && target.activeInHierarchy;

    /// <summary>The creature lives in a networked match.</summary>
    protected bool Multiplayer => rodSpec.Exists() && rodSpec.multiplayer;

    /// <summary>Single play, or the master of a match.</summary>
    protected bool MayDecide() => !Multiplayer || Net.IsMasterClient;

    /// <summary>Food that exists, is not being deleted and no mouth has taken yet.</summary>
    private static bool IsFree(Eda food)
        => food.Exists() && !food.deleted && (!food.col.Exists() || food.col.enabled);
}
