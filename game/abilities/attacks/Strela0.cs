/*
 * Launches the mounted arrows and times their regrowth. Each mounted Strela joins streli in its
 * Start. Effect has them launch copies, which also speeds up their own clips; when such a clip
 * reaches its Stop event, Strela calls Zar, and AnimOn later resumes the clips.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>The arrow controller: every mounted arrow launches a flying copy, 5 s apart; bots never shoot.</summary>
public sealed class Strela0 : AbilityController
{
    public const float Reload = 5f;
    public const float RegrowDelay = 4f;
    public const string FillImage = "ImStrela";
    public const string RequestName = "On0StrelaM";
    public const string OrderName = "On0Strela";

    public Image? i1R;
    public AudioManager? audioManager;

    /// <summary>The mounted arrows only; flying copies never join.</summary>
    public List<Strela> streli = new();

    protected override float Cooldown => Reload;
    protected override string FillName => FillImage;
    protected override string RequestCall => RequestName;
    protected override string OrderCall => OrderName;
    protected override Image? Fill { get => i1R; set => i1R = value; }

    protected override bool RefillsOnEnable(Specifications s) => s.isMonstr || s.isLocalPlayer;

    protected override void Enabled() => Zar();

    protected override void TakeSound() => audioManager = GetComponent<AudioManager>();

    protected override void PlaySound()
    {
        if (audioManager.Exists()) audioManager.PlayStrela();
    }

    protected override void Effect(bool ordered)
    {
        foreach (var arrow in streli)
        {
            // The copy is marked vipusk, so its Start does not add it to streli.
            if (arrow.Exists()) arrow.Launch();
        }
    }

    /// <summary>The arrows grow back 4 s from now; an earlier pending regrowth is dropped.</summary>
    public void Zar()
    {
        // Every spent arrow calls this, so the last one sets the time: stops at 0 s and 0.5 s give
        // a single AnimOn at 4.5 s.
        CancelInvoke();
        Invoke(nameof(AnimOn), RegrowDelay);
    }

    public void AnimOn()
    {
        foreach (var arrow in streli)
        {
            // Resumes a clip paused at speed 0; an arrow already at speed 1 ignores the call.
            if (arrow.Exists()) arrow.AnimSpeed(1f);
        }
    }

    public void On0StrelaM(NetMessageInfo info) => Request(info);

    public void On0Strela() => Order();
}
