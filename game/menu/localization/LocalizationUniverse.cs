namespace Aquagenesis.Menu.Localization;

/// <summary>The universe scene's labels.</summary>
public sealed class LocalizationUniverse : LocalizationFiller;
