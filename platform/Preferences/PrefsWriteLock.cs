using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Aquagenesis.Platform.Preferences;

/// <summary>
/// The store's write transaction, begun through SQLite itself so that a file locked by another program or one
/// that cannot be written answers at once instead of after the library's retries.
/// </summary>
internal static class PrefsWriteLock
{
    public const int Ok = raw.SQLITE_OK;

    /// <summary>Begins a write transaction; <see cref="Ok"/> or the SQLite code of why not.</summary>
    public static int TryBegin(SqliteConnection connection) => raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE");

    /// <summary>
    /// Whether the file takes writes now, leaving nothing behind. A read-only file still grants the write lock,
    /// so a header field is written too, and rolled back.
    /// </summary>
    public static int Probe(SqliteConnection connection)
    {
        var code = raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE; PRAGMA user_version = 0");
        Rollback(connection);
        return code;
    }

    public static void Commit(SqliteConnection connection)
    {
        var code = raw.sqlite3_exec(connection.Handle, "COMMIT");
        if (code != Ok) throw new SqliteException(Describe(code), code);
    }

    public static void Rollback(SqliteConnection connection) => raw.sqlite3_exec(connection.Handle, "ROLLBACK");

    public static string Describe(int code) => code switch
    {
        raw.SQLITE_BUSY or raw.SQLITE_LOCKED => "the file is locked by another program",
        raw.SQLITE_READONLY => "the file is read-only",
        _ => raw.sqlite3_errstr(code).utf8_to_string(),
    };
}
