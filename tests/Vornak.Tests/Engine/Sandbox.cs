using Vornak.Desktop.Services;
using Vornak.Desktop.Storage;

namespace Vornak.Tests.Engine;

/// <summary>The engine with a scene of the test's own making, and none of the game's.</summary>
public abstract class Sandbox : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("vornak-").FullName);
    readonly Platform platform;

    /// <param name="scenes">More scenes beside the empty one that it starts in.</param>
    protected Sandbox(IReadOnlyDictionary<string, SceneBuilder>? scenes = null)
    {
        platform = DesktopPlatform.Create(folder, TimeProvider.System, Note, Outside) with { Audio = Outside };
        var catalogue = new Dictionary<string, SceneBuilder>(scenes ?? new Dictionary<string, SceneBuilder>()) { ["Empty"] = Scene.AtOnce(_ => { }) };
        App.Boot(platform, catalogue, seed: 1);
    }

    protected static SceneObject Root => Scene.Root;

    protected Outside Outside { get; } = new();

    protected List<string> Faults { get; } = [];

    /// <summary>What the test's components have noted, in order.</summary>
    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        App.Shutdown();
        DesktopPlatform.Close(platform);
        folder.Dispose();
        Directory.Delete(folder.Root, recursive: true);
        Assert.Empty(Faults);
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++) App.Tick();
    }

    /// <summary>Checks the notes since the last check.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Notes));
        Notes.Clear();
    }

    protected static void Touch(params Vector2[] way)
    {
        Input.QueuePress(way[0]);
        foreach (var point in way)
        {
            Input.QueueMove(point);
            Frames(1);
        }
        Input.QueueRelease(way[^1]);
        Frames(2);
    }

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Fault) Faults.Add(message);
    }

    protected sealed class Blank : Component;
}
