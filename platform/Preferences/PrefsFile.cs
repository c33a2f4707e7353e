using Aquagenesis.Platform.Core;
using Microsoft.Data.Sqlite;

namespace Aquagenesis.Platform.Preferences;

/// <summary>
/// The SQLite file behind <see cref="Prefs"/>: every key is loaded on open, and a batch of changes is written in
/// one transaction, so a crash leaves either the whole batch or none of it.
/// </summary>
internal sealed class PrefsFile : IDisposable
{
    private const string FileName = "prefs.db";

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS prefs (
            key TEXT PRIMARY KEY NOT NULL,
            kind INTEGER NOT NULL,
            number INTEGER NOT NULL,
            text TEXT
        ) WITHOUT ROWID
        """;

    // WAL with NORMAL sync survives a killed process without a disk flush on every frame's commit.
    private const string Journal = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL";

    private const string Upsert = """
        INSERT INTO prefs (key, kind, number, text) VALUES ($key, $kind, $number, $text)
        ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, number = excluded.number, text = excluded.text
        """;

    private const int BusyWaitSeconds = 1;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;
    private readonly SqliteParameter _key;
    private readonly SqliteParameter _kind;
    private readonly SqliteParameter _number;
    private readonly SqliteParameter _text;
    private readonly SqliteParameter _deletedKey;
    private bool _failing;

    private PrefsFile(SqliteConnection connection)
    {
        _connection = connection;
        _upsert = new SqliteCommand(Upsert, connection);
        _key = _upsert.Parameters.Add("$key", SqliteType.Text);
        _kind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
        _number = _upsert.Parameters.Add("$number", SqliteType.Integer);
        _text = _upsert.Parameters.Add("$text", SqliteType.Text);
        _delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", connection);
        _deletedKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _deleteAll = new SqliteCommand("DELETE FROM prefs", connection);
    }

    /// <summary>
    /// Opens the store in <paramref name="folder"/> and loads it into <paramref name="into"/>. A damaged file is
    /// set aside and a fresh one started; a file that cannot be used at all gives null (the session is not saved).
    /// </summary>
    public static PrefsFile? Open(string folder, Dictionary<string, PrefEntry> into)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            try
            {
                return OpenAndLoad(path, into);
            }
            catch (Exception e) when (DamagedPrefsFile.IsDamage(e))
            {
                var aside = DamagedPrefsFile.SetAside(path);
                Debug.LogWarning($"Preferences file \"{path}\" is damaged ({e.Message}); moved it to \"{aside}\" and started a fresh one.");
                return OpenAndLoad(path, into);
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Preferences in \"{folder}\" cannot be opened ({e.Message}); this session will not be saved.");
            return null;
        }
    }

    /// <summary>
    /// Writes the <paramref name="changed"/> keys (present in <paramref name="values"/>: written, absent: deleted),
    /// after deleting every key first when <paramref name="clearFirst"/>. False when the write failed; the caller
    /// keeps the changes for the next try, and the failure is reported once until a write succeeds again.
    /// </summary>
    public bool TryCommit(Dictionary<string, PrefEntry> values, HashSet<string> changed, bool clearFirst)
    {
        // Taken without waiting: a store locked by another program must not stall the frame.
        var begun = PrefsWriteLock.TryBegin(_connection);
        if (begun != PrefsWriteLock.Ok) return Failed(PrefsWriteLock.Describe(begun));
        try
        {
            if (clearFirst) _deleteAll.ExecuteNonQuery();
            foreach (var key in changed)
            {
                if (values.TryGetValue(key, out var entry)) Write(key, entry);
                else Delete(key);
            }
            PrefsWriteLock.Commit(_connection);
            _failing = false;
            return true;
        }
        catch (SqliteException e)
        {
            PrefsWriteLock.Rollback(_connection);
            return Failed(e.Message);
        }
    }

    private bool Failed(string reason)
    {
        if (!_failing) Debug.LogWarning($"Preferences could not be saved ({reason}); retrying.");
        _failing = true;
        return false;
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
    }

    private void Write(string key, PrefEntry entry)
    {
        _key.Value = key;
        _kind.Value = (int)entry.Kind;
        _number.Value = entry.Number;
        _text.Value = (object?)entry.Text ?? DBNull.Value;
        _upsert.ExecuteNonQuery();
    }

    private void Delete(string key)
    {
        _deletedKey.Value = key;
        _delete.ExecuteNonQuery();
    }

    private static PrefsFile? OpenAndLoad(string path, Dictionary<string, PrefEntry> into)
    {
        // One connection for the whole session; without pooling, closing it really releases the file. A busy
        // file is given up after one short wait rather than the library's half a minute.
        var connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusyWaitSeconds }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // Checked and read before anything is written, so a damaged file is set aside as it was found.
            CheckIntegrity(connection);
            var writable = PrefsWriteLock.Probe(connection);
            if (writable != PrefsWriteLock.Ok) return LoadReadOnly(connection, path, into, writable);
            Execute(connection, Schema);
            Load(connection, into);
            Execute(connection, Journal);
            return new PrefsFile(connection);
        }
        catch
        {
            connection.Dispose();
            into.Clear();
            throw;
        }
    }

    // The saved game is still shown; only this session's changes are lost, and the player is told so.
    private static PrefsFile? LoadReadOnly(SqliteConnection connection, string path, Dictionary<string, PrefEntry> into, int reason)
    {
        if (HasTable(connection)) Load(connection, into);
        connection.Dispose();
        Debug.LogWarning($"Preferences file \"{path}\" can be read but not written ({PrefsWriteLock.Describe(reason)}); the saved game is shown, but this session will not be saved.");
        return null;
    }

    private static bool HasTable(SqliteConnection connection)
    {
        using var query = new SqliteCommand("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs'", connection);
        return query.ExecuteScalar() is long and > 0;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var check = new SqliteCommand("PRAGMA quick_check", connection);
        var verdict = check.ExecuteScalar() as string;
        if (verdict != "ok") throw new InvalidDataException(verdict ?? "integrity check gave no answer");
    }

    private static void Load(SqliteConnection connection, Dictionary<string, PrefEntry> into)
    {
        using var select = new SqliteCommand("SELECT key, kind, number, text FROM prefs", connection);
        using var row = select.ExecuteReader();
        while (row.Read())
        {
            var key = row.GetString(0);
            if (ReadEntry(row) is { } entry)
            {
                into[key] = entry;
                continue;
            }
            // One edited value must not cost the whole save: it reads as every caller's default, like a wrong type.
            Debug.LogWarning($"Preference \"{key}\" holds no readable value of its kind; it reads as the default.");
            into[key] = PrefEntry.Unreadable;
        }
    }

    private static PrefEntry? ReadEntry(SqliteDataReader row)
    {
        if (row.GetFieldType(1) != typeof(long)) return null;
        var kind = row.GetInt64(1);
        if (kind is (long)PrefKind.Int or (long)PrefKind.Float)
        {
            if (row.GetFieldType(2) != typeof(long)) return null;
            var number = row.GetInt64(2);
            return number is >= int.MinValue and <= int.MaxValue ? new PrefEntry((PrefKind)kind, (int)number, null) : null;
        }
        if (kind == (long)PrefKind.String && !row.IsDBNull(3) && row.GetFieldType(3) == typeof(string)) return PrefEntry.OfString(row.GetString(3));
        return null;
    }
}
