namespace Vornak.Ranking;

/// <summary>Reads the replies of the ranking endpoints.</summary>
public static class RankingReply
{
    /// <summary>The record, or none after a failure. It notes whether the server still has ranking switched on.</summary>
    public static T? Read<T>(Response? response) where T : RankingServerStatus
    {
        var record = response?.Payload<T>();
        if (record is { refusal: "" }) Init.IsServerOn = record.content_status;
        return record;
    }
}
