using Aquagenesis.Platform.Preferences;
using Microsoft.Data.Sqlite;

namespace Aquagenesis.Tests.Creature.Saved;

/// <summary>
/// Writes rows straight into the store file, as an editor of the file would: any kind, any number (also beyond
/// 32 bits or a real), any text. The store is closed while writing and opened again after.
/// </summary>
internal sealed class StoreRows : IDisposable
{
    private const string Upsert = """
        INSERT INTO prefs (key, kind, number, text) VALUES ($key, $kind, $number, $text)
        ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, number = excluded.number, text = excluded.text
        """;

    private readonly string _folder;
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;

    public StoreRows(string folder)
    {
        _folder = folder;
        Prefs.Close();
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "prefs.db"), Pooling = false }.ToString());
        _connection.Open();
        _transaction = _connection.BeginTransaction();
    }

    public void Write(string key, object kind, object number, object? text)
    {
        using var command = new SqliteCommand(Upsert, _connection, _transaction);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$kind", kind);
        command.Parameters.AddWithValue("$number", number);
        command.Parameters.AddWithValue("$text", text ?? DBNull.Value);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        _transaction.Commit();
        _connection.Dispose();
        Prefs.Open(_folder);
    }
}
