/*
 * Decides whether a player may carry a name and puts it on the account. Set picks the branch by
 * whether hcy_user_id was sent; each finds its account, calls Claim and stores only an accepted
 * name. Claim changes the account and its record together, in memory, and also serves saves that
 * bring a name for an unnamed account.
 */
using System.Globalization;
using System.Text;

namespace Vornak.Server.Accounts;

/// <summary>Judges and stores nicknames, for the game's form of the request and for the kit's.</summary>
static class Nicknames
{
    const int MinLength = 2;
    const int MaxLength = 12;
    /// <summary>
    /// Bounds the raw length at 48 UTF-16 units, since one visible character can carry any number
    /// of marks and still count as one.
    /// </summary>
    const int MaxCodeUnits = MaxLength * 4;

    public enum Verdict { Accepted, Used, Invalid }

    public static Reply Set(Call call) => call.Form.Has("hcy_user_id") ? SetForKit(call) : SetForGame(call);

    /// <summary>Gives the account the name if it may have it; the caller stores the account.</summary>
    public static Verdict Claim(Call call, Account account, string name)
    {
        if (!IsAllowed(name)) return Verdict.Invalid;
        // The account's own row is left out, so a player can change just the case of a name.
        if (call.Accounts.IsNicknameTaken(name, account.Id)) return Verdict.Used;
        account.Nickname = name;
        account.Record.Set("nickName", name);
        return Verdict.Accepted;
    }

    static Reply SetForGame(Call call)
    {
        var (name, diamondsLeft) = (call.Form.Text("nickname"), call.Form.Count("dia"));
        if (call.FindAccount() is not { } account) return Reply.Text("UNKNOWN");
        var verdict = Claim(call, account, name);
        if (verdict != Verdict.Accepted) return Reply.Text(verdict == Verdict.Used ? "USED" : "INVALID");
        account.Record.Set("dia", diamondsLeft);
        call.Accounts.Store(account);
        return Reply.Text();
    }

    static Reply SetForKit(Call call)
    {
        var name = call.Form.Text("nickname");
        if (KitAccounts.SignedInPlayer(call) is not { } account) return Reply.Refusal("changeName", "failChangeName");
        var verdict = Claim(call, account, name);
        if (verdict != Verdict.Accepted) return Reply.Refusal("changeName", verdict == Verdict.Used ? "usedName" : "invalidName");
        call.Accounts.Store(account);
        return Reply.Text();
    }

    /// <summary>
    /// The minimum length is tested before First and name[^1], which would throw on an empty name.
    /// Spaces may stand only inside: "A b" passes, " Ab" and "Ab " do not.
    /// </summary>
    static bool IsAllowed(string name) =>
        name.Length <= MaxCodeUnits
        && new StringInfo(name).LengthInTextElements is >= MinLength and <= MaxLength
        && Rune.IsLetterOrDigit(name.EnumerateRunes().First()) && name[^1] != ' '
        && name.EnumerateRunes().All(rune => Rune.IsLetterOrDigit(rune) || rune.Value == ' ' || IsMark(rune));

    // Many scripts write vowels and accents as marks on a letter.
    static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
