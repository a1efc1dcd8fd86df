using Vornak.Scenes;

namespace Vornak.Desktop;

/// <summary>
/// What the start does beside the logo rather than before it. A fault in any of it stops the start as soon as it is
/// found, and nothing past the logo runs until all of it is done.
/// </summary>
sealed class StartUpWork(params Task?[] work)
{
    readonly Task[] tasks = [.. work.OfType<Task>()];
    bool isDone;

    /// <summary>Called before each frame.</summary>
    public void Check()
    {
        if (isDone) return;
        if (Scene.Name != SceneCatalogue.First) WaitForAll();
        foreach (var task in tasks)
        {
            if (task.IsFaulted) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(task.Exception!.InnerException!);
        }
        isDone = Array.TrueForAll(tasks, task => task.IsCompletedSuccessfully);
    }

    void WaitForAll()
    {
        try
        {
            Task.WaitAll(tasks);
        }
        catch (AggregateException)
        {
            // Thrown as the fault itself below.
        }
    }
}
