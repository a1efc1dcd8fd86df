using System.CommandLine;

namespace Vornak.Tools;

/// <summary>The developer's command line. Every <see cref="Command"/> class in this project is one of its commands.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Tools for working on Vornak.");
        foreach (var command in OneOfEach<Command>()) root.Subcommands.Add(command);
        return root.Parse(args).Invoke();
    }

    /// <summary>A new object of every class in this project that derives from the given one.</summary>
    public static IEnumerable<T> OneOfEach<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
