using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>
/// The creature-level half of a button attack: who gets the button, the cooldown clock and its fill image, the
/// single-play use, the request to the master and its order to every peer. The concrete controller names the
/// cooldown, the fill image, the sound, the two remote calls and the effect.
/// </summary>
public abstract class AbilityController : Component
{
    public const string ButtonsAction = "ButtonsAction";

    /// <summary>The button group (button and fill image) of this ability.</summary>
    public GameObject? objB;

    /// <summary>Time of the last use, enabling or set-up on the scaled clock.</summary>
    public float time;
    public GameObject? rod;
    public Specifications? vitals;

    private bool _setUp;

    protected abstract float Cooldown { get; }
    protected abstract string FillName { get; }
    protected abstract string RequestCall { get; }
    protected abstract string OrderCall { get; }

    /// <summary>The image whose fill shows the cooldown; each controller keeps it in its own named field.</summary>
    protected abstract Image? Fill { get; set; }

    protected abstract void PlaySound();

    /// <summary>The attack itself; <paramref name="ordered"/> is set on the multiplayer order path.</summary>
    protected abstract void Effect(bool ordered);

    /// <summary>Whether a re-enabling restarts the fill for this creature.</summary>
    protected virtual bool RefillsOnEnable(Specifications s) => s.isMonstr;

    /// <summary>Runs at every enabling, the first one included, after the clock is restamped.</summary>
    protected virtual void Enabled()
    {
    }

    public override void OnEnable()
    {
        time = Time.time;
        if (_setUp && vitals.Exists() && RefillsOnEnable(vitals)) StartFill();
        Enabled();
    }

    public override void Start()
    {
        var body = GetComponent<ChangeMaterial>();
        if (body.Exists() && body.decorBot)
        {
            Destroy(this);
            return;
        }
        rod = gameObject;
        vitals = GetComponent<Specifications>();
        TakeSound();
        SetUpButton();
        time = Time.time;
        _setUp = true;
        if (vitals.Exists() && (vitals.isMonstr || vitals.isLocalPlayer)) StartFill();
    }

    /// <summary>The button handler, and the local use of a single-play creature.</summary>
    public void On()
    {
        if (!vitals.Exists() || !(vitals.hp > 0f) || !AbilityRules.Cooled(Time.time, time, Cooldown)) return;
        PlaySound();
        time = Time.time;
        if (vitals.isMonstr) StartFill();
        Effect(false);
    }

    /// <summary>Asks the master peer to use this creature's ability.</summary>
    public void On00()
    {
        var view = GetComponent<NetView>();
        if (view.Exists()) view.RPC(RequestCall, RpcTarget.MasterClient);
    }

    protected virtual void TakeSound()
    {
    }

    /// <summary>
    /// The master's copy judges a request by its own clock; only the creature's own player may ask, and only
    /// while the creature lives.
    /// </summary>
    protected void Request(NetMessageInfo info)
    {
        var view = GetComponent<NetView>();
        if (!view.Exists() || view.Owner != info.Sender) return;
        if (!vitals.Exists() || !(vitals.hp > 0f) || !AbilityRules.Cooled(Time.time, time, Cooldown)) return;
        time = Time.time;
        view.RPC(OrderCall, RpcTarget.All);
    }

    /// <summary>Every peer's copy runs the ordered effect, without sound or health test.</summary>
    protected void Order()
    {
        time = Time.time;
        if (vitals.Exists() && vitals.isLocalPlayer) StartFill();
        Effect(true);
    }

    /// <summary>The non-player entry shared by discharge and spikes: never for players or networked creatures.</summary>
    protected static bool IsBot([NotNullWhen(true)] Specifications? s) => s.Exists() && !s.isMonstr && !s.isLocalPlayer && !s.multiplayer;

    protected void StartFill()
    {
        if (Fill.Exists()) StartCoroutine(FillRoutine());
    }

    private IEnumerator FillRoutine()
    {
        var started = time;
        while (time == started && Fill.Exists() && Time.time - time < Cooldown)
        {
            Fill.fillAmount = AbilityRules.FillAmount(Time.time, time, Cooldown);
            yield return null;
        }
    }

    private void SetUpButton()
    {
        if (!vitals.Exists()) return;
        var player = gameObject.name == CreatureNames.Monstr || vitals.isLocalPlayer;
        if (!player || Prefs.GetInt(ProgressKeys.Planet) == ChangeMaterial.RunnerSlot) return;
        if (vitals.multiplayer) objB = ForwarderButton();
        if (!objB.Exists()) return;
        objB.SetActive(true);
        Fill = GameObject.Find(FillName)?.GetComponent<Image>();
    }

    private GameObject? ForwarderButton()
    {
        var forwarders = GameObject.Find(ButtonsAction)?.GetComponent(GetType()) as AbilityController;
        return forwarders.Exists() ? forwarders.objB : null;
    }
}
