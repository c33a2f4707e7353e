using Aquagenesis.Ads;

namespace Aquagenesis.Menu.Localization;

/// <summary>The arena scene's labels; the consent question opens after them while consent is still open.</summary>
public sealed class LocalizationMulti : LocalizationFiller
{
    public override void Start()
    {
        Fill();
        GDPR.ViewGDPR();
    }
}
