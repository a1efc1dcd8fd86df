namespace Vornak.Server.Protocol;

/// <summary>One request with everything an endpoint needs to answer it.</summary>
sealed record Call(Form Form, Database Db, DateTimeOffset Now, ServerOptions Options)
{
    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    public int UserId => Form.Int("local_user_id");

    public AccountStore Accounts => new(Db);

    /// <summary>The account that the request names, if there is one.</summary>
    public Account? FindAccount() => Accounts.ById(UserId);
}
