using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Aquagenesis.Platform.Preferences;

/// <summary>Tells a damaged store from one that is only unavailable, and moves a damaged one out of the way.</summary>
internal static class DamagedPrefsFile
{
    private const string Suffix = ".damaged-";
    private const string TimestampFormat = "yyyyMMdd'T'HHmmssfff'Z'";

    // Garbage, a broken page or a table that is not ours; a busy or unreadable file is not damage.
    public static bool IsDamage(Exception e)
        => e is InvalidDataException
           || e is SqliteException { SqliteErrorCode: raw.SQLITE_ERROR or raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB };

    public static string SetAside(string path)
    {
        var aside = path + Suffix + DateTime.UtcNow.ToString(TimestampFormat, CultureInfo.InvariantCulture);
        File.Move(path, aside);
        // The log travels with its database so the damaged pair can still be examined together.
        if (File.Exists(path + "-wal")) File.Move(path + "-wal", aside + "-wal");
        File.Delete(path + "-shm");
        return aside;
    }
}
