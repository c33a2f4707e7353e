using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class PrestigeOfferTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData(0, 5, 1, 25)]
    [InlineData(2, 5, 3, 75)]
    [InlineData(4, 5, 4, 100)] // the hardest entry offers itself
    public void OffersTheNextHarderEntryWithItsBonus(int selected, int entries, int offered, int bonus)
    {
        var entry = PrestigeOffer.OfferedEntry(selected, entries);

        Assert.Equal(offered, entry);
        Assert.Equal(bonus, PrestigeOffer.Bonus(entry));
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(16, true)]
    public void IsDueFromLevelFifteen(int level, bool due) => Assert.Equal(due, PrestigeOffer.IsDue(level, 6));

    [Fact]
    public void IsDueOncePerPlanet()
    {
        PrestigeOffer.MarkShown(6, 3);

        Assert.False(PrestigeOffer.IsDue(15, 6));
        Assert.Equal(1, Prefs.GetInt("Prestige6"));
        Assert.Equal(1, Prefs.GetInt("Prestige3"));
    }

    // The shown flag of planet k and the bonus flag of difficulty entry k are one key. Planets are numbered
    // from 6, above every entry index, so in play the two never meet; this pins what happens if they do.
    [Fact]
    public void PlanetAndDifficultyEntryShareOneKeySpace()
    {
        PrestigeOffer.MarkShown(6, 2);

        Assert.False(PrestigeOffer.IsDue(15, 2));
        Assert.Equal("Prestige2", ProgressKeys.Prestige(2));
    }
}
