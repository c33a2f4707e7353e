/*
 * Exercises the Prefs store through a Harness, whose DataFolder holds the open store and whose
 * Step ends a frame. Tests set values, let a frame, a save or a close commit them, then reopen the
 * folder to see what really reached the file. Two of them look at the files directly, by copying
 * them or comparing their bytes. Prefs is static, so a test that opens another folder moves the
 * whole session there.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Preferences;

public sealed class PrefsTests
{
    private const int EmptySceneIndex = 900;

    /// <summary>
    /// The writes go to one key in the order given. In "string int" the later write replaces both
    /// value and type, so the int is found and the string is not; the empty row writes nothing.
    /// </summary>
    [Theory]
    [InlineData("int", "int", true)]
    [InlineData("int", "float", false)]
    [InlineData("int", "string", false)]
    [InlineData("float", "float", true)]
    [InlineData("float", "int", false)]
    [InlineData("float", "string", false)]
    [InlineData("string", "string", true)]
    [InlineData("string", "int", false)]
    [InlineData("string", "float", false)]
    [InlineData("", "int", false)]
    [InlineData("", "float", false)]
    [InlineData("", "string", false)]
    [InlineData("string int", "int", true)]
    [InlineData("string int", "string", false)]
    public void ReadsGiveTheStoredValueOnlyForItsOwnType(string writes, string read, bool found)
    {
        using var harness = new Harness();
        foreach (var kind in writes.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Write(kind);
        // Stored values and defaults differ for each type, so the result shows which of the two
        // came back.
        var expected = found ? Stored(read) : Default(read);

        Assert.Equal(expected, Read(read));
        Prefs.Close();
        Prefs.Open(harness.DataFolder);
        Assert.Equal(expected, Read(read));
    }

    /// <summary>
    /// No frame ends before the reopening, so the values are still uncommitted. In the false row
    /// Open itself has to save the store it replaces.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReopeningKeepsEveryValueExactly(bool closeFirst)
    {
        using var harness = new Harness();
        float[] floats = [0.1f, -0f, float.Epsilon, float.MaxValue, float.NegativeInfinity, BitConverter.Int32BitsToSingle(0x7FC0_1234)];
        // Quotes and SQL in keys and texts must come back as plain characters. The default
        // "absent" below tells the stored empty string from a missing one.
        string[] texts = ["Мурка", "바다거북", "🐙 deep", "", "it's \"quoted\"'); DROP TABLE prefs; --"];
        Prefs.SetInt("min", int.MinValue);
        Prefs.SetInt("max", int.MaxValue);
        for (var i = 0; i < floats.Length; i++) Prefs.SetFloat("float" + i, floats[i]);
        for (var i = 0; i < texts.Length; i++) Prefs.SetString("имя 이름 '" + i, texts[i]);

        if (closeFirst) Prefs.Close();
        Prefs.Open(harness.DataFolder);

        Assert.Equal(int.MinValue, Prefs.GetInt("min"));
        Assert.Equal(int.MaxValue, Prefs.GetInt("max"));
        // Compared as bits, because float equality takes -0 for 0 and one NaN for another whatever
        // its payload.
        for (var i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(Prefs.GetFloat("float" + i, 1f)));
        for (var i = 0; i < texts.Length; i++) Assert.Equal(texts[i], Prefs.GetString("имя 이름 '" + i, "absent"));
    }

    [Fact]
    public void DeletedKeysStayDeleted()
    {
        using var harness = new Harness();
        Prefs.SetInt("a", 1);
        Prefs.SetInt("b", 2);
        // Commits both keys first, so the deletion has to remove a row from the file and not just
        // drop a pending change.
        harness.Step();
        Prefs.DeleteKey("a");
        Prefs.DeleteKey("never set");
        harness.Step();

        Reopen(harness);

        Assert.False(Prefs.HasKey("a"));
        Assert.Equal(2, Prefs.GetInt("b"));
    }

    [Fact]
    public void DeleteAllStaysDoneWhileKeysSetAfterItInTheSameFrameSurvive()
    {
        using var harness = new Harness();
        Prefs.SetInt("a", 1);
        Prefs.SetString("b", "two");
        harness.Step();
        Prefs.DeleteAll();
        // The same value "a" had before. It must still be written, since DeleteAll has removed the
        // row it would otherwise match.
        Prefs.SetInt("a", 1);
        Prefs.SetInt("c", 3);
        harness.Step();

        Reopen(harness);

        Assert.Equal(1, Prefs.GetInt("a"));
        Assert.False(Prefs.HasKey("b"));
        Assert.Equal(3, Prefs.GetInt("c"));
    }

    [Theory]
    [InlineData("frame end", true)]
    [InlineData("scene load", true)]
    [InlineData("save", true)]
    [InlineData("set only", false)]
    public void ChangesReachTheFileAtTheEndOfTheFrameOrAScene(string trigger, bool onDisk)
    {
        using var harness = new Harness();
        // The scene does nothing, so loading it tests the save and nothing else.
        SceneManager.Register(EmptySceneIndex, "empty", () => { });
        Prefs.SetInt("coins", 7);

        if (trigger == "frame end") harness.Step();
        else if (trigger == "scene load") harness.LoadScene(EmptySceneIndex);
        else if (trigger == "save") Prefs.Save();

        // A copy of the files as they are now is what a crash at this moment would leave.
        var copy = Path.Combine(harness.DataFolder, "copy");
        Directory.CreateDirectory(copy);
        // The pattern also takes files beside the database, such as prefs.db-wal, where committed
        // changes may still lie. Subfolders are not searched, so the copy does not include itself.
        foreach (var file in Directory.GetFiles(harness.DataFolder, "prefs.db*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        // The copy is complete before this call, so nothing that Open saves for the old store can
        // reach it. "set only" therefore reads 0.
        Prefs.Open(copy);
        Assert.Equal(onDisk ? 7 : 0, Prefs.GetInt("coins"));
    }

    [Fact]
    public void FramesWithoutChangesLeaveTheFileUntouched()
    {
        using var harness = new Harness();
        var opened = StoreBytes(harness.DataFolder);
        Prefs.SetInt("coins", 7);
        harness.Step();
        var committed = StoreBytes(harness.DataFolder);

        // Setting the value already stored must not count as a change, nor may reading it, over
        // the ten frames that follow.
        Prefs.SetInt("coins", 7);
        Prefs.GetInt("coins");
        harness.Step(10);

        // Proves that StoreBytes does notice a commit; without it the comparison below could pass
        // for the wrong reason.
        Assert.NotEqual(opened, committed);
        Assert.Equal(committed, StoreBytes(harness.DataFolder));
    }

    private static void Reopen(Harness harness)
    {
        Prefs.Close();
        Prefs.Open(harness.DataFolder);
    }

    private static byte[] StoreBytes(string folder)
    {
        var bytes = new List<byte>();
        // A commit may land in the main file or the write-ahead log, so both are joined; a file
        // that does not exist adds nothing.
        foreach (var name in new[] { "prefs.db", "prefs.db-wal" })
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path)) continue;
            // The store is still open, so the reader has to allow others to write and delete.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            bytes.AddRange(copy.ToArray());
        }
        return bytes.ToArray();
    }

    private static void Write(string kind)
    {
        if (kind == "int") Prefs.SetInt("key", 5);
        else if (kind == "float") Prefs.SetFloat("key", 2.5f);
        else Prefs.SetString("key", "five");
    }

    /// <summary>
    /// These defaults must stay equal to those in Default, which the test expects when the type
    /// does not match.
    /// </summary>
    private static object Read(string kind) => kind switch
    {
        "int" => Prefs.GetInt("key", -1),
        "float" => Prefs.GetFloat("key", -1.5f),
        _ => Prefs.GetString("key", "none"),
    };

    private static object Stored(string kind) => kind switch { "int" => 5, "float" => 2.5f, _ => "five" };

    private static object Default(string kind) => kind switch { "int" => -1, "float" => -1.5f, _ => "none" };
}
