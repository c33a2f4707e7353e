namespace Aquagenesis.Menu.Localization;

/// <summary>The editor scene's labels.</summary>
public sealed class LocalizationRedactor : LocalizationFiller;
