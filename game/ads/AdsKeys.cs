

namespace Aquagenesis.Ads;

/// <summary>The saved keys of adverts and consent.</summary>
public static class AdsKeys
{
    /// <summary>The last consent answer: 1 yes, 0 no.</summary>
    public const string GDPRAnswer = "GDPRAnswer";

    /// <summary>The no answers so far; an under-16 birth date adds 1000 on top.</summary>
    public const string GDPRAnswerCount = "GDPRAnswerCount";

    public const string AgeYear = "AgePlayer.y";
    public const string AgeMonth = "AgePlayer.m";
    public const string AgeDay = "AgePlayer.d";
}
