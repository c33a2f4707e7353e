using Aquagenesis.Platform.Core;

namespace Aquagenesis.Ads;

/// <summary>The birth-date question the menu asks once a language is chosen; it asks nothing yet.</summary>
public sealed class AgeQ : Component
{
    public void View() { }
}
