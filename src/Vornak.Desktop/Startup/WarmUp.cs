using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornak.Desktop;

/// <summary>
/// Readies the game's own code on a thread of its own while the logo shows: each type is loaded and each method bound to
/// its compiled code, which the first build of a scene would otherwise wait for on the main thread, type by type.
/// </summary>
static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="then">Readies more beside, once the code is ready.</param>
    public static void Start(Assembly[] assemblies, Action then)
    {
        var thread = new Thread(() =>
        {
            Ready(assemblies);
            then();
        });
        (thread.IsBackground, thread.Priority, thread.Name) = (true, ThreadPriority.BelowNormal, "Warm-up");
        thread.Start();
    }

    static void Ready(Assembly[] assemblies)
    {
        // A generic method or one of a generic type has no code until its type arguments are known.
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // What can't be readied now is readied when it is first called, as without this.
            }
        }
    }
}
