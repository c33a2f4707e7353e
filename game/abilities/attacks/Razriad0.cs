using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>The discharge controller: every electric organ of the creature fires at once, 8 s apart.</summary>
public sealed class Razriad0 : AbilityController
{
    public const float Reload = 8f;
    public const string FillImage = "ImRazr";
    public const string RequestName = "On0RazriadM";
    public const string OrderName = "On0Razriad";

    /// <summary>The discharge effect template; the discharge hits without one.</summary>
    public GameObject? part;
    public Image? imR1;
    public AudioManager? audioManager;
    public List<Razriad> razriads = new();

    protected override float Cooldown => Reload;
    protected override string FillName => FillImage;
    protected override string RequestCall => RequestName;
    protected override string OrderCall => OrderName;
    protected override Image? Fill { get => imR1; set => imR1 = value; }

    protected override void TakeSound() => audioManager = GetComponent<AudioManager>();

    protected override void PlaySound()
    {
        if (audioManager.Exists()) audioManager.PlayRazr();
    }

    protected override void Effect(bool ordered)
    {
        foreach (var organ in razriads)
        {
            if (organ.Exists()) organ.Discharge(part, ordered);
        }
    }

    /// <summary>The hurt bot's answer; the damage application decides when to ask.</summary>
    public void Update0()
    {
        if (IsBot(vitals)) On();
    }

    public void On0RazriadM(NetMessageInfo info) => Request(info);

    public void On0Razriad() => Order();
}
