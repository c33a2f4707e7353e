/*
 * Takes away the right to write in two ways, with ReadOnlyFile and with a second SQLite connection
 * that holds an exclusive transaction, and checks values, warnings and the file. When the obstacle
 * is there before Open, the session is declared unsaved. When it comes later, the change waits in
 * memory and a later frame commits it.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Microsoft.Data.Sqlite;

namespace Aquagenesis.Tests.Platform.Preferences;

/// <summary>A store the game may read but not write: the saved game is shown and the player told this session is not saved.</summary>
[SupportedOSPlatform("linux")]
public sealed class PrefsUnwritableTests
{
    [Fact]
    public void AReadOnlyStoreShowsTheSavedGameAndSaysTheSessionIsNotSaved()
    {
        using var harness = new Harness();
        Prefs.SetInt("coins", 3);
        Prefs.SetString("name", "Мурка");
        // Closed before the bytes are read, so they are the finished store and can be compared at
        // the end.
        Prefs.Close();
        var path = Path.Combine(harness.DataFolder, "prefs.db");
        var before = File.ReadAllBytes(path);
        // Disposed in reverse order, so the file is writable again before the harness is cleaned
        // up.
        using var readOnly = new ReadOnlyFile(path);
        using var log = new CapturedLog();

        Prefs.Open(harness.DataFolder);
        Prefs.SetInt("coins", 4);
        harness.Step();

        // The session sees its own 4 although the file keeps 3.
        Assert.Equal(("Мурка", 4), (Prefs.GetString("name"), Prefs.GetInt("coins")));
        var warning = Assert.Single(log.Lines);
        Assert.Contains("not be saved", warning, StringComparison.Ordinal);
        Assert.Contains("read-only", warning, StringComparison.Ordinal);
        Prefs.Close();
        // Compared after Close, which must not write the pending 4 either.
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void AStoreLockedByAnotherProgramIsReportedAtOpenAndStillShown()
    {
        using var harness = new Harness();
        Prefs.SetInt("coins", 3);
        Prefs.Close();
        using var holder = PrefsUnfitValueTests.Connect(harness.DataFolder);
        // EXCLUSIVE takes the lock at once and not at the first write. It lasts until the holder
        // is disposed at the end of the test.
        using (var begin = new SqliteCommand("BEGIN EXCLUSIVE", holder)) begin.ExecuteNonQuery();
        using var log = new CapturedLog();

        Prefs.Open(harness.DataFolder);

        Assert.Equal(3, Prefs.GetInt("coins"));
        var warning = Assert.Single(log.Lines);
        Assert.Contains("locked by another program", warning, StringComparison.Ordinal);
        Assert.Contains("not be saved", warning, StringComparison.Ordinal);
    }

    // Locked after the start: the frame's commit gives up at once and says so once; the next free frame saves.
    [Fact]
    public void ALockTakenDuringPlayDelaysTheCommitWithoutStallingTheFrame()
    {
        using var harness = new Harness();
        using var log = new CapturedLog();
        using var holder = PrefsUnfitValueTests.Connect(harness.DataFolder);
        using (var begin = new SqliteCommand("BEGIN EXCLUSIVE", holder)) begin.ExecuteNonQuery();

        Prefs.SetInt("coins", 3);
        // Three frames end under the lock, yet one warning is expected, so repeated failures must
        // stay quiet.
        harness.Step(3);
        using (var commit = new SqliteCommand("COMMIT", holder)) commit.ExecuteNonQuery();
        // Nothing is set again before this frame: the value saved is the one kept from the failed
        // commits.
        harness.Step();

        Assert.Contains("locked by another program", Assert.Single(log.Lines), StringComparison.Ordinal);
        // Asks the file through the other connection, since Prefs would answer from memory. SQLite
        // integers arrive as long, hence 3L.
        using var read = new SqliteCommand("SELECT number FROM prefs WHERE key = 'coins'", holder);
        Assert.Equal(3L, read.ExecuteScalar());
    }

    /// <summary>
    /// Makes a file unwritable for the test's lifetime. Permissions do not bind the superuser, so there the
    /// file is marked immutable instead.
    /// </summary>
    private sealed class ReadOnlyFile : IDisposable
    {
        private readonly string _path;
        private readonly UnixFileMode _mode;
        /// <summary>
        /// Decided once, so that Dispose undoes the same kind of protection the constructor
        /// applied.
        /// </summary>
        private readonly bool _immutable;

        public ReadOnlyFile(string path)
        {
            _path = path;
            _mode = File.GetUnixFileMode(path);
            _immutable = Environment.UserName == "root";
            if (_immutable) Chattr("+i");
            else File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        public void Dispose()
        {
            // An immutable file cannot be deleted even by the superuser, so the flag has to come
            // off.
            if (_immutable) Chattr("-i");
            else File.SetUnixFileMode(_path, _mode);
        }

        /// <summary>
        /// Runs the chattr tool and fails the test with its error text if the flag could not be
        /// changed; otherwise the file would stay writable unnoticed.
        /// </summary>
        private void Chattr(string flag)
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [flag, _path]) { RedirectStandardError = true })!;
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, "chattr " + flag + ": " + process.StandardError.ReadToEnd());
        }
    }
}
