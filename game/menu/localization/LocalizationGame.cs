namespace Aquagenesis.Menu.Localization;

/// <summary>The play scenes' labels (water stage, runner).</summary>
public sealed class LocalizationGame : LocalizationFiller;
