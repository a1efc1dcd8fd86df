/*
 * Turns a form-encoded body into named fields, and is the only way to get a Form: the constructor
 * is private and ReadSigned throws unless the signature matches. Endpoints then read fields
 * through typed getters, which end in Text or Long and throw InvalidRequestException on bad input.
 * GameApi catches that and answers with an error, so endpoints need no checks of their own for
 * format.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Vornak.Server.Protocol;

/// <summary>The fields of a request whose signature was checked. Reading a missing or unreadable field rejects it.</summary>
sealed class Form
{
    const string SignatureField = "hmac";
    static readonly string[] CommonFields = ["timestamp", "language", "client_version"];

    readonly Dictionary<string, string> fields = [];

    Form() { }

    public string Language => Text("language");

    public string ClientVersion => Text("client_version");

    /// <summary>
    /// The signed text is each decoded name followed by its decoded value, in body order without
    /// separators, then the salt. For example, "b=2&amp;a=1&amp;hmac=..." with salt S is hashed as
    /// "b2a1S".
    /// </summary>
    public static Form ReadSigned(string body, string salt)
    {
        var form = new Form();
        var signed = new StringBuilder();
        foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // The limit of 2 keeps later equals signs in the value: "a=b=c" gives "b=c" for a.
            var parts = pair.Split('=', 2);
            var name = WebUtility.UrlDecode(parts[0]);
            var value = parts.Length == 2 ? WebUtility.UrlDecode(parts[1]) : "";
            if (!form.fields.TryAdd(name, value)) throw new InvalidRequestException("a field is repeated");
            if (name != SignatureField) signed.Append(name).Append(value);
        }

        if (!Secrets.AreEqual(form.Text(SignatureField), Secrets.Hash(signed + salt)))
            throw new InvalidRequestException("the signature is wrong");
        // Called only for its exception, so that a request lacking a common field fails here and
        // not midway through an endpoint.
        foreach (var name in CommonFields) form.Text(name);
        return form;
    }

    public bool Has(string name) => fields.ContainsKey(name);

    /// <summary>
    /// A field sent empty counts as present and returns "", whereas OptionalText turns it into
    /// null.
    /// </summary>
    public string Text(string name) => fields.GetValueOrDefault(name) ?? throw new InvalidRequestException($"{name} is missing");

    public string? OptionalText(string name) => fields.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    public bool Flag(string name) => bool.TryParse(Text(name), out var value) ? value : throw Unreadable(name);

    /// <summary>
    /// The cast loses nothing, since Long has already held the value between two int bounds.
    /// </summary>
    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) => (int)Long(name, min, max);

    public int Count(string name) => Int(name, min: 0);

    /// <summary>
    /// Exponents are accepted, so "1.5e3" reads as 1500. NaN and infinity can parse too, hence the
    /// check for a finite value.
    /// </summary>
    public double Amount(string name) =>
        double.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value) && value >= 0
            ? value
            : throw Unreadable(name);

    /// <summary>
    /// The bounds are those that FromFileTimeUtc accepts, so a bad number becomes a rejection and
    /// not an ArgumentOutOfRangeException.
    /// </summary>
    public DateTimeOffset FileTime(string name) => DateTime.FromFileTimeUtc(Long(name, 0, DateTime.MaxValue.ToFileTimeUtc()));

    public static InvalidRequestException Unreadable(string name) => new($"{name} is unreadable or out of range");

    long Long(string name, long min, long max) =>
        long.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= max
            ? value
            : throw Unreadable(name);
}
