namespace Aquagenesis.Platform.UI;

/// <summary>
/// The application's fonts, as paths under the assets folder: one for Latin and Cyrillic, one for Hangul, and
/// the folder of texts whose characters the atlases are built with.
/// </summary>
public sealed record FontSet(string MainFile, string HangulFile, string TextsFolder);
