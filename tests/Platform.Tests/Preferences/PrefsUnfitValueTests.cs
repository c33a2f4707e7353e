using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Microsoft.Data.Sqlite;

namespace Aquagenesis.Tests.Platform.Preferences;

/// <summary>Rows edited outside the game: a value that fits no type reads as every default, and the rest of the save stays.</summary>
public sealed class PrefsUnfitValueTests
{
    // kind, number and text as SQL literals, written straight into the file.
    [Theory]
    [InlineData("0", "1099511627776", "NULL")] // 2^40 as an int
    [InlineData("0", "-9223372036854775808", "NULL")]
    [InlineData("1", "4294967296", "NULL")] // beyond a float's 32 bits
    [InlineData("0", "1e300", "NULL")] // a real where an int belongs
    [InlineData("0", "'twelve'", "NULL")]
    [InlineData("2", "0", "NULL")] // a string without text
    [InlineData("2", "0", "x'00ff'")]
    [InlineData("7", "0", "NULL")] // no such kind
    [InlineData("1e300", "0", "NULL")]
    public void AValueThatFitsNoTypeReadsAsTheDefaultWithOneWarning(string kind, string number, string text)
    {
        using var harness = new Harness();
        Prefs.SetInt("coins", 3);
        Prefs.SetInt("level.0", 5);
        Prefs.Close();
        Execute(harness.DataFolder, $"UPDATE prefs SET kind = {kind}, number = {number}, text = {text} WHERE key = 'level.0'");
        using var log = new CapturedLog();

        Prefs.Open(harness.DataFolder);

        Assert.Equal((7, 0.5f, "none"), (Prefs.GetInt("level.0", 7), Prefs.GetFloat("level.0", 0.5f), Prefs.GetString("level.0", "none")));
        Assert.True(Prefs.HasKey("level.0"));
        Assert.Equal(3, Prefs.GetInt("coins"));
        var warning = Assert.Single(log.Lines);
        Assert.StartsWith("warning:", warning, StringComparison.Ordinal);
        Assert.Contains("level.0", warning, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(harness.DataFolder, "prefs.db.damaged-*"));
    }

    // Nothing rewrites the edited row until the game stores a value of its own there.
    [Fact]
    public void AnUnfitValueStaysAsFoundUntilTheGameWritesTheKey()
    {
        using var harness = new Harness();
        Prefs.SetInt("level.0", 5);
        Prefs.SetInt("coins", 3);
        Prefs.Close();
        Execute(harness.DataFolder, "UPDATE prefs SET number = 1099511627776 WHERE key = 'level.0'");
        using var log = new CapturedLog();

        Prefs.Open(harness.DataFolder);
        Prefs.SetInt("coins", 4);
        harness.Step();
        Prefs.Close();

        Assert.Equal(1099511627776L, Scalar(harness.DataFolder, "SELECT number FROM prefs WHERE key = 'level.0'"));
        Prefs.Open(harness.DataFolder);
        Prefs.SetInt("level.0", 6);
        Prefs.Close();
        Prefs.Open(harness.DataFolder);
        Assert.Equal(6, Prefs.GetInt("level.0"));
    }

    internal static void Execute(string folder, string sql)
    {
        using var connection = Connect(folder);
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private static object? Scalar(string folder, string sql)
    {
        using var connection = Connect(folder);
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    internal static SqliteConnection Connect(string folder)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "prefs.db"), Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
