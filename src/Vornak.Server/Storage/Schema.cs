/*
 * Creates the tables in a new database and refuses one whose schema is too new. Ensure goes by
 * SQLite's user_version, which is 0 in a fresh file. It runs on each open, before the database is
 * handed out.
 */
namespace Vornak.Server.Storage;

/// <summary>The tables of the database and their version.</summary>
static class Schema
{
    /// <summary>
    /// Ensure builds tables only at version 0, so raising this number does not by itself change a
    /// database that already has them.
    /// </summary>
    const int Version = 1;

    /// <summary>
    /// The statements have no IF NOT EXISTS, so they can run just once per file. Accounts may share
    /// a null social_id or nickname_key, since UNIQUE in SQLite lets nulls repeat. When a standing
    /// is deleted at level 4 and inserted at level 5, the triggers lower one count and raise the
    /// other; an emptied level keeps its row with 0 players.
    /// </summary>
    const string Tables = """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY,
            social_id TEXT UNIQUE,
            token TEXT NOT NULL,
            nickname TEXT NOT NULL DEFAULT '',
            nickname_key TEXT UNIQUE,
            ban_code INTEGER NOT NULL DEFAULT 0,
            best_score REAL NOT NULL DEFAULT 0,
            ledger TEXT NOT NULL,
            record TEXT NOT NULL);

        CREATE TABLE kit_accounts (
            id INTEGER PRIMARY KEY,
            device_id TEXT NOT NULL UNIQUE,
            token_hash TEXT NOT NULL,
            language TEXT NOT NULL);

        CREATE TABLE mails (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL,
            title TEXT NOT NULL,
            message TEXT NOT NULL,
            diamonds INTEGER NOT NULL,
            created TEXT NOT NULL);
        CREATE INDEX mails_by_account ON mails (account_id);

        CREATE TABLE gifts (
            account_id INTEGER NOT NULL,
            diamonds INTEGER NOT NULL,
            is_season_reward INTEGER NOT NULL);
        CREATE INDEX gifts_by_account ON gifts (account_id);

        CREATE TABLE trophies (
            account_id INTEGER NOT NULL,
            trophy INTEGER NOT NULL,
            won INTEGER NOT NULL,
            PRIMARY KEY (account_id, trophy)) WITHOUT ROWID;

        -- One row: the week that the standings belong to.
        CREATE TABLE season (number INTEGER NOT NULL);
        INSERT INTO season VALUES (0);

        -- A new level replaces the player's row, so "arrival" tells who cleared it first.
        CREATE TABLE standings (
            arrival INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL UNIQUE,
            level INTEGER NOT NULL);
        CREATE INDEX standings_in_order ON standings (level DESC, arrival);

        -- Kept by the triggers, so that finding a place never counts the players on other levels one by one.
        CREATE TABLE level_sizes (level INTEGER PRIMARY KEY, players INTEGER NOT NULL);
        CREATE TRIGGER standing_added AFTER INSERT ON standings BEGIN
            INSERT INTO level_sizes VALUES (new.level, 1) ON CONFLICT (level) DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER standing_removed AFTER DELETE ON standings BEGIN
            UPDATE level_sizes SET players = players - 1 WHERE level = old.level;
        END;
        """;

    public static void Ensure(Database database)
    {
        var version = database.Number("PRAGMA user_version");
        // This is no SqliteException, so DatabaseFile.Open lets it through and the newer file
        // stays in place.
        if (version > Version) throw new InvalidDataException($"The database was written by a newer server (schema {version}).");
        // Tables and version are committed together: after a failure the version is still 0, and
        // the next open starts over with no half-built tables in its way.
        if (version == 0) database.InTransaction(() => database.Execute($"{Tables} PRAGMA user_version = {Version};"));
    }
}
