namespace Aquagenesis.Tests.Window;

/// <summary>A first stage visit with the advert consent still open: the question over the stage.</summary>
public sealed class AdvertConsentScreenshot() : WaterStageScreenshot(2, 200, consented: false);

/// <summary>The birth-date panel over the running stage.</summary>
public sealed class AdvertAgeScreenshot() : WaterStageScreenshot(94, 150);

/// <summary>The stage with the banner asked for at its start: it comes up nine seconds in.</summary>
public sealed class AdvertBannerScreenshot() : WaterStageScreenshot(95, 650);

/// <summary>The banner-removal offer's video, a few frames after it started over the stage.</summary>
public sealed class AdvertVideoScreenshot() : WaterStageScreenshot(96, 135);
