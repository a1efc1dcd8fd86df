/*
 * Looks up the ranking screens' texts under one shared language tag, and opens their messages
 * through MessageManager.
 */
namespace Vornak.Ranking;

/// <summary>The words of the ranking screens.</summary>
public static class RankingTexts
{
    public const string Tag = "ranking";

    public static string Get(string id, params object[] values) => Language.Format(Tag, id, values);

    public static void Toast(string message) => MessageManager.Instance.Open(message, 3);
}
