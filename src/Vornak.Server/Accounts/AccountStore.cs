/*
 * Keeps each account as one row, with its ledger and record as JSON text. Lookups build a new
 * Account through Read, so changes to it last only once Store writes them back. Store also derives
 * nickname_key and best_score, which Read does not load.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Vornak.Server.Accounts;

/// <summary>Reads and writes accounts.</summary>
readonly struct AccountStore(Database db)
{
    /// <summary>
    /// Read takes these columns by position, so their order and its indexes must change together.
    /// </summary>
    const string Select = "SELECT id, social_id, token, nickname, ban_code, ledger, record FROM accounts";

    public Account? ById(int id) => db.Rows($"{Select} WHERE id = $1", Read, id).FirstOrDefault();

    public Account? BySocialId(string? socialId) => db.Rows($"{Select} WHERE social_id = $1", Read, socialId).FirstOrDefault();

    public bool Exists(int id) => db.Number("SELECT 1 FROM accounts WHERE id = $1", id) != 0;

    public bool IsNicknameTaken(string nickname, int exceptId) =>
        db.Number("SELECT 1 FROM accounts WHERE nickname_key = $1 AND id <> $2", KeyOf(nickname), exceptId) != 0;

    /// <summary>
    /// An update leaves the token out, so the one first inserted stays.
    /// </summary>
    public void Store(Account account) => db.Execute(
        """
        INSERT INTO accounts (id, social_id, token, nickname, nickname_key, ban_code, best_score, ledger, record)
        VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9)
        ON CONFLICT (id) DO UPDATE SET
            social_id = $2, nickname = $4, nickname_key = $5, ban_code = $6, best_score = $7, ledger = $8, record = $9
        """,
        account.Id, account.SocialId, account.Token, account.Nickname, KeyOf(account.Nickname), account.BanCode,
        account.Record.BestScore, JsonSerializer.Serialize(account.Ledger), account.Record.ToString());

    /// <summary>
    /// Names that differ only in case or in composed accents share a key: "Ann" and "ANN" clash.
    /// Unnamed accounts get NULL, which equals nothing in SQL.
    /// </summary>
    static string? KeyOf(string nickname) => nickname == "" ? null : nickname.Normalize().ToUpperInvariant();

    static Account Read(SqliteDataReader row) => new()
    {
        Id = row.GetInt32(0),
        SocialId = row.IsDBNull(1) ? null : row.GetString(1),
        Token = row.GetString(2),
        Nickname = row.GetString(3),
        BanCode = row.GetInt32(4),
        Ledger = JsonSerializer.Deserialize<Ledger>(row.GetString(5))!,
        Record = PlayerRecord.Parse(row.GetString(6)),
    };
}
