namespace Vornak.Data;

/// <summary>Words what makes a table unplayable: which file, where in it, and why.</summary>
static class TableFault
{
    public static ContentException At(string file, string place, string reason) =>
        new(place.Length > 0 ? $"{file}, {place}: {reason}" : $"{file}: {reason}");
}
