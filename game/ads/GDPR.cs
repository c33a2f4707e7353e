using Aquagenesis.Ads.StandIn;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Ads;

/// <summary>
/// The consent dialog made from the "GDPR" template while the question is open: yes or no settle it and
/// start the advert services; the third button opens the privacy policy and leaves the dialog up.
/// </summary>
public sealed class GDPR : Component
{
    /// <summary>The privacy-policy page of the game, a build setting.</summary>
    public static string privatePolicy => StandInServices.Settings.PrivacyPolicy;

    /// <summary>Opens the dialog unless consent is settled or the birth date, which may settle it, is being asked.</summary>
    public static void ViewGDPR()
    {
        if (AdsManager.GDPRInit || AgeQ.Asking) return;
        AdsManager.LoadGDRP();
        if (AdsManager.GDPRInit) return;
        var template = Resources.Load(AdsNames.DialogTemplate);
        if (template is null) Debug.LogError("the consent dialog template \"" + AdsNames.DialogTemplate + "\" is not registered");
        else Instantiate(template);
    }

    public void Yes() => Hide(true);

    public void No() => Hide(false);

    public void LearMore() => Application.OpenURL(privatePolicy);

    public void Hide(bool b)
    {
        AdsManager.GDPR = b;
        AdsManager.Init();
        Destroy(gameObject);
    }
}
