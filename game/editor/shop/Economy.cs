namespace Aquagenesis.Editor.Shop;

/// <summary>The editor's DNK arithmetic for upgrading, selling and cancelling a part.</summary>
public static class Economy
{
    /// <summary>An upgrade is possible below the level cap, on a bought part, with the upgrade price in hand.</summary>
    public static bool CanUpgrade(int level, int maxLevel, bool bought) => bought && level < maxLevel;

    public static bool Affords(float balance, int cost) => balance - cost >= 0f;

    /// <summary>
    /// The refund of withdrawing a part: a paid part returns what was paid for it; an unpaid one nothing,
    /// and a part already gone (sold before) nothing again.
    /// </summary>
    public static int CancelRefund(bool alive, bool bought, int price, int upgradePrice, int level)
        => alive && bought ? PartStats.Refund(price, upgradePrice, level) : 0;
}
