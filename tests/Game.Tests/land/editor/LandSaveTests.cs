/*
 * Takes parts through the whole saving path: LandSaveList writes registered parts to Prefs,
 * LandSave.Read turns the keys back into entries, and LandLoad filters those entries for the
 * editor or for walking. Tests that touch Prefs open a Harness first, and some change a key
 * between saving and reading to imitate stale or damaged data. Registration order decides the slot
 * number in the keys, and the stored count decides how many slots are read.
 */
using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Land.Editor;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Land.Editor;

/// <summary>The land creature saved from the editor's list and read back by the editor and the walking game.</summary>
public sealed class LandSaveTests
{
    /// <summary>
    /// Template count handed to the loaders, so ids 0 to 3 are valid here.
    /// </summary>
    private const int Templates = 4;

    private static LandPart Placed(int id, float x)
        => new(id) { Pos = new Vector3(x, 0.5f, -0.3f), Euler = new Vector3(10f, 80f, 0f), Scale = new Vector3(1f, 2f, 1f) };

    [Fact]
    public void ADeletedPartLeavesItsNeighboursInOrder()
    {
        using var harness = new Harness();
        var list = new LandSaveList();
        var first = Placed(0, 0f);
        var second = Placed(1, 0.1f);
        var third = Placed(2, -0.1f);
        foreach (var part in new[] { first, second, third }) list.Register(part);

        // Deleted after registering and before saving, so the gap must close: ids 0 and 2 land in
        // slots 0 and 1.
        second.Delete();
        var written = list.Save();

        Assert.Equal(2, written);
        Assert.Equal(2, Prefs.GetInt(LandKeys.CountLand));
        var saved = LandSave.Read();
        Assert.Equal([first.ToEntry(), third.ToEntry()], saved);
        Assert.Equal([0, 2], LandLoad.ForEditor(saved, Templates).Select(e => e.Id));
        Assert.Equal([0, 2], LandLoad.ForWalking(saved, Templates).Select(e => e.Id));
    }

    [Fact]
    public void AnEmptyListWritesNoneAndLeavesOlderKeysUnread()
    {
        using var harness = new Harness();
        var older = new LandSaveList();
        older.Register(Placed(3, 0f));
        older.Save();

        Assert.Equal(0, new LandSaveList().Save());

        Assert.Equal(0, Prefs.GetInt(LandKeys.CountLand));
        // The old id is still stored in slot 0. Reading comes back empty because the count is 0,
        // not because the keys were erased.
        Assert.Equal(3, Prefs.GetInt(LandKeys.Of(LandKeys.Id, 0)));
        Assert.Empty(LandSave.Read());
    }

    [Fact]
    public void AMirroredPairSavesTwoEntriesTheEditorRestoresOneTheWalkingGameTwo()
    {
        using var harness = new Harness();
        var list = new LandSaveList();
        var master = Placed(1, 0.6f);
        var twin = master.RespZerkalo();
        // The twin is placed by hand because LandStand, which would mirror it, does not run here.
        twin.Pos = new Vector3(-0.6f, 0.5f, -0.3f);
        list.Register(master);
        // The second registration must not add another pair: the save below still holds two
        // entries, the master first and its twin after it, although the twin was never registered
        // itself.
        list.Register(master);

        list.Save();
        var saved = LandSave.Read();

        Assert.Equal([(true, true), (true, false)], saved.Select(e => (e.Zerkalo, e.Boss)));
        Assert.Equal(-0.6f, saved[1].Pos.X);
        // The editor gets the master's entry alone, while walking needs both bodies and keeps the
        // two.
        Assert.Equal([master.ToEntry()], LandLoad.ForEditor(saved, Templates));
        Assert.Equal(2, LandLoad.ForWalking(saved, Templates).Count);
    }

    [Fact]
    public void AMasterWhoseTwinDiedSavesAsASinglePart()
    {
        using var harness = new Harness();
        var list = new LandSaveList();
        var master = Placed(1, 0.6f);
        master.RespZerkalo();
        list.Register(master);
        // The twin goes after registration, so the saved flag has to reflect the part's state when
        // Save runs. The survivor still counts as the boss.
        master.DropZerkalo();

        list.Save();

        var only = Assert.Single(LandSave.Read());
        Assert.False(only.Zerkalo);
        Assert.True(only.Boss);
    }

    [Fact]
    public void EntriesAreWrittenUnderTheirKeysWithCountLast()
    {
        using var harness = new Harness();
        var list = new LandSaveList();
        list.Register(Placed(2, 0f));
        list.Register(Placed(1, 0f));
        // A stale count that Save must replace with 2.
        Prefs.SetInt(LandKeys.CountLand, 7);

        list.Save();

        // The number in a key is the slot, not the template: the part with id 2 was registered
        // first and sits in slot 0, so slot 1 holds id 1.
        Assert.Equal(1, Prefs.GetInt("land.id.1"));
        Assert.Equal(0.5f, Prefs.GetFloat("land.pos.1.y"));
        Assert.Equal(80f, Prefs.GetFloat("land.euler.0.y"));
        Assert.Equal(2f, Prefs.GetFloat("land.sc.0.y"));
        Assert.Equal(1, Prefs.GetInt("land.boss.0"));
        Assert.Equal(0, Prefs.GetInt("land.zerkalo.0"));
        Assert.Equal(2, Prefs.GetInt("CountLand"));
    }

    /// <summary>
    /// Covers the first id past the end, a negative one and the largest int. Slot 0 is overwritten
    /// after saving, and the good entry in slot 1 must survive the skip.
    /// </summary>
    [Theory]
    [InlineData(Templates)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AnEntryNamingNoTemplateIsSkippedByBothLoaders(int badId)
    {
        using var harness = new Harness();
        var list = new LandSaveList();
        list.Register(Placed(0, 0f));
        list.Register(Placed(1, 0f));
        list.Save();
        Prefs.SetInt(LandKeys.Of(LandKeys.Id, 0), badId);

        var saved = LandSave.Read();

        Assert.Equal([1], LandLoad.ForEditor(saved, Templates).Select(e => e.Id));
        Assert.Equal([1], LandLoad.ForWalking(saved, Templates).Select(e => e.Id));
    }

    [Fact]
    public void MissingKeysReadAsZero()
    {
        using var harness = new Harness();
        // Only the count is set, so slot 0 is read with none of its own keys present.
        Prefs.SetInt(LandKeys.CountLand, 1);

        var entry = Assert.Single(LandSave.Read());

        Assert.Equal(new LandEntry(0, false, false, Vector3.Zero, Vector3.Zero, Vector3.Zero), entry);
    }

    [Fact]
    public void APartReleasedTwiceIsRegisteredOnce()
    {
        var list = new LandSaveList();
        var part = Placed(0, 0f);

        list.Register(part);
        list.Register(part);

        Assert.Single(list.Objs);
    }
}
