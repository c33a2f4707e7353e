/*
 * Opens stores that cannot be used and checks that play goes on with one warning. MakeDamagedFile
 * prepares a file that is no database, one with a ruined page or one with a different table, and
 * returns its bytes; the test then expects those bytes under a new name and a working empty store
 * in their place. A second test blocks the folder itself, where values can live in memory alone.
 */
using System.Text;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Microsoft.Data.Sqlite;

namespace Aquagenesis.Tests.Platform.Preferences;

public sealed class PrefsRecoveryTests
{
    private const int PageSize = 4096;

    [Theory]
    [InlineData("garbage")]
    [InlineData("broken page")]
    [InlineData("foreign table")]
    public void ADamagedFileIsSetAsideAndAFreshStoreStarted(string damage)
    {
        using var harness = new Harness();
        var folder = Path.Combine(harness.DataFolder, "damaged");
        var path = Path.Combine(folder, "prefs.db");
        // Made before the log is captured, so lines written while preparing the file are not
        // counted.
        var damaged = MakeDamagedFile(folder, path, damage);
        using var log = new CapturedLog();

        Prefs.Open(folder);

        Assert.Contains(log.Lines, line => line.StartsWith("warning:", StringComparison.Ordinal) && line.Contains("damaged", StringComparison.Ordinal));
        Assert.False(Prefs.HasKey("coins"));
        var aside = Assert.Single(Directory.GetFiles(folder, "prefs.db.damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));

        Prefs.SetInt("coins", 3);
        Prefs.Close();
        Prefs.Open(folder);
        Assert.Equal(3, Prefs.GetInt("coins"));
        // Still the one line from the first open: the fresh store has to reopen without another
        // warning.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void AnUnusableFolderKeepsTheSessionInMemoryWithAWarning()
    {
        using var harness = new Harness();
        var blocker = Path.Combine(harness.DataFolder, "blocker");
        // A folder cannot be created beneath a regular file, whatever rights the user has, so Open
        // has nowhere to put the store.
        File.WriteAllText(blocker, "a file where the folder should be");
        using var log = new CapturedLog();

        Prefs.Open(Path.Combine(blocker, "data"));
        Prefs.SetInt("coins", 3);
        harness.Step();

        // Open, a set and a frame end have passed by now, yet a single warning is expected.
        Assert.StartsWith("warning:", Assert.Single(log.Lines), StringComparison.Ordinal);
        Assert.Equal(3, Prefs.GetInt("coins"));
        Assert.Equal("a file where the folder should be", File.ReadAllText(blocker));
    }

    private static byte[] MakeDamagedFile(string folder, string path, string damage)
    {
        Directory.CreateDirectory(folder);
        if (damage == "garbage")
        {
            // 12,000 bytes of text without the header of a SQLite file.
            File.WriteAllBytes(path, Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("not a store ", 1000))));
        }
        else if (damage == "broken page")
        {
            Prefs.Open(folder);
            for (var i = 0; i < 100; i++) Prefs.SetInt("coins" + i, i);
            // Closed first, so that the store no longer has the file open when its bytes are
            // overwritten.
            Prefs.Close();
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
            // Overwrites bytes 4096 to 8191, the second page. The header in the first page stays
            // intact, so the file still looks like a database until that page is read.
            file.Position = PageSize;
            file.Write(Enumerable.Repeat((byte)0xA5, PageSize).ToArray());
        }
        else
        {
            // A sound database whose prefs table has other columns. Without pooling, disposing the
            // connection really closes the file before it is read below.
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            using var create = new SqliteCommand("CREATE TABLE prefs (name TEXT, score REAL)", connection);
            create.ExecuteNonQuery();
        }
        return File.ReadAllBytes(path);
    }
}
