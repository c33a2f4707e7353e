using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>A glyph in a font atlas: which atlas, its rectangle there (pixels, y down) and its placement at the atlas' base size.</summary>
internal readonly record struct FontGlyph(int atlas, Rect source, float offsetX, float offsetY, float advance);
