/*
 * Opens and checks the file, and starts a fresh one if SQLite finds it corrupt or no database at
 * all. Open tries OpenChecked, moves the damaged files away and tries once more. Other errors, and
 * a failure of the second try, reach the caller.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Vornak.Server.Storage;

/// <summary>Opens the database file, creating it when it is missing and setting it aside when it is damaged.</summary>
static class DatabaseFile
{
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    public static Database Open(string path, ILogger log)
    {
        try
        {
            return OpenChecked(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            log.LogError("The database is damaged ({Reason}) and was set aside as {Path}", error.Message, SetAside(path));
            return OpenChecked(path);
        }
    }

    static Database OpenChecked(string path)
    {
        // Without pooling, disposing the connection really closes the file, which must happen
        // before SetAside moves it.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        var database = new Database(connection);
        try
        {
            connection.Open();
            var verdict = database.Rows("PRAGMA quick_check(1)", row => row.GetString(0))[0];
            // Gives a failed check the same error code as damage that SQLite reports itself, so
            // that Open handles both alike.
            if (verdict != "ok") throw new SqliteException(verdict, SqliteCorrupt);
            database.Execute("PRAGMA journal_mode = WAL");
            Schema.Ensure(database);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        // The -wal and -shm files move too, as a leftover log must not lie beside the new
        // database.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        return aside;
    }
}
