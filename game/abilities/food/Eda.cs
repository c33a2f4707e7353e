using System.Collections;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.World;

namespace Aquagenesis.Abilities.Food;

/// <summary>
/// What all food shares: it is removed when it drifts far from the player, a mouth grabs it (its physics stops)
/// and it goes with a short fade. In a match the master alone decides the grab and the deletion.
/// </summary>
public class Eda : Component
{
    public static Transform? gamerTransform;
    public static GameObject? gamerObject;

    public Transform? trans;
    public Rigidbody2D? rig;
    public CircleCollider2D? col;
    public Renderer? r;
    public bool highProfit;
    public bool multiplayer;

    /// <summary>Deletion has started; later deletions are ignored.</summary>
    public bool deleted { get; protected set; }

    public override void Start()
    {
        ResolveGamer();
        if (!trans.Exists()) trans = transform;
        if (!rig.Exists()) rig = GetComponent<Rigidbody2D>();
        if (!col.Exists()) col = GetComponent<CircleCollider2D>();
        if (!r.Exists()) r = GetComponent<Renderer>();
        StartAction();
        var queue = Ochered.ochered;
        if (queue.Exists()) queue.eda.Add(this);
    }

    /// <summary>The queued step: food outside the square around the player is deleted.</summary>
    public virtual void Update0()
    {
        var gamer = ResolveGamer();
        if (gamer is null) return;
        if (FoodRules.IsFarAway(transform.position, gamer.position, Respaun.monstrRost)) Delete();
    }

    public virtual void Delete()
    {
        if (deleted) return;
        if (!multiplayer) DeleteMulti();
        else if (Net.IsMasterClient) SendToAll(FoodNames.DeleteMulti);
    }

    /// <summary>The end of the fade: the food's object goes.</summary>
    public virtual void DeleteEda() => Destroy(gameObject);

    /// <summary>A mouth takes the food: it stops moving by itself and touching zones.</summary>
    public virtual void Use()
    {
        if (!multiplayer) UseMulti();
        else if (Net.IsMasterClient) SendToAll(FoodNames.UseMulti);
    }

    public virtual void DeleteAction()
    {
    }

    public virtual void StartAction()
    {
    }

    /// <summary>Remote-call target of the master's grab.</summary>
    public void UseMulti()
    {
        if (rig.Exists()) rig.simulated = false;
        if (col.Exists()) col.enabled = false;
    }

    /// <summary>Remote-call target of the master's deletion; a repeated call changes nothing.</summary>
    public void DeleteMulti()
    {
        if (deleted) return;
        deleted = true;
        DeleteAction();
        if (gameObject.activeInHierarchy) StartCoroutine(DestroyEda());
        else DeleteEda();
    }

    /// <summary>The player's creature, found again when the one held is gone (a new scene).</summary>
    public static Transform? ResolveGamer()
    {
        if (gamerTransform.Exists()) return gamerTransform;
        gamerObject = GameObject.Find(CreatureNames.Monstr);
        gamerTransform = gamerObject.Exists() ? gamerObject.transform : null;
        return gamerTransform;
    }

    public static void ResetState()
    {
        gamerTransform = null;
        gamerObject = null;
    }

    private void SendToAll(string method)
    {
        var view = GetComponent<NetView>();
        if (view.Exists()) view.RPC(method, RpcTarget.All);
        else gameObject.SendMessage(method);
    }

    private IEnumerator DestroyEda()
    {
        yield return null;
        var color = r.Exists() ? r.material.color : Color.clear;
        var a = color.a;
        while (a > 0f)
        {
            var dt = Time.deltaTime;
            a = FoodRules.FadeAlpha(a, dt);
            transform.localScale = FoodRules.FadeScale(transform.localScale, dt);
            if (r.Exists()) r.material.color = new Color(color.r, color.g, color.b, a);
            yield return null;
        }
        DeleteEda();
    }
}
