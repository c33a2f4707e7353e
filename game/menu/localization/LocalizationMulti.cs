namespace Aquagenesis.Menu.Localization;

/// <summary>The arena scene's labels; the scene opens the consent question after them.</summary>
public sealed class LocalizationMulti : LocalizationFiller;
