using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>The poison controller: every gland sprays a jet, 15 s apart; a fleeing bot sprays too.</summary>
public sealed class Yad0 : AbilityController
{
    public const float Reload = 15f;
    public const float RechargeDelay = 4f;
    public const string FillImage = "ImYad";
    public const string RequestName = "On0M";
    public const string OrderName = "On0";

    public Image? iB1;
    public AudioManager? audioManager;
    public List<Yad> yads = new();
    public float timeReload = Reload;

    protected override float Cooldown => timeReload;
    protected override string FillName => FillImage;
    protected override string RequestCall => RequestName;
    protected override string OrderCall => OrderName;
    protected override Image? Fill { get => iB1; set => iB1 = value; }

    protected override void Enabled() => Zar();

    protected override void TakeSound() => audioManager = GetComponent<AudioManager>();

    protected override void PlaySound()
    {
        if (audioManager.Exists()) audioManager.PlayYad();
    }

    protected override void Effect(bool ordered)
    {
        foreach (var gland in yads)
        {
            if (gland.Exists()) gland.Spray();
        }
    }

    /// <summary>The attacked bot's spray: never for players, networked or dead creatures, and no fill.</summary>
    public void Update0()
    {
        if (!IsBot(vitals) || !(vitals.hp > 0f) || !AbilityRules.Cooled(Time.time, time, timeReload)) return;
        time = Time.time;
        PlaySound();
        Effect(false);
    }

    /// <summary>The glands resume their clip 4 s from now; an earlier pending resume is dropped.</summary>
    public void Zar()
    {
        CancelInvoke();
        Invoke(nameof(AnimOn), RechargeDelay);
    }

    public void AnimOn()
    {
        foreach (var gland in yads)
        {
            if (gland.Exists()) gland.AnimSpeed(1f);
        }
    }

    public void On0M(NetMessageInfo info) => Request(info);

    public void On0() => Order();
}
