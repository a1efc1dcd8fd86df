namespace Vornak.Ranking;

/// <summary>Reads the replies of the ranking endpoints.</summary>
public static class RankingReply
{
    /// <summary>The reply's record; none for a request that failed or a record that cannot be read.</summary>
    public static T? Read<T>(Response? response) where T : class => response?.Payload<T>();

    /// <summary>Reads the record and notes whether the server still has ranking switched on.</summary>
    public static T? ReadWithStatus<T>(Response? response) where T : RankingServerStatus
    {
        var record = Read<T>(response);
        if (record is not null) Init.IsServerOn = record.content_status;
        return record;
    }
}
